namespace GrabArm;

/// <summary>
/// The endless tower's tutorial. Its steps are numbered after their rows of the guide texts, and it offers only the control
/// that a step asks for. This file watches the robot.
/// </summary>
public sealed partial class EndLessGuide : BaseWindow
{
    public const int MoveStep = 13;
    public const int GrabStep = 14;
    public const int CarryStep = 15;
    public const int DropStep = 16;
    public const int PowerStep = 18;
    public const int ChargeStep = 19;
    public const int TakeSkillsStep = 20;

    /// <summary>The robot is over the first airship from this x leftward.</summary>
    public const float OverShipX = -0.2f;

    /// <summary>The robot is over the floor to the right of this point and below it.</summary>
    public static readonly Vector2 OverFloor = new(8.43f, -2.74f);

    /// <summary>The seconds for which a dropped item may settle and be measured before the drop counts as failed.</summary>
    const float DropPatience = 3;
    const float MissPatience = 0.3f;

    static EndLessGuide? instance;

    public int curStepCnt = MoveStep;
    public RigidBody player = null!;

    /// <summary>Everything that the page shows.</summary>
    [NodePath] public SceneObject lesson = null!;

    Player claw = null!;
    bool wasGrabPressed;
    bool hasFreeControls;
    float stalledTime;

    /// <summary>The live page; without one, an unshown guide at the first step.</summary>
    public static EndLessGuide Instance => instance.Exists() ? instance : new();

    /// <summary>Whether a skill draw would cut into the steps that lead to the tutorial's own.</summary>
    public static bool PostponesDraws => Running?.curStepCnt is >= DropStep and <= TakeSkillsStep and not ChargeStep;

    static EndLessGuide? Running => instance.Exists() && GameData.Instance.data.IsEndLessGuide ? instance : null;

    /// <summary>Whether the step's action has failed, so that the one control on offer can no longer finish it.</summary>
    bool IsStalled => claw.Phase switch
    {
        Player.States.Init => curStepCnt is CarryStep or DropStep || (curStepCnt == GrabStep && wasGrabPressed),
        Player.States.GrabItem => curStepCnt == DropStep && wasGrabPressed,
        _ => false,
    };

    /// <summary>The tutorial, if it is running and at that step.</summary>
    public static EndLessGuide? At(int step) => Running?.curStepCnt == step ? instance : null;

    public static void StickPressed()
    {
        At(MoveStep)?.Step1Done();
        At(CarryStep)?.Step3Done();
    }

    public static void GrabPressed()
    {
        At(GrabStep)?.Step2Done();
        At(DropStep)?.Step4Done();
    }

    public override void OnShow() => Step1Function();

    protected override void OnCreate()
    {
        instance = this;
        NodePath.LinkNode(this);
        player = EndLessModeFlow.Instance.playerTrans.Get<RigidBody>();
        claw = player.Node.Get<Player>();
        WireButtons();
    }

    // The guide lies above all other pages, so it steps aside for those that it has not asked for.
    protected override void OnFrame() =>
        lesson.Active = curStepCnt < ChargeStep ? !EndLessHolds.Any : !EndLessHolds.Has(EndLessHold.Paused | EndLessHold.Lost);

    protected override void OnPhysicsStep()
    {
        if (curStepCnt == MoveStep && player.Position.X <= OverShipX)
        {
            Step2FunCtion();
        }

        if (curStepCnt == GrabStep && Player.isGrabItem)
        {
            Step3FunCtion();
        }

        if (curStepCnt == CarryStep && player.Position.X >= OverFloor.X && player.Position.Y <= OverFloor.Y)
        {
            Step4FunCtion();
        }

        if (curStepCnt == PowerStep)
        {
            HideSideArrow();
        }

        FreeControlsIfStalled();
    }

    void FreeControlsIfStalled()
    {
        stalledTime = IsStalled ? stalledTime + Time.Step : 0;
        if (!hasFreeControls && stalledTime >= (curStepCnt == DropStep ? DropPatience : MissPatience))
        {
            OfferControls(stick: true, grab: true);
            hasFreeControls = true;

            // A lost item's successor comes on the other airship, beyond the barriers.
            Flow.guideCollder.Active = Flow.guideCollder2.Active = false;
        }
    }

    void OfferControls(bool stick, bool grab)
    {
        if (!hasFreeControls)
        {
            EventCenter.Broadcast(UIEvent.ShowJoystick, stick);
            EventCenter.Broadcast(UIEvent.ShowGrabBtn, grab);
        }
    }
}
