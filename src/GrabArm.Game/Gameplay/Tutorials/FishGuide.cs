/*
 * Teaches flying, grabbing, carrying and dropping as a state machine on curStepCnt. OnPhysicsStep
 * enters steps 2 to 5 when the robot's position or its grab fits the current state, while
 * Step1Done, Step3Done and Step4Done are called from outside the class. OnGrabCycleEnded closes
 * the lesson and starts the talk with step 6. The robot must exist before the page is created,
 * because OnCreate looks up its body.
 */
namespace GrabArm;

/// <summary>
/// The first level's tutorial: a guide talks the player through flying, grabbing, carrying and letting go. The robot's moves and
/// the page's own controls step it on. This file has the lesson; the other one the talk that follows.
/// </summary>
public sealed partial class FishGuide : BaseWindow
{
    /// <summary>
    /// Each value names what the lesson waits for, not the step last shown: step 2 sets
    /// NearingApple, which is 3.
    /// </summary>
    const int Flying = 2;
    const int NearingApple = 3;
    const int Grabbing = 4;
    const int Carrying = 5;
    const int Dropping = 6;

    /// <summary>
    /// The robot flies right past 1.5 and 3.7, then back left to -2.2 at a height of at least 3.2.
    /// </summary>
    const float AppleInSightX = 1.5f;
    const float OverAppleX = 3.7f;
    const float OverCartX = -2.2f;
    const float OverCartY = 3.2f;

    public static FishGuide? Instance;

    static readonly Vector2 ApplePosition = new(4.116861f, -1.6f);

    /// <summary>
    /// At 1 no test in OnPhysicsStep matches, so nothing moves on until Step1Done.
    /// </summary>
    public int curStepCnt = 1;

    [NodePath("GuideMask")] SceneObject guideMask = null!;
    [NodePath] SceneObject GuideNPC_Left = null!;
    [NodePath] SceneObject GuideNPC_Right = null!;
    [NodePath] SceneObject right_arrow = null!;

    RigidBody player = null!;
    LanguageType m_Language;

    public enum LanguageType
    {
        Chinese,
        English,
    }

    /// <summary>Whether the level being played is the one with the tutorial.</summary>
    public static bool IsDue => GameDefine.SCENE_NAME == "Farm" && GameData.Instance.data.enterLv == 1;

    static SceneObject FirstBarriers => FarmEnter.instance.guideCollder!;

    static SceneObject SecondBarriers => FarmEnter.instance.guideCollder2!;

    /// <summary>
    /// The index is the sort id of a table row, not curStepCnt.
    /// </summary>
    public string GetCurStepDialogue(int index)
    {
        var row = TableManager.Instance.tab.GuideTextDataBysortId[index];
        return m_Language == LanguageType.Chinese ? row.guideText : row.guideTextEn;
    }

    public override void OnShow() => Step1Function();

    public void Step1Function()
    {
        FirstBarriers.Active = guideMask.Active = true;
        Say(GuideTextBox01, row: 1, nextStep: 1);
    }

    public void Step1Done()
    {
        curStepCnt = Flying;
        Dismiss(GuideTextBox01);
    }

    public void Step2FunCtion()
    {
        // With the controls closed and the velocity cleared, the robot waits for the tap, which
        // opens the controls again.
        UIManager.instance.ClosePage(UIName.OperationPanel);
        player.Velocity = Vector2.Zero;
        Say(GuideTextBox02, row: 2, NearingApple, onTap: () =>
        {
            Dismiss(GuideTextBox02);
            UIManager.instance.OpenPage(UIName.OperationPanel);
        });
        GuideTextBox02.Children[1].Position = ApplePosition;
    }

    public void Step3FunCtion() => AskForGrabButton(GuideTextBox03, row: 3, Grabbing, FirstBarriers);

    public void Step3Done() => Dismiss(GuideTextBox03);

    public void Step4Function()
    {
        // Gives back the stick that step 3 hid, so that the apple can be carried.
        EventCenter.Broadcast(UIEvent.ShowJoystick, true);
        (FirstBarriers.Active, SecondBarriers.Active, guideMask.Active) = (false, true, true);
        Say(GuideTextBox04, row: 4, Carrying);
    }

    public void Step4Done() => Dismiss(GuideTextBox04);

    public void Step5Function() => AskForGrabButton(GuideTextBox05, row: 5, Dropping, SecondBarriers);

    public void Step5Done()
    {
        SecondBarriers.Active = false;
        Dismiss(GuideTextBox05);
    }

    protected override void OnCreate()
    {
        Instance = this;
        NodePath.LinkNode(this);
        m_Language = Localization.IsChinese ? LanguageType.Chinese : LanguageType.English;
        player = Stage.FindTagged("Player")!.Get<RigidBody>();
        // The count itself is ignored; the event only marks the end of a grab.
        this.Listen<int>(UIEvent.WalkCnt, _ => OnGrabCycleEnded());
    }

    /// <summary>
    /// The tests stand in step order and are not exclusive, so one call can pass through several: a
    /// robot at X 4 while Flying gets step 2 and then step 3.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        // Repeated on every physics step, this holds the robot over the cart until the drop ends.
        if (curStepCnt == Dropping)
        {
            player.Velocity = Vector2.Zero;
        }

        if (curStepCnt == Flying && player.Position.X >= AppleInSightX)
        {
            Step2FunCtion();
        }

        if (curStepCnt == NearingApple && player.Position.X >= OverAppleX)
        {
            Step3FunCtion();
        }

        if (curStepCnt == Grabbing && Player.isGrabItem)
        {
            Step4Function();
        }

        // Both limits must hold: (-2.5, 3.3) passes, but (-2.5, 3.0) is too low.
        if (curStepCnt == Carrying && player.Position is { X: <= OverCartX, Y: >= OverCartY })
        {
            Step5Function();
        }
    }

    /// <summary>
    /// After a catch the step is already Carrying, so neither branch runs.
    /// </summary>
    void OnGrabCycleEnded()
    {
        if (curStepCnt == Grabbing)
        {
            // A miss: the player needs the stick to aim again.
            EventCenter.Broadcast(UIEvent.ShowJoystick, true);
        }
        else if (curStepCnt == Dropping)
        {
            // Must come before step 6, since Dismiss would hide the guide that Say shows.
            Step5Done();
            EventCenter.Broadcast(UIEvent.ShowGrabBtn, false);
            Step6Function();
        }
    }

    /// <summary>
    /// Stops the robot and leaves the grab button as the control to use. The mask and the arrow
    /// stay until the step's Dismiss.
    /// </summary>
    void AskForGrabButton(SceneObject box, int row, int nextStep, SceneObject barriers)
    {
        guideMask.Active = right_arrow.Active = true;
        // Only the first child of the barriers is switched off; the others stay as they are.
        barriers.Children[0].Active = false;
        EventCenter.Broadcast(UIEvent.ShowJoystick, false);
        EventCenter.Broadcast(UIEvent.ShowGrabBtn, true);
        player.Velocity = Vector2.Zero;
        Say(box, row, nextStep);
    }
}
