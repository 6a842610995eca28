/*
 * Hangs an apple on a spring joint at its starting place until an empty claw plucks it. InitItem
 * anchors the joint there, and each physics step runs the state machine before HangingFruit.Step.
 * A pluck switches to Spring, and Spring_Step goes back to Init once the apple is 2 or more from
 * sourcePos.
 */
namespace GrabArm;

/// <summary>An apple that hangs in the tree until the claw tears it off.</summary>
public sealed class AppleLv5 : Apple
{
    const float SpringReach = 2;

    CircleCollider mycollider2D = null!;
    StateMachine<MyEnum> fsm = null!;
    SpringJoint SpringJoint2D = null!;
    Vector2 sourcePos;

    public enum MyEnum
    {
        Init,
        Spring,
    }

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        mycollider2D = Node.Get<CircleCollider>();
        fsm = new(this);
        fsm.ChangeState(MyEnum.Init);
        sourcePos = Node.Position;
        SpringJoint2D = Node.Get<SpringJoint>();
        SpringJoint2D.PartnerAnchor = sourcePos;
    }

    /// <summary>
    /// Not called directly here: its name joins the state Spring and the phase Step, so keep it in
    /// line with MyEnum.
    /// </summary>
    public void Spring_Step()
    {
        if (Vector2.Distance(rigidbody.Position, sourcePos) >= SpringReach)
        {
            fsm.ChangeState(MyEnum.Init);
        }
    }

    protected override void OnPhysicsStep()
    {
        fsm.Step();
        if (HangingFruit.Step(this, mycollider2D, SpringJoint2D))
        {
            fsm.ChangeState(MyEnum.Spring);
        }
    }
}
