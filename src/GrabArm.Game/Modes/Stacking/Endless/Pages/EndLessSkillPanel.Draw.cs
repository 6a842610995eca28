/*
 * Deals three skills onto the cards and plays the lottery that picks one of them.
 * ChangeSpriteOnShow fills skillIdList, whose order matches skillPages, the card nodes and the
 * frame heights, so one card index serves them all. ShowUIEffect then moves the frame, stores the
 * winning index in curRandomskId and brings up the award buttons. ReadWeights has to run before
 * the first deal.
 */
using System.Collections;

namespace GrabArm;

// The deal and the lottery.
public sealed partial class EndLessSkillPanel
{
    const int FirstPassive = (int)EndLessModeSkillType.AddHp;
    /// <summary>
    /// Ids from here up are active skills, and those from FirstPassive up to here are passive.
    /// Dealing, weights and card frames rely on this split.
    /// </summary>
    const int FirstActive = (int)EndLessModeSkillType.MagicBlock;
    /// <summary>
    /// With three cards, a last hop of 9, 10 or 11 lands on card 0, 1 or 2.
    /// </summary>
    const int FewestHops = 9;
    const int MostHops = 11;
    const float FirstHopTime = 0.1f;
    const float HopSlowdown = 0.05f;

    /// <summary>The height of each card.</summary>
    public static readonly IReadOnlyList<float> selecFrameYValues = [188, -4, -194];

    static readonly int[] GuideDeal = [FirstPassive, (int)EndLessModeSkillType.AddTimeNextRound, FirstActive];

    public readonly List<SkillPage> skillPages = [];

    [NodePath] public SceneObject skillList = null!;
    [NodePath] public SceneObject selectFrame = null!;

    /// <summary>The skills on the cards.</summary>
    public int[] skillIdList = [];

    /// <summary>The card that the lottery landed on.</summary>
    public int curRandomskId;

    int[] initiativeSkillWeightArr = [];
    int[] passivity = [];

    /// <summary>Deals one active skill and two different passive ones.</summary>
    public void ChangeSpriteOnShow()
    {
        int active = FirstActive +
            CalculateTool.CalcWeightNew(GameDefine.ENDLESS_INITIATIVE_SKILL_RANDOM_TAG, initiativeSkillWeightArr);
        int first = DrawPassive();
        int second;
        // Draws again until the ids differ, so at least two passive skills must be drawable.
        do
        {
            second = DrawPassive();
        }
        while (second == first);

        skillIdList = [active, first, second];
        CalculateTool.RandomSort(skillIdList);
        if (Guide is not null)
        {
            // The guide's fixed deal replaces the random one. It is copied, so the shared array
            // stays apart from skillIdList.
            skillIdList = [.. GuideDeal];
        }

        foreach (var (card, id) in skillIdList.Index())
        {
            // The first deal creates the cards; later deals reuse them.
            if (card < skillPages.Count)
            {
                skillPages[card].UpdateShow(id);
            }
            else
            {
                skillPages.Add(new SkillPage(skillList.Children[card], id));
            }
        }
    }

    IEnumerator ShowUIEffect()
    {
        selectFrame.Active = true;
        int lastHop = Chance.Between(FewestHops, MostHops);
        for (int hop = 0; hop <= lastHop; hop++)
        {
            MoveFrameTo(hop % skillPages.Count);
            // Waits grow with the hops: 0.1 s after hop 0, 0.35 s after hop 5, 0.6 s after hop 10.
            // The last card gets its wait too, before it is marked.
            yield return Wait.Seconds(FirstHopTime + HopSlowdown * hop);
        }

        SoundManager.Instance.PlayItem_reward();
        curRandomskId = lastHop % skillPages.Count;
        skillPages[curRandomskId].ChangeSelected();
        SoundManager.Instance.StopMagic_choice();
        (Guide is null ? awardNode : allBtnGuide.Node).Active = true;
        Guide?.Step8Function();
    }

    void ReadWeights()
    {
        int[] weights = [.. TableManager.Instance.tab.EndLessSkillData.Select(row => row.endlessSkillWeight)];
        // Splits the weights by row position, so the table must list the passive skills first and
        // both groups in id order.
        passivity = weights[..(FirstActive - FirstPassive)];
        initiativeSkillWeightArr = weights[passivity.Length..];
    }

    int DrawPassive() => FirstPassive + CalculateTool.CalcWeightNew(GameDefine.ENDLESS_PASSIVITY_SKILL_RANDOM_TAG, passivity);

    void MoveFrameTo(int card) => selectFrame.AnchoredPosition = new(0, selecFrameYValues[card]);
}
