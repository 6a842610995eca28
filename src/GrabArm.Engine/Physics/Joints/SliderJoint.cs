using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace GrabArm.Engine.Physics;

/// <summary>Lets the body slide along one axis without turning.</summary>
public sealed class SliderJoint : Joint
{
    (JointMotor?, JointLimits?) applied;

    /// <summary>The local direction of positive travel.</summary>
    public Vector2 Axis { get; set; } = Vector2.UnitY;

    /// <summary>The drive, if any.</summary>
    public JointMotor? Motor { get; set; }

    /// <summary>The range, if any.</summary>
    public JointLimits? Limits { get; set; }

    /// <summary>How far the body has slid; 0 while the joint is idle.</summary>
    public float Translation => (Solver as PrismaticJoint)?.JointTranslation ?? 0;

    private protected override SolverJoint Create(JointEnds ends)
    {
        applied = default;
        var restTurn = Matrix3x2.CreateRotation(ends.Partner.Rotation + ends.Zero);
        var axis = Vector2.Normalize(Vector2.TransformNormal(Axis, Pose.IntoBody(Node, Node) * restTurn));
        return new PrismaticJoint(ends.Partner, ends.Own, ends.PartnerAnchor, ends.Anchor, axis.ToSolver())
        {
            ReferenceAngle = ends.Zero,
        };
    }

    private protected override void Tune(SolverJoint joint)
    {
        if (applied != (Motor, Limits) && joint is PrismaticJoint slider)
        {
            applied = (Motor, Limits);
            (slider.MotorEnabled, slider.LimitEnabled) = (Motor.HasValue, Limits.HasValue);
            (slider.MotorSpeed, slider.MaxMotorForce) = Motor.GetValueOrDefault();
            slider.SetLimits(Limits?.Min ?? 0, Limits?.Max ?? 0);
        }
    }
}
