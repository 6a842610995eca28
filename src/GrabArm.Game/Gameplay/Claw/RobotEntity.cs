/*
 * Gathers the robot's bodies, joints and renderers from its node tree and wraps them in small
 * calls that move it, slide the platform and turn the claw halves. The parts hang in a chain:
 * body, pipe, platform, halves. Creation finds them and keeps the platform in; after that each
 * physics step only stretches the pipe sprite to follow the platform. Sensing and folding work on
 * the same fields, so OnCreate must have run before any of these calls.
 */
namespace GrabArm.UFO;

/// <summary>
/// The robot's body, pipe, sliding platform and two claw halves. It offers the primitives from which a
/// <see cref="ClawCycle{TState}"/> composes a grab, and decides nothing itself.
/// </summary>
public sealed partial class RobotEntity : Component
{
    const float MotorForce = 1000;
    const float PushingMass = 1.5f;
    const float PipeStretch = 1.18f;
    const float PipeInset = 0.6f;

    public static int EntityId;

    public RigidBody leftUpper = null!;
    public RigidBody rightUpper = null!;
    public RigidBody transRigi = null!;
    public SpriteRenderer pipe = null!;
    public RigidBody pipeRigi = null!;
    public RigidBody platform = null!;
    public HingeJoint leftHinge = null!;
    public HingeJoint rightHinge = null!;
    public SliderJoint sliderJoint2D = null!;
    public Animator ClawAni = null!;
    public PolygonCollider check = null!;
    public SpriteRenderer spriteRenderer = null!;
    public HingeJoint pipeHingeJoint = null!;
    public BoxCollider boxcollider = null!;
    public JointLimits hingeLimits2D;
    public JointMotor sliderMotor2D;
    public JointLimits sliderLimits2D;
    public int myEntityId;
    /// <summary>
    /// The platform's local position at creation, against which DetectSliderJointReCover checks
    /// that it has come back.
    /// </summary>
    public Vector2 platformRecoverPos;

    public RigidBody transRigidbody2D => transRigi;

    public RigidBody platformRigidbody2D => platform;

    /// <summary>The distance between the body and the platform.</summary>
    public float Extension => Vector2.Distance(transRigi.Position, platform.Position);

    /// <summary>
    /// The vector is applied as given, so the caller must already have scaled it by the step
    /// length. A velocity replaces the body's motion, while a force adds to it.
    /// </summary>
    public void MoveMent(Vector2 v, RobotMoveType type)
    {
        if (type == RobotMoveType.BaseOnVelocity)
        {
            transRigi.Velocity = v;
        }
        else
        {
            transRigi.AddForce(v);
        }

        JudgeFilp(v.X);
    }

    public void JudgeFilp(float x)
    {
        // A zero keeps the last facing, so a stick at rest does not turn the robot.
        if (x != 0)
        {
            spriteRenderer.FlipX = x < 0;
        }
    }

    /// <summary>Positive on the left with negative on the right closes the claw.</summary>
    public void TorqueClaw(float leftValue, float rightValue, PushMode mode)
    {
        // With a step of 0.02, a value of 200 reaches the body as 4.
        leftUpper.AddTorque(Time.Step * leftValue, mode);
        rightUpper.AddTorque(Time.Step * rightValue, mode);
    }

    public void SetSliderJointLimits(float max) => sliderJoint2D.Limits = sliderLimits2D = new(0, max);

    public void SetSliderJointMotorSpeed(float speed) => sliderJoint2D.Motor = sliderMotor2D = new(speed, MotorForce);

    public float GetSliderJointTranslation() => sliderJoint2D.Translation;

    /// <summary>
    /// The mass set here stays until SetRobotMass is called again.
    /// </summary>
    public void RobotyPushSetting(float max, float sliderspeedDown)
    {
        SetSliderJointMotorSpeed(sliderspeedDown);
        SetSliderJointLimits(max);
        SetRobotMass(PushingMass);
    }

    public void SetRobotMass(float mass) => transRigi.Mass = mass;

    /// <summary>Side 0 is the left.</summary>
    public float GetHingeJointAngle(int side) => (side == 0 ? leftHinge : rightHinge).Angle;

    /// <summary>Side 0 is the left.</summary>
    public float GetHingeJointSpeed(int side) => (side == 0 ? leftHinge : rightHinge).Speed;

    public void SetTowClawAngularVelocityToZero() => leftUpper.AngularVelocity = rightUpper.AngularVelocity = 0;

    /// <summary>
    /// Stops linear motion only; the halves keep their spin and the robot's body its velocity.
    /// </summary>
    public void SetClawEntiretyVelocityToZero() => platform.Velocity = leftUpper.Velocity = rightUpper.Velocity = Vector2.Zero;

    public void SetLRPolygonCollider(bool enabled)
    {
        leftUpper.Node.Get<PolygonCollider>().Enabled = enabled;
        rightUpper.Node.Get<PolygonCollider>().Enabled = enabled;
    }

    protected override void OnCreate()
    {
        // Counted up before use, so the first robot gets 1.
        myEntityId = ++EntityId;
        transRigi = Node.Get<RigidBody>();
        spriteRenderer = Node.Get<SpriteRenderer>();
        check = Node["check"].Get<PolygonCollider>();
        ClawAni = Node["claw"].Get<Animator>();
        // The order matters from here: the platform is looked up under the pipe, and the halves
        // under the platform.
        pipe = Node["pipe"].Get<SpriteRenderer>();
        pipeRigi = pipe.Node.Get<RigidBody>();
        pipeHingeJoint = pipe.Node.Get<HingeJoint>();
        platform = pipe.Node["platform1"].Get<RigidBody>();
        sliderJoint2D = platform.Node.Get<SliderJoint>();
        boxcollider = platform.Node.Get<BoxCollider>();
        leftUpper = platform.Node["leftUpper1"].Get<RigidBody>();
        rightUpper = platform.Node["rightUpper1"].Get<RigidBody>();
        leftHinge = leftUpper.Node.Get<HingeJoint>();
        rightHinge = rightUpper.Node.Get<HingeJoint>();

        // Zero speed and a range from 0 to 0 keep the platform in until RobotyPushSetting opens
        // the range.
        SetSliderJointMotorSpeed(0);
        SetSliderJointLimits(0);
        platformRecoverPos = platform.Node.LocalPosition;
    }

    /// <summary>
    /// An extension of 4.5 gives a height of 4.5 * 1.18 - 0.6 = 4.71.
    /// </summary>
    protected override void OnPhysicsStep() => pipe.Size = pipe.Size with { Y = Extension * PipeStretch - PipeInset };
}
