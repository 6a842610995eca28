/*
 * Joins the page's buttons and events to the run. OnCreate links the nodes and then sets up the
 * clock, hearts and power bar; OnStart draws the bar for height 0; OnFrame retries waiting draws
 * and runs the clock. Pages that stop the run open and close through ShowHolding and HideHolding,
 * which change the page and its hold together.
 */
namespace GrabArm;

/// <summary>The page of an endless run: the start and pause pages, the height and the arrow that points to the next item.</summary>
public sealed partial class EndLessRunPanel : BaseWindow
{
    [NodePath] public Button enterPageBtn = null!;
    [NodePath("height/Text")] public Label heightText = null!;
    [NodePath] public SceneObject arrow = null!;
    [NodePath] public Button pauseBtn = null!;
    [NodePath] public SceneObject pausePage = null!;
    [NodePath] public Button pausePageContinueBtn = null!;
    [NodePath] public Button pausePageTryAngainBtn = null!;
    [NodePath] public Button magicBlockOnclikPage = null!;

    public void UpdateHeightText(string text) => heightText.Text = text;

    /// <summary>
    /// Two values of the angle are signals: ArrowHidden switches the arrow off, and ArrowUnturned
    /// shows it with the rotation it already has.
    /// </summary>
    public void RotateArrow(float angle)
    {
        arrow.Active = angle != EndLessDefine.ArrowHidden;
        if (angle is not (EndLessDefine.ArrowHidden or EndLessDefine.ArrowUnturned))
        {
            arrow.LocalRotation = angle;
        }
    }

    public void SetMagicBlockdPanelActie(bool show) => magicBlockOnclikPage.Node.Active = show;

    protected override void OnCreate()
    {
        GameDefine.isPause = false;
        // Comes before the set-up calls and the button wiring, which use the linked fields.
        NodePath.LinkNode(this);
        SetUpClockAndHearts();
        SetUpPower();
        this.Listen<string>(EndlessModeUIEvent.UpdateUIHeightText, UpdateHeightText);
        this.Listen<float>(EndlessModeUIEvent.RotateArrow, RotateArrow);
        this.Listen<bool>(EndlessModeUIEvent.MagicBlockOnclickpanel, SetMagicBlockdPanelActie);
        enterPageBtn.Clicked += StartRun;
        pauseBtn.OnTap(() => ShowHolding(pausePage, EndLessHold.Paused));
        pausePageContinueBtn.OnTap(() => HideHolding(pausePage, EndLessHold.Paused));
        pausePageTryAngainBtn.Clicked += GoHome;
        magicBlockOnclikPage.Clicked += () => EventCenter.Broadcast(EndlessModeUIEvent.StopMagicBlock);
    }

    /// <summary>
    /// Height 0 passes no step, so this earns no draw. It empties the bar, writes "3m" and
    /// announces the first step line.
    /// </summary>
    protected override void OnStart() => AcquirePower(0);

    protected override void OnFrame()
    {
        OpenDueDraw();
        RunClock();
    }

    protected override void OnDestroy() => AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessModeLoseHpCount, $"{LoseHpCtn}");

    static void ShowHolding(SceneObject page, EndLessHold reason)
    {
        page.Active = true;
        EndLessHolds.Take(reason);
    }

    static void HideHolding(SceneObject page, EndLessHold reason)
    {
        page.Active = false;
        EndLessHolds.Release(reason);
    }

    /// <summary>
    /// Lifts the level pause before the scene changes. The assignment inside the call also records
    /// "Main" as the scene name.
    /// </summary>
    static void GoHome()
    {
        ADManager.Instance.StopRecord();
        LevelPause.Set(false);
        Stage.Load(GameDefine.SCENE_NAME = "Main");
    }

    void StartRun()
    {
        // The start page is the button's parent, so hiding it takes the button along.
        HideHolding(enterPageBtn.Node.Parent!, EndLessHold.NotStarted);
        if (GameData.Instance.data.IsEndLessGuide)
        {
            // In a guided run the start page's hold is gone by now, and isStop is set before the
            // guide opens.
            isStop = true;
            UIManager.instance.OpenPage(UIName.EndLessGuide);
        }
    }
}
