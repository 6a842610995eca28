using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace GrabArm.Engine.Physics;

/// <summary>Lets the body turn about its anchor. Angles are the body's against the partner's, in degrees, counter-clockwise.</summary>
public sealed class HingeJoint : Joint
{
    (JointMotor?, JointLimits?) applied;

    /// <summary>The drive, if any.</summary>
    public JointMotor? Motor { get; set; }

    /// <summary>The range, if any. It gives way by a few degrees under load.</summary>
    public JointLimits? Limits { get; set; }

    /// <summary>The present angle; 0 while the joint is idle.</summary>
    public float Angle => float.RadiansToDegrees((Solver as RevoluteJoint)?.JointAngle ?? 0);

    /// <summary>The present angular speed.</summary>
    public float Speed => (Node.GetOrNull<RigidBody>()?.AngularVelocity ?? 0) - (Partner?.AngularVelocity ?? 0);

    private protected override SolverJoint Create(JointEnds ends)
    {
        applied = default;
        return new RevoluteJoint(ends.Partner, ends.Own, ends.PartnerAnchor, ends.Anchor) { ReferenceAngle = ends.Zero };
    }

    private protected override void Tune(SolverJoint joint)
    {
        if (applied != (Motor, Limits) && joint is RevoluteJoint hinge)
        {
            applied = (Motor, Limits);
            (hinge.MotorEnabled, hinge.LimitEnabled) = (Motor.HasValue, Limits.HasValue);
            (hinge.MotorSpeed, hinge.MaxMotorTorque) = (float.DegreesToRadians(Motor?.Speed ?? 0), Motor?.MaxForce ?? 0);
            hinge.SetLimits(float.DegreesToRadians(Limits?.Min ?? 0), float.DegreesToRadians(Limits?.Max ?? 0));
        }
    }
}
