/*
 * Keeps a sheep walking by stepping a state machine and a SheepGait in every physics step.
 * OnCreate builds both and picks the animation names; InitItem needs them, because it switches the
 * machine to Walk.
 */
namespace GrabArm;

/// <summary>A sheep that never stops walking.</summary>
public sealed class SheepNew : SheepItem
{
    public string walkAniName = "";
    public string caughtAniName = "";
    StateMachine<State> FSM = null!;
    SheepGait gait = null!;

    public enum State
    {
        Caught,
        Idle,
        Walk,
    }

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        // An animator found earlier is kept; otherwise the first child is searched. This precedes
        // ChangeState because Walk_Enter plays through ani.
        ani ??= Node.Children[0].GetOrNull<Animator>();
        FSM.ChangeState(State.Walk);
    }

    public void Idle_Enter() => ani?.Play(IdleAniname);

    public void Walk_Enter() => ani?.Play(walkAniName);

    public void Walk_Step() => gait.Walk();

    protected override void OnCreate()
    {
        (IdleAniname, walkAniName, caughtAniName) = SheepGait.AnimationsOf(Itemname);
        FSM = new(this);
        gait = new(Node.Get<RigidBody>());
    }

    protected override void OnPhysicsStep()
    {
        // Walk uses the ground direction measured here, so the other order would steer by the
        // previous step's slope.
        gait.CheckSlope();
        FSM.Step();
    }
}
