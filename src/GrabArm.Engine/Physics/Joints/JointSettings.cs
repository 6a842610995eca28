using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace GrabArm.Engine.Physics;

/// <summary>Drives a joint at a speed, in degrees or units per second, with no more than the given torque or force.</summary>
public readonly record struct JointMotor(float Speed, float MaxForce);

/// <summary>The range of a joint, in degrees or units.</summary>
public readonly record struct JointLimits(float Min, float Max);

/// <summary>The two bodies of a joint with their local anchors, and the angle between them that counts as zero.</summary>
readonly record struct JointEnds(Body Partner, Body Own, SolverVector PartnerAnchor, SolverVector Anchor, float Zero);
