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

    readonly List<RigidBody> below = [];
    IClaw claw = null!;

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
                BlowAside(item, item.Position.X < aim.Position.X ? -1 : 1);
            }
        }

        below.Clear();
    }

    float DistanceFromAxis(RigidBody item) => MathF.Abs(item.Position.X - Node.Position.X);

    void BlowAside(RigidBody item, float way)
    {
        if (DistanceFromAxis(item) < Clearance && item.Velocity.X * way < TopSpeed)
        {
            item.AddForce(Vector2.UnitX * way * Acceleration * item.Mass);
        }
    }
}
