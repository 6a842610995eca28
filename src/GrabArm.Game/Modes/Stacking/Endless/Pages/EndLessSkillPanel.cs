/*
 * Runs the draw from show to reward. OnShow holds the run and deals the cards, StartLottery starts
 * the routine that picks one, and TakeOne or TakeAll closes the page and sends the skills out as
 * SkillNotify events. OnClose puts the page back to its state before the lottery and releases the
 * hold. While the guide is at its charge step, the close button is hidden and a guide button
 * stands in for the award buttons.
 */
namespace GrabArm;

/// <summary>
/// The skill draw: three cards and a lottery. The player takes the card that it lands on, or all three for a video.
/// </summary>
public sealed partial class EndLessSkillPanel : BaseWindow
{
    [NodePath] public Button startLotteryBtn = null!;
    [NodePath] public SceneObject awardNode = null!;
    [NodePath] public Button awardSingleBtn = null!;
    [NodePath] public Button awardAllBtn = null!;
    [NodePath] public Button closeBtn = null!;
    [NodePath] public Button allBtnGuide = null!;
    [NodePath] public SceneObject lightGroup = null!;

    /// <summary>The shows since the last interstitial.</summary>
    public int timerCount;

    /// <summary>The shows between two interstitials.</summary>
    public int randomAd = 2;

    /// <summary>
    /// Looked up afresh on every read, so the answer follows the guide as it moves between steps.
    /// </summary>
    static EndLessGuide? Guide => EndLessGuide.At(EndLessGuide.ChargeStep);

    public override void OnShow()
    {
        JudgedGuide();
        // With randomAd at 2, the second show brings the first interstitial. After that the gap is
        // drawn anew.
        if (++timerCount >= randomAd)
        {
            randomAd = Chance.Between(1, 2);
            ADManager.Instance.ShowInterAd();
            timerCount = 0;
        }

        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessSkillPageOnShow, "");
        EndLessHolds.Take(EndLessHold.SkillDraw);
        ChangeSpriteOnShow();
        SoundManager.Instance.PlayCommon_popup();
    }

    public override void OnClose()
    {
        // The page can close in the middle of a lottery. The routine must stop then, or it would
        // go on to show award buttons, and its sound must be stopped here because the routine no
        // longer does it.
        StopRoutines();
        SoundManager.Instance.StopMagic_choice();
        MoveFrameTo(0);
        selectFrame.Active = awardNode.Active = lightGroup.Active = false;
        startLotteryBtn.Node.Active = true;
        EndLessHolds.Release(EndLessHold.SkillDraw);
    }

    public void JudgedGuide()
    {
        // The guide button stays hidden until the lottery ends and ShowUIEffect shows it.
        closeBtn.Node.Active = Guide is null;
        allBtnGuide.Node.Active = false;
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        ReadWeights();
        startLotteryBtn.OnTap(StartLottery);
        awardSingleBtn.OnTap(TakeOne);
        awardAllBtn.OnTap(() =>
            ADManager.Instance.ShowVideoAd(TakeAll, AnalyticDefine.EndLessMode, AnalyticDefine.EndLessSkillPageAquireAll));
        allBtnGuide.OnTap(() =>
        {
            // Tells the guide that its step is done before the page closes and the skills go out.
            EndLessGuide.Instance.Step8Done();
            TakeAll();
        });
        closeBtn.OnTap(() =>
        {
            Close();
            AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessSkillPageClose, "");
        });
    }

    static void Close() => UIManager.instance.ClosePage(UIName.EndLessSkillPanel);

    void StartLottery()
    {
        startLotteryBtn.Node.Active = false;
        lightGroup.Active = true;
        Run(ShowUIEffect());
        SoundManager.Instance.PlayMagic_choice();
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessSkillPageLottery, "");
    }

    /// <summary>
    /// While the guide is at its step for taking skills, a tap is reported but neither closes the
    /// page nor gives a skill.
    /// </summary>
    void TakeOne()
    {
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessSkillPageAquireSingle, "");
        if (EndLessGuide.At(EndLessGuide.TakeSkillsStep) is null)
        {
            Close();
            // Still valid after closing, since OnClose leaves skillIdList and curRandomskId alone.
            EventCenter.Broadcast(EndLessModeEvent.SkillNotify, (EndLessModeSkillType)skillIdList[curRandomskId]);
        }
    }

    /// <summary>
    /// Closes the page first, then sends one event per card, in the order of the cards.
    /// </summary>
    void TakeAll()
    {
        Close();
        foreach (var skill in skillIdList.Select(id => (EndLessModeSkillType)id))
        {
            Log.Info($"发送技能{skill}");
            EventCenter.Broadcast(EndLessModeEvent.SkillNotify, skill);
        }
    }
}
