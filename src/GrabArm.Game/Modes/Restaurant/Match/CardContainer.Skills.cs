namespace GrabArm.MatchMode;

// The skills, each good for one use per level. Two of them send cards back to the field.
public sealed partial class CardContainer
{
    const int MostMovedOut = 3;
    const float ReturnSeconds = 0.4f;
    const CallBack? Nullcallback = null;

    public int moveOutSkillCnt = 1;
    public int ctrlZSkillCnt = 1;
    public int addTimeSkillCnt = 1;

    /// <summary>Plays the video that pays for a skill.</summary>
    public static void PayForSkill(string label, Action reward) =>
        ADManager.Instance.ShowVideoAd(reward, AnalyticDefine.MatchMode, PuzzleLabels.Of(MatchEnter.instance.enterLv, label));

    /// <summary>Whether a use is left; tells the player if not.</summary>
    public static bool HasUse(int usesLeft) => Allows(usesLeft > 0, TipsDefine.Match_SkillCnt);

    public void MoveOut()
    {
        if (HasUse(moveOutSkillCnt) && Allows(cardsList.Count > 0, TipsDefine.Match_SkillNotMoveOut))
        {
            PayForSkill("移出技能", () => SendBack([.. cardsList.Take(MostMovedOut)], ref moveOutSkillCnt));
        }
    }

    public void CtrlZ()
    {
        // A card that is being matched or moved out still exists for a moment, but is no longer the rack's to give back.
        if (HasUse(ctrlZSkillCnt) && Allows(cardsList.Contains(lastCard!), TipsDefine.Match_SkillNotCtrlZ))
        {
            PayForSkill("撤回技能", () => SendBack([lastCard!], ref ctrlZSkillCnt));
        }
    }

    static bool Allows(bool isAllowed, string tipOtherwise)
    {
        if (!isAllowed)
        {
            MainPanel.ShowTip(tipOtherwise);
        }

        return isAllowed;
    }

    void SendBack(List<Card> cards, ref int usesLeft)
    {
        EventCenter.Broadcast(MatchEvent.ClickSkillMore, Nullcallback);
        cards.ForEach(CreateFruistByType);
        ResetPos();
        usesLeft--;
    }

    void CreateFruistByType(Card card)
    {
        string name = Spawner.GetFruistTypeById(card.m_fruitType)!;
        var point = Spawner.GetRandomPos();
        card.isRun = false;
        cardsList.Remove(card);
        card.Node.MoveTo(point, ReturnSeconds).Then(() =>
        {
            Spawner.CreateItem(name, point);
            card.Node.Destroy();
        });
    }
}
