namespace GrabArm.MatchMode;

/// <summary>The fold-out page with the three skills. Play is paused while it is open.</summary>
public sealed class MatchSkillPanel : BaseWindow
{
    const string openName = "MatchSkillOpenAni";
    const string closeName = "MatchSkillCloseAni";
    const float FoldMilliseconds = 500;
    const int ExtraSeconds = 100;

    /// <summary>Whether it is open.</summary>
    public bool skillState;

    [NodePath] Button btnSkill01 = null!;
    [NodePath] Button btnSkill02 = null!;
    [NodePath] Button btnSkill03 = null!;
    [NodePath] Button btnMore = null!;
    Animator SkillAni = null!;
    int resumeTid;

    /// <summary>The rewards that wait for play to go on, because a paused clock takes no time.</summary>
    CallBack? afterResume;

    static CardContainer Rack => CardContainer.instance;

    /// <summary>Folds it open or shut. The callback of a closing runs once play has resumed.</summary>
    public void ClickMoreBtn(CallBack? callback)
    {
        skillState = !skillState;
        afterResume += callback;
        if (skillState)
        {
            DiningRoomTimerSys.Instance.DeleteTimeTask(resumeTid);
            EventCenter.Broadcast(UIEvent.Pause, true);
        }
        else
        {
            ResumeSoon();
        }

        SkillAni.Play(skillState ? openName : closeName);
        MarkUsed(btnSkill01, Rack.moveOutSkillCnt);
        MarkUsed(btnSkill02, Rack.ctrlZSkillCnt);
        MarkUsed(btnSkill03, Rack.addTimeSkillCnt);
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        this.Listen<CallBack?>(MatchEvent.ClickSkillMore, ClickMoreBtn);
        SkillAni = Node.Get<Animator>();
        btnMore.Clicked += () => ClickMoreBtn(null);
        btnSkill01.Clicked += () => EventCenter.Broadcast(MatchEvent.MoveOut);
        btnSkill02.Clicked += () => EventCenter.Broadcast(MatchEvent.CtrlZ);
        btnSkill03.Clicked += AddTime;
    }

    static void MarkUsed(Button skill, int usesLeft) => skill.Node["used"].Active = usesLeft <= 0;

    void AddTime()
    {
        if (CardContainer.HasUse(Rack.addTimeSkillCnt))
        {
            CardContainer.PayForSkill("时间技能", () =>
            {
                ClickMoreBtn(() => EventCenter.Broadcast(UIEvent.GetTime, ExtraSeconds));
                Rack.addTimeSkillCnt--;
            });
        }
    }

    void ResumeSoon() => resumeTid = this.AddTimeTask(Resume, FoldMilliseconds, DiningRoomTimeUnit.Millisecond);

    void Resume()
    {
        // Another page may have come up while this one was folding. That page resumes play itself.
        if (CountingRunPanel.Current is { IsCovered: true })
        {
            ResumeSoon();
            return;
        }

        EventCenter.Broadcast(UIEvent.Pause, false);
        afterResume?.Invoke();
        afterResume = null;
    }
}
