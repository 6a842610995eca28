namespace GrabArm;

/// <summary>
/// The page that runs a level in any mode: clock, pause, win and lose pages, pay card. <see cref="MapRunPanel"/>,
/// <see cref="CountingRunPanel"/> and <see cref="StepsRunPanel"/> each add a layer to it. This file has the set-up and the pause.
/// </summary>
public abstract partial class RunPanel : BaseWindow
{
    [NodePath("pausePage")] protected SceneObject pausePage = null!;
    [NodePath("pausePage/pconBtn")] protected Button pconBtn = null!;
    [NodePath("pausePage/pconPlayAgain")] protected Button pconPlayAgainBtn = null!;
    [NodePath("pausePage/giveupBtn")] protected Button paseGiveUpBtn = null!;
    [NodePath("pausePage/bg/playerImage")] protected Image playerImage = null!;

    protected Button btnPause = null!;

    /// <summary>The pages that lie over a running level. A verdict hides them.</summary>
    protected List<SceneObject> LevelPages { get; } = [];

    /// <summary>Whether a page that holds up play is shown.</summary>
    public bool IsCovered => LevelPages.Exists(page => page.Active);

    protected static GameDataStruct Save => GameData.Instance.data;

    protected virtual string PauseButtonName => "pause";

    /// <summary>Whether the two replay buttons play the key sound.</summary>
    protected virtual bool ReplayClicks => false;

    /// <summary>Stops or resumes play. Nothing resumes a level that has its verdict.</summary>
    public virtual void PauseGame(bool isPause)
    {
        if (!isPause && Verdict != Verdict.None)
        {
            return;
        }

        LevelPause.Set(isPause);
        isRun = !isPause;
        if (isPause)
        {
            LevelPause.StopRobot();
        }

        ShowControls(!isPause);
    }

    public void ConGame() => PauseGame(false);

    protected static void SendEvent(string name, object? param) => AnalyticManager.Instance.SendEvent(name, $"{param}");

    /// <summary>Wires a button, which plays the key sound first unless told not to.</summary>
    protected static void OnClick(Button button, Action action, bool keySound = true)
    {
        if (keySound)
        {
            button.OnTap(action);
        }
        else
        {
            button.Clicked += action;
        }
    }

    /// <summary>Wires a button of the running level, which does nothing once there is a verdict.</summary>
    protected void OnLevelClick(Button button, Action action, bool keySound = true) => OnClick(button, () =>
    {
        if (Verdict == Verdict.None)
        {
            action();
        }
    }, keySound);

    /// <summary>Pauses play under one of the <see cref="LevelPages"/>.</summary>
    protected void OpenLevelPage(SceneObject page)
    {
        page.Active = true;
        PauseGame(true);
    }

    protected void CloseLevelPage(SceneObject page)
    {
        page.Active = false;
        PauseGame(false);
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        btnPause = Node[PauseButtonName].Get<Button>();
        LevelPages.Add(pausePage);
        AddListeners();
        InitRunPanel();
        AddBtnOnClick();
        ADManager.Instance.StartRecord();
    }

    protected override void OnDestroy() => LevelPause.Set(false);

    /// <summary>Adds the page's listeners. An override calls the base, as do those of the next two operations.</summary>
    protected virtual void AddListeners()
    {
        this.Listen<int>(UIEvent.GetTime, AddTime);
        this.Listen(UIEvent.win, SetWin);
        ListenToPause();
    }

    protected virtual void ListenToPause() => this.Listen<bool>(UIEvent.Pause, PauseGame);

    protected virtual void InitRunPanel()
    {
        LevelTime = LevelMaxTime = (int)TimeAllowed;
        timeText.Text = $"{LevelTime}";
        share.Node.Active = false;
    }

    protected virtual void AddBtnOnClick()
    {
        OnLevelClick(btnPause, ShowPausePage);
        OnLevelClick(pconBtn, () => CloseLevelPage(pausePage));
        OnLevelClick(pconPlayAgainBtn, () => Replay(RunMoment.ReplayedFromPause), ReplayClicks);
        OnLevelClick(paseGiveUpBtn, GiveUp);
        AddResultButtons();
        AddPayButtons();
    }

    /// <summary>Opens or closes the pages that the player plays with.</summary>
    protected virtual void ShowControls(bool show)
    {
        if (show)
        {
            UIManager.instance.OpenPage(UIName.OperationPanel);
        }
        else
        {
            UIManager.instance.ClosePage(UIName.OperationPanel);
        }
    }

    protected virtual void ShowPausePage()
    {
        Log.Info("执行暂停");
        OpenLevelPage(pausePage);
        MainPanel.LoadPlayerImage(playerImage);
    }

    protected virtual void GiveUp()
    {
        Stage.Load("Main");
        Report(RunMoment.GaveUp);
    }

    /// <summary>Sends the mode's analytics for a moment, if it has any.</summary>
    protected abstract void Report(RunMoment moment);

    /// <summary>The two labels of a video request.</summary>
    protected abstract (string Name, string Param) LabelsOf(RunVideo video);

    protected void ShowVideo(RunVideo video, Action reward)
    {
        var (name, param) = LabelsOf(video);
        ADManager.Instance.ShowVideoAd(reward, name, param);
    }

    void Replay(RunMoment moment)
    {
        Log.Info("重新来");
        ADManager.Instance.StopRecord();
        Stage.Load("Loading");
        Report(moment);
    }
}
