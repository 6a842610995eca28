/*
 * Fits the StepsRunPanel base to the main line by answering its questions from the running
 * FarmEnter and the level tables: type, time, steps and texts. Its overrides also decide whether a
 * time-out wins or loses, what the loss page offers, and which analytics event belongs to which
 * moment. FarmEnter.instance and its FarmLevelData have to be set before the page is used.
 */
namespace GrabArm;

/// <summary>The run panel of the main line. This file has the running level.</summary>
public sealed partial class FarmRunPanel : StepsRunPanel
{
    [NodePath("clock/TimeSubtract")] SceneObject TimeSubtract = null!;

    /// <summary>What the level asks for, in the current language.</summary>
    public static string LevelGoal => MainPanel.ChangeLanguage(Texts.enterLvTitle, Texts.enterLvTitleEn);

    public override int LevelType => Level.FarmLevelData.lvType;

    protected override float TimeAllowed => Level.FarmLevelData.time;

    protected override bool CapsTime => false;

    protected override float CountdownVolume => 1;

    /// <summary>
    /// The panel keeps no number of its own; reading and writing go straight to the level's
    /// walkCount.
    /// </summary>
    protected override int WalkCount { get => Level.walkCount; set => Level.walkCount = value; }

    protected override int ReportedLevel => MapLevel;

    protected override string MoreStepsCaption => MainPanel.ChangeLanguage("获取步数+99", "acquire step+99");

    protected override SceneObject WinCamera => SceneObjectNamed("winCamera");

    /// <summary>
    /// Looked up at each use, so the panel follows whichever level last set the instance.
    /// </summary>
    static FarmEnter Level => FarmEnter.instance;

    static main.LevelTextData Texts => TableManager.Instance.tab.LevelTextDataBylvId[MapLevel];

    public void PauseContiueFarm()
    {
        // Without an object tagged "Player" the assignment is skipped, and the pause page still
        // closes.
        Stage.FindTagged("Player")?.Get<RigidBody>().Type = BodyType.Dynamic;
        CloseLevelPage(pausePage);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        this.Listen(UIEvent.StartCounting, () => isStarting = true);
        this.Listen(UIEvent.ClosePause, PauseContiueFarm);
        this.Listen(UIEvent.DudectTimeEffect, () => TimeSubtract.Active = true);
    }

    protected override void ListenToPause() => this.Listen(UIEvent.Pause, PauseContiueFarm);

    protected override void InitRunPanel()
    {
        base.InitRunPanel();
        // Level 1 waits for the StartCounting event; the other levels start at once.
        isStarting = MapLevel != 1;
        GameDefine.isPause = false;
        if (Localization.IsChinese)
        {
            Log.Info("中文");
        }

        // DeliverAll levels caption the number as what is left, the other types as what has been
        // collected.
        languageDesc = LevelType == FarmLevelType.DeliverAll
            ? MainPanel.ChangeLanguage("剩余 ", "residue ")
            : MainPanel.ChangeLanguage("收集 ", "collect ");
        RefreashBox(Level.FarmLevelData.itemCnt);
    }

    // The goals and the tutorial are not part of the pause page, but come and go with it.
    protected override void ShowControls(bool show)
    {
        base.ShowControls(show);
        // Follows the pause page and not show, so hiding the controls for another reason doesn't
        // bring up the goals. The parent is switched because ShowPausePageAchi may have hidden the
        // list itself, which then stays hidden.
        tipeAchiPage.Parent!.Active = pausePage.Active;
        if (FishGuide.Instance.Exists())
        {
            FishGuide.Instance.Node.Active = show;
        }
    }

    protected override void ShowPausePage()
    {
        base.ShowPausePage();
        Log.Info("游戏暂停");
        ShowPausePageAchi().Forget();
    }

    protected override void TipsShow() => ShowTipText(LevelGoal);

    protected override void OnTimeOut()
    {
        // Running out of time loses a DeliverAll level outright. In the other types the targets
        // reached decide: with itemCnt at 5, four lose and five win.
        if (LevelType == FarmLevelType.DeliverAll)
        {
            SetLose();
            Log.Info("游戏结束");
        }
        else if (CheckCarItem.instance.targetlist.Count < Level.FarmLevelData.itemCnt)
        {
            SetLose();
        }
        else
        {
            SetWin();
        }
    }

    protected override void OnWon()
    {
        // PayOut raises curLevel to at least MapLevel + 1, so once level 1 has been paid out this
        // event is no longer sent.
        if (Save.curLevel == 1)
        {
            SendEvent(AnalyticDefine.FarmGuide, 8);
        }

        base.OnWon();
    }

    protected override void OnLost()
    {
        loseGetText.Text = "获取时间";
        if (FarmEnter.IsRaftLevel)
        {
            // Steps are tested first: when both steps and time have run out, the text offers
            // steps.
            loseGetText.Text = WalkCount <= 0
                ? MainPanel.ChangeLanguage("获取步数", "acquire step")
                : MainPanel.ChangeLanguage("获取时间", "acquire time");

            // Neither time nor steps bring back what has fallen off the raft.
            getTime.Node.Active = WalkCount <= 0 || LevelTime <= 0;
        }

        base.OnLost();
    }

    protected override void Report(RunMoment moment)
    {
        switch (moment)
        {
            // Giving up and replaying after a loss are reported as the same event. A moment
            // without a case sends nothing.
            case RunMoment.GaveUp or RunMoment.ReplayedAfterLoss:
                SendEvent(AnalyticDefine.AbondonLevel, MapLevel);
                break;
            case RunMoment.GotExtraTime:
                SendEvent(AnalyticDefine.AddTimeLevel, $"{MapLevel}-获得");
                break;
            case RunMoment.StepsOffered:
                SendEvent(AnalyticDefine.FarmAddWalkOnShow, MapLevel);
                break;
            case RunMoment.StepsDeclined:
                SendEvent(AnalyticDefine.FarmAddWalkClose, MapLevel);
                break;
            case RunMoment.PaidOut:
                SendEvent(AnalyticDefine.FarmStarCnt, $"关卡:{Level.tempLvdata.lvId},成就：{Level.tempLvdata.medalCnt}");
                break;
        }
    }

    /// <summary>
    /// The level part stands last in the first two labels and first in the others. For tempLevelId
    /// 7 it is "id:7-", so ExtraSteps gives "id:7-" followed by the event name. A video not listed
    /// gets the label for doubled coins.
    /// </summary>
    protected override (string Name, string Param) LabelsOf(RunVideo video) => (AnalyticDefine.FarmMode, video switch
    {
        RunVideo.ExtraTime => $"{AnalyticDefine.AddTimeLevel}-{Level.enterStr}",
        RunVideo.StepsAfterLoss => $"{AnalyticDefine.FarmAddWalk}-{Level.enterStr}",
        RunVideo.ExtraSteps => Level.enterStr + AnalyticDefine.FarmAddWalk,
        _ => Level.enterStr + "视频双倍领取金币",
    });
}
