namespace GrabArm;

/// <summary>The run panel of a mode that counts deliveries. It adds the counter, the offer to finish early and time pickups.</summary>
public abstract class CountingRunPanel : MapRunPanel
{
    /// <summary>Where in the world the clock is, for the flying clock to aim at.</summary>
    public static Vector2 clockPos;

    [NodePath("boxCnt/Text")] protected Label boxText = null!;
    [NodePath("accont")] protected Button accontBtn = null!;
    [NodePath("aheadPage")] protected SceneObject aheadPage = null!;
    [NodePath("aheadPage/pass")] protected Button aheadpassBtn = null!;
    [NodePath("aheadPage/continue")] protected Button aheadpassContinueBtn = null!;

    /// <summary>What the counter says before its number.</summary>
    protected string languageDesc = "";

    bool isShowAhead;

    /// <summary>The panel of the running level, if it has been built.</summary>
    public static CountingRunPanel? Current { get; private set; }

    /// <summary>The type in the level's table row.</summary>
    public abstract int LevelType { get; }

    /// <summary>Whether the world stops under the offer to finish early.</summary>
    protected virtual bool PausesForOffer => false;

    /// <summary>Offers to finish early, once per level.</summary>
    public void ShowAccont()
    {
        if (isShowAhead || Verdict != Verdict.None)
        {
            return;
        }

        isShowAhead = aheadPage.Active = true;
        if (PausesForOffer)
        {
            PauseGame(true);
        }

        ShowControls(false);
    }

    protected void RefreashBox(int count) => boxText.Text = $"{languageDesc}{count}";

    protected override void AddListeners()
    {
        base.AddListeners();
        this.Listen<int>(UIEvent.RefreashBoxCnt, RefreashBox);
        this.Listen(UIEvent.lose, SetLose);
        this.Listen(UIEvent.ShowCloseAccont, ShowAccont);
    }

    protected override void InitRunPanel()
    {
        base.InitRunPanel();
        Current = this;
        WhenDestroyed(() => Current = null);
        accontBtn.Node.Active = false;
    }

    protected override void AddBtnOnClick()
    {
        base.AddBtnOnClick();
        LevelPages.Add(aheadPage);
        OnLevelClick(aheadpassBtn, SetWin);
        OnLevelClick(accontBtn, SetWin, keySound: false);
        OnLevelClick(aheadpassContinueBtn, () =>
        {
            CloseLevelPage(aheadPage);
            accontBtn.Node.Active = true;
        });
    }

    protected override void OnStart()
    {
        OnPhysicsStep();
        RefreshTime();
    }

    protected override void OnPhysicsStep() => clockPos = timeText.Node.Parent!.Position;

    protected override void OnWon()
    {
        accontBtn.Node.Active = false;
        base.OnWon();
    }
}
