/*
 * Adapts the general run of a level to the bomb mode by overriding the hooks of RunPanel. OnShow
 * opens a trial page in the first level and the controls in later ones, OnWon advances and saves
 * the progress, and Report turns the moments of a run into analytics events. LevelCounter and
 * UpCount select their save field by the kind of the running level, so the same code serves both
 * kinds.
 */
namespace GrabArm.BombMode;

/// <summary>Runs a bomb level against the clock, pays for it and goes on to the next level of its kind.</summary>
public sealed partial class BombRunPanel : RunPanel
{
    [NodePath("payCard/extraDes")] Label payExtraDes = null!;
    [NodePath("payCard/extraText")] Label payExtraText = null!;
    [NodePath("payCard/achiNode")] SceneObject achiNode = null!;

    protected override float TimeAllowed => 120;

    protected override int WorkPay => 200;

    protected override bool CountsDown => true;

    /// <summary>The last pieces take some seconds to fall, and may do so after the clock has run out.</summary>
    protected override bool WinBeatsLoss => true;

    protected override string PauseButtonName => "btnPause";

    static BombEnter Level => BombEnter.instance;

    /// <summary>
    /// Returns a reference, so that LevelCounter++ writes straight into the save data: in a pixel
    /// level it raises bombProCurLevel and leaves bombCurLevel alone. BombEnter.instance must be
    /// set before this is read.
    /// </summary>
    static ref int LevelCounter => ref Level.IsPixelLevel ? ref Save.bombProCurLevel : ref Save.bombCurLevel;

    /// <summary>The levels of this kind that the power-up still covers.</summary>
    static ref int UpCount => ref Level.IsPixelLevel ? ref Save.bombProUpCnt : ref Save.bombUpCnt;

    public override void OnShow()
    {
        bool isFirstLevel = LevelCounter == 1;
        // From the second pixel level on, the unlock button shows until the sword is owned, and
        // after that the sword itself appears at once. In the first level TrySwordPage lends it
        // instead.
        bool offersSword = Level.IsPixelLevel && !isFirstLevel;
        btnUnlockSword.Node.Active = offersSword && !Save.bombProUnlockSword;
        if (offersSword && Save.bombProUnlockSword)
        {
            ShowSword();
        }

        if (isFirstLevel)
        {
            OpenLevelPage(Level.IsPixelLevel ? TrySwordPage : UpPage);
        }
        else
        {
            ShowControls(true);
        }

        getTime.Node.Active = true;
    }

    public override void PauseGame(bool isPause) => PauseBomb(isPause);

    public void PauseBomb(bool isPause)
    {
        base.PauseGame(isPause);
        // isRun is read after the base call, so the log tells the resulting state and not the
        // argument.
        Log.Info(isRun ? "继续" : "暂停");
    }

    protected override void InitRunPanel()
    {
        base.InitRunPanel();
        payExtraDes.Node.Active = payExtraText.Node.Active = achiNode.Active = false;
        LevelPages.AddRange(powerUpPage, UpPage, UpProPage, UnlockSwordPage, TrySwordPage);
    }

    protected override void ShowControls(bool show)
    {
        // Only hiding goes through the base class; showing bypasses it and switches on the
        // joystick and the grab button by events.
        if (!show)
        {
            base.ShowControls(false);
            return;
        }

        // The page listens only once it has been built.
        UIManager.instance.OpenPage(UIName.OperationPanel, _ =>
        {
            EventCenter.Broadcast(UIEvent.ShowJoystick, true);
            EventCenter.Broadcast(UIEvent.ShowGrabBtn, true);
        });
    }

    protected override void ShowPausePage()
    {
        base.ShowPausePage();
        pausePage["tag/Text"].Get<Label>().Text = MainPanel.ChangeLanguage("全都炸完", "Bomb Mode");
    }

    protected override void GiveUp()
    {
        GameDefine.SCENE_NAME = "Main";
        base.GiveUp();
    }

    protected override void OnWon()
    {
        LevelCounter++;
        // Stops at 0, so a win without cover leaves no debt: 5 becomes 4, and 0 stays 0.
        UpCount = Math.Max(UpCount - 1, 0);
        GameData.Instance.Save();
    }

    protected override void LeavePayCard(bool doubled) => Stage.Load("Loading");

    protected override void Report(RunMoment moment)
    {
        // A moment without a suffix gives null and sends nothing. A win with a usedTime of 45
        // sends "_时间:45" after enterStr under BombUsedTime, while the other suffixes go under
        // BombMode.
        string? suffix = moment switch
        {
            RunMoment.Won => $"_时间:{usedTime}",
            RunMoment.Lost => "_失败",
            RunMoment.PaidOut => "_结算页",
            RunMoment.ReplayedFromPause or RunMoment.ReplayedAfterLoss => "_再来一次",
            RunMoment.GaveUp => "_返回",
            _ => null,
        };
        if (suffix is not null)
        {
            SendEvent(moment == RunMoment.Won ? AnalyticDefine.BombUsedTime : AnalyticDefine.BombMode, Level.enterStr + suffix);
        }
    }

    protected override (string Name, string Param) LabelsOf(RunVideo video) =>
        (AnalyticDefine.BombMode, Level.enterStr + (video == RunVideo.DoublePay ? "_双倍工资" : "获得时间"));
}
