namespace GrabArm;

// Winning and losing.
public abstract partial class RunPanel
{
    const int ExtraSeconds = 100;
    const int WinPictureWidth = 620;
    const int WinPictureHeight = 480;

    [NodePath("win")] protected SceneObject winPage = null!;
    [NodePath("win/share")] protected Button share = null!;
    [NodePath("win/continue")] protected Button continueBtn = null!;
    [NodePath("lose")] protected SceneObject losePage = null!;
    [NodePath("lose/getTime")] protected Button getTime = null!;
    [NodePath("lose/tryagain")] protected Button tryagain = null!;

    public Verdict Verdict { get; private set; }

    /// <summary>Whether the world stops at a win; otherwise it goes on behind the win page.</summary>
    protected virtual bool PausesOnWin => true;

    protected virtual bool PausesOnLoss => true;

    /// <summary>Whether a win that arrives over the lose page still counts.</summary>
    protected virtual bool WinBeatsLoss => false;

    /// <summary>The milliseconds between the win and its page.</summary>
    protected virtual int WinPageDelay => 1000;

    /// <summary>The milliseconds between the loss and its page.</summary>
    protected virtual int LosePageDelay => 0;

    protected virtual float FailureVolume => 0.5f;

    /// <summary>The object whose camera shows the finished level on the win page.</summary>
    protected virtual SceneObject WinCamera => SceneObjectNamed("winCameraParent").Children[0];

    public void SetWin()
    {
        if (Verdict == Verdict.Won || (Verdict == Verdict.Lost && !WinBeatsLoss))
        {
            return;
        }

        End(Verdict.Won, PausesOnWin);
        SoundManager.Instance.PlayVictory();
        ADManager.Instance.ShowInterAd();
        Later(WinPageDelay, ShowWinPage);
        OnWon();
        Report(RunMoment.Won);
    }

    public void SetLose()
    {
        if (Verdict != Verdict.None)
        {
            return;
        }

        End(Verdict.Lost, PausesOnLoss);
        Later(LosePageDelay, () =>
        {
            SoundManager.Instance.PlayFaillure(FailureVolume);
            losePage.Active = Verdict == Verdict.Lost;
        });
        OnLost();
        Report(RunMoment.Lost);
    }

    /// <summary>An object of the scene, shown or hidden.</summary>
    protected static SceneObject SceneObjectNamed(string name) =>
        Stage.Roots.SelectMany(root => root.Tree()).First(node => node.Name == name);

    protected virtual void OnWon() { }

    protected virtual void OnLost() { }

    /// <summary>What the win page's button leads to.</summary>
    protected virtual void ContinueAfterWin() => CaculatPay();

    /// <summary>What the lose page's video button does.</summary>
    protected virtual void OfferSecondChance() => ShowVideo(RunVideo.ExtraTime, () =>
    {
        Log.Info("增加时间");
        Reopen();
        AddTime(ExtraSeconds);
        Report(RunMoment.GotExtraTime);
    });

    /// <summary>Takes a loss back and resumes play.</summary>
    protected virtual void Reopen()
    {
        Verdict = Verdict.None;
        CloseLevelPage(losePage);
    }

    void AddResultButtons()
    {
        OnClick(continueBtn, () =>
        {
            winPage.Active = false;
            ContinueAfterWin();
        });
        OnClick(share, () => ADManager.Instance.Share(null), keySound: false);
        OnClick(getTime, OfferSecondChance);
        OnClick(tryagain, () => Replay(RunMoment.ReplayedAfterLoss), ReplayClicks);
    }

    void End(Verdict verdict, bool pause)
    {
        Verdict = verdict;
        isRun = false;
        losePage.Active = false;
        LevelPages.ForEach(page => page.Active = false);
        ADManager.Instance.StopRecord();
        if (pause)
        {
            PauseGame(true);
        }
        else
        {
            ShowControls(false);
        }
    }

    void ShowWinPage()
    {
        var picture = new RenderTexture(WinPictureWidth, WinPictureHeight);
        var camera = WinCamera.Get<Camera>();
        camera.Target = picture;
        camera.Enabled = camera.Node.Active = true;

        var view = winPage["RawImage"].Get<RawImage>();
        (view.Picture, view.Color) = (picture, Color.White);
        winPage.Active = true;
        continueBtn.Clicked += () => camera.Enabled = false;
    }

    void Later(int milliseconds, Action action)
    {
        if (milliseconds == 0)
        {
            action();
        }
        else
        {
            this.AddTimeTask(action, milliseconds, DiningRoomTimeUnit.Millisecond);
        }
    }
}
