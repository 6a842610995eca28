using SolverFriction = nkast.Aether.Physics2D.Dynamics.Joints.FrictionJoint;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace GrabArm.Engine.Physics;

/// <summary>Brakes the body against its partner with a bounded force, so that weaker forces do not move it at all.</summary>
public sealed class FrictionJoint : Joint
{
    /// <summary>The greatest braking force.</summary>
    public float MaxForce { get; set; }

    private protected override SolverJoint Create(JointEnds ends) =>
        new SolverFriction(ends.Partner, ends.Own, ends.Anchor) { LocalAnchorA = ends.PartnerAnchor };

    private protected override void Tune(SolverJoint joint)
    {
        var friction = (SolverFriction)joint;
        friction.BodyB.Awake |= MaxForce < friction.MaxForce;
        friction.MaxForce = MaxForce;
    }
}
