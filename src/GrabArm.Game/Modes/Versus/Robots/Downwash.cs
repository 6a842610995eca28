namespace GrabArm.AIModeTest;

/// <summary>
/// While its robot lowers the claw, it blows aside the neighbours of the item below. A push ends at the claw's first touch, so an
/// item in a close row could not be grabbed, and the opponent would try it again and again.
/// </summary>
public sealed class Downwash : Component
{
    /// <summary>The distance from the robot's axis at which an item lets the open claw's tip pass.</summary>
    const float Clearance = 1.9f;

    /// <summary>An item higher or lower than the one below by more than this is not its neighbour.</summary>
    const float SameLevel = 1.2f;

    const float TopSpeed = 3.5f;

    /// <summary>Enough to move a row of several items against the floor's friction.</summary>
    const float Acceleration = 50;

    /// <summary>The upward share of the blow, without which a row can wedge at the foot of a slope.</summary>
    const float Lift = 0.25f;

    /// <summary>What is shown at the item below, once in each grab that needs the blow.</summary>
    public Template? gustEffect;

    readonly List<RigidBody> below = [];
    IClaw claw = null!;
    bool hasShownGust;

    protected override void OnStart() => claw = Node.GetInParents<IClaw>()!;

    protected override void OnTriggerStay(Collider other)
    {
        if (claw.Phase is Player.States.PushReady or Player.States.Pushing && other.Body is { } body)
        {
            below.Add(body);
        }
    }

    protected override void OnPhysicsStep()
    {
        below.RemoveAll(static item => !item.Exists());
        if (below.Count > 1)
        {
            var aim = below.MinBy(DistanceFromAxis)!;
            foreach (var item in below.Where(item => item != aim && MathF.Abs(item.Position.Y - aim.Position.Y) < SameLevel))
            {
                BlowAside(item, aim.Position);
            }
        }

        hasShownGust &= below.Count > 0;
        below.Clear();
    }

    float DistanceFromAxis(RigidBody item) => MathF.Abs(item.Position.X - Node.Position.X);

    void BlowAside(RigidBody item, Vector2 from)
    {
        float way = item.Position.X < from.X ? -1 : 1;
        if (DistanceFromAxis(item) < Clearance && item.Velocity.X * way < TopSpeed)
        {
            item.AddForce(new Vector2(way, Lift) * Acceleration * item.Mass);
            if (!hasShownGust)
            {
                gustEffect?.Create(from);
                hasShownGust = true;
            }
        }
    }
}
