using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace GrabArm.Engine.Physics;

/// <summary>Holds the body to its partner in position and angle.</summary>
public sealed class FixedJoint : Joint
{
    /// <summary>Lets the angle spring at so many oscillations per second; 0 is rigid.</summary>
    public float Frequency { get; set; }

    /// <summary>0 swings for ever, 1 settles without swinging.</summary>
    public float DampingRatio { get; set; } = 1;

    private protected override SolverJoint Create(JointEnds ends) =>
        new WeldJoint(ends.Partner, ends.Own, ends.PartnerAnchor, ends.Anchor) { ReferenceAngle = ends.Zero };

    private protected override void Tune(SolverJoint joint)
    {
        var weld = (WeldJoint)joint;
        (weld.FrequencyHz, weld.DampingRatio) = (Frequency, DampingRatio);
    }
}
