using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace GrabArm.Engine.Physics;

/// <summary>Pulls and pushes the two anchors toward a distance.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>The distance at rest; by default the one at which the joint is first made.</summary>
    public float? Length { get; set; }

    /// <summary>The stiffness, as oscillations per second; 0 makes a rigid rod.</summary>
    public float Frequency { get; set; } = 2;

    /// <summary>0 swings for ever, 1 settles without swinging.</summary>
    public float DampingRatio { get; set; } = 1;

    private protected override SolverJoint Create(JointEnds ends) =>
        new DistanceJoint(ends.Partner, ends.Own, ends.PartnerAnchor, ends.Anchor);

    private protected override void Tune(SolverJoint joint)
    {
        var spring = (DistanceJoint)joint;
        Length ??= spring.Length;
        (spring.Length, spring.Frequency, spring.DampingRatio) = (Length.Value, Frequency, DampingRatio);
    }
}
