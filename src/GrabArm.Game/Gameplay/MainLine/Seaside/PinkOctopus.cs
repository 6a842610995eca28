/*
 * Lets an octopus rise from where it was created, turn near the top and glide back down, where it
 * is destroyed. ATKState and Fall each start a Glide on entry, and their steps watch the height.
 * Touching the robot cuts the leap short and goes to Fall at once.
 */
namespace GrabArm;

/// <summary>An octopus that shoots out of the sea and sinks back. A hit knocks the robot away and costs time.</summary>
public sealed class PinkOctopus : Component
{
    const float LeapHeight = 9.5f;
    /// <summary>
    /// Lower than LeapHeight, so the slow end of the easing is cut off: from height 0 it gets here
    /// after about 1.4 of the 2 seconds.
    /// </summary>
    const float TurningHeight = 9;
    const float LeapSeconds = 2;
    const float SurfaceMargin = 0.5f;
    const float Knock = 20;
    const int PenaltySeconds = 5;

    RigidBody myrigidbody2D = null!;
    StateMachine<State> Fsm = null!;
    SceneObject seacollider = null!;
    float downLimit;
    bool IsShowEffect;
    bool IsATKTime = true;

    public enum State
    {
        ATKState,
        Fall,
    }

    float Height => myrigidbody2D.Position.Y;

    public void ATKState_Enter() => Glide(LeapHeight);

    public void ATKState_Step()
    {
        if (Height >= seacollider.Position.Y - SurfaceMargin && !IsShowEffect)
        {
            Sea.Splash(Node.Position);
            IsShowEffect = true;
        }

        if (Height >= TurningHeight)
        {
            Fsm.ChangeState(State.Fall);
        }
    }

    public void Fall_Enter() => Glide(downLimit).Then(Node.Destroy);

    public void Fall_Step() => IsShowEffect |= Height <= seacollider.Position.Y + SurfaceMargin;

    protected override void OnStart()
    {
        myrigidbody2D = Node.Get<RigidBody>();
        seacollider = Stage.Find("Map/seacollider")!;
        Fsm = new(this);
        // Has to be stored before the leap starts, as Fall glides back to this height.
        downLimit = Height;
        Fsm.ChangeState(State.ATKState);
    }

    protected override void OnPhysicsStep() => Fsm.Step();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "Player")
        {
            return;
        }

        other.Body?.AddForce((other.Node.Position - Node.Position).Normalized() * Knock, PushMode.Impulse);
        Fsm.ChangeState(State.Fall);
        // Time is taken once per octopus, while the push, the sound and the flag below come with
        // every touch.
        if (IsATKTime)
        {
            EventCenter.Broadcast(UIEvent.GetTime, -PenaltySeconds);
            EventCenter.Broadcast(UIEvent.DudectTimeEffect);
            IsATKTime = false;
        }

        SoundManager.Instance.Playrole_injured();
        CheckCarItem.instance.isAtkOctopus = true;
    }

    Tween Glide(float y)
    {
        // Cleared for each glide, so that the rise can splash once.
        IsShowEffect = false;
        return Node.MoveYTo(y, LeapSeconds).Eased(Ease.InOutQuint);
    }
}
