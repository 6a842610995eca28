namespace GrabArm.Engine.Physics;

/// <summary>Two solid colliders meeting, as one of them sees it.</summary>
/// <param name="Own">The collider whose object or body gets the notice.</param>
/// <param name="Other">The collider that it meets.</param>
/// <param name="Point">Where they meet, in the world.</param>
/// <param name="Normal">The direction in which the other pushes.</param>
/// <param name="RelativeVelocity">The other's velocity against this one's; at the beginning, that before the impact.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    /// <summary>The length of the relative velocity.</summary>
    public float Speed => RelativeVelocity.Length();
}

enum ContactPhase
{
    Begin,
    Stay,
    End,
}
