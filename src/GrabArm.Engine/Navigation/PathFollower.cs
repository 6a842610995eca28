namespace GrabArm.Engine.Navigation;

/// <summary>
/// Flies its object's body to a target along the ways that the object's <see cref="PathSeeker"/> finds. It steers with a
/// limited acceleration, so the body still collides, and the bodies that hang from it are steered along.
/// </summary>
public sealed class PathFollower : Component
{
    /// <summary>The most that its velocity changes per second.</summary>
    const float Acceleration = 24;

    const float ArrivalDistance = 0.2f;
    const float CornerDistance = 0.6f;

    /// <summary>Once there it keeps its place only gently, or it would pin whatever works below it against the ground.</summary>
    const float ParkedAcceleration = 2.5f;
    const float ParkingSlack = 1.4f;

    /// <summary>Close to the goal, the speed per unit of distance left.</summary>
    const float Homing = 6;

    /// <summary>The share of the acceleration that braking is planned with; the rest is kept for corrections.</summary>
    const float BrakingShare = 0.4f;

    readonly List<Vector2> path = [];
    RigidBody body = null!;
    RigidBody[] parts = [];
    PathSeeker seeker = null!;
    float untilReplan;
    bool isParked;
    Vector2 lastGoal;

    /// <summary>Where it flies; without one it hovers.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>The top speed. At 0 it holds the body still.</summary>
    public float maxSpeed { get; set; }

    /// <summary>The seconds between two searches.</summary>
    public float ReplanInterval { get; set; } = 0.5f;

    /// <summary>The body's present velocity.</summary>
    public Vector2 velocity => body.Velocity;

    /// <summary>Whether it is as near to the target's present position as the seeker's area allows.</summary>
    public bool reachedEndOfPath => Vector2.Distance(Node.Position, Goal) <= ArrivalDistance;

    /// <summary>Whether it is at the target's present position.</summary>
    public bool reachedDestination => Vector2.Distance(Node.Position, Destination) <= ArrivalDistance;

    Vector2 Destination => Target.Exists() ? Target.Position : Node.Position;

    Vector2 Goal => Vector2.Clamp(Destination, seeker.Area.Min, seeker.Area.Max);

    /// <inheritdoc/>
    protected internal override void OnCreate()
    {
        body = Node.Get<RigidBody>();
        parts = [.. Node.AllInTree<RigidBody>().Where(static part => part.Type == BodyType.Dynamic)];
        seeker = Node.Get<PathSeeker>();
    }

    /// <inheritdoc/>
    protected internal override void OnPhysicsStep()
    {
        if (!Simulation.IsRunning)
        {
            untilReplan = 0;
            return;
        }

        isParked = reachedEndOfPath || (isParked && Goal == lastGoal && Vector2.Distance(Node.Position, Goal) < ParkingSlack);
        lastGoal = Goal;
        var change = (WantedVelocity() - body.Velocity).Limited((isParked ? ParkedAcceleration : Acceleration) * Time.Step);
        foreach (var part in parts)
        {
            if (part.IsRunning)
            {
                part.Velocity += change;
            }
        }
    }

    Vector2 WantedVelocity()
    {
        if (maxSpeed <= 0)
        {
            untilReplan = 0;
            return Vector2.Zero;
        }

        if ((untilReplan -= Time.Step) <= 0)
        {
            untilReplan = ReplanInterval;
            seeker.FindPath(Goal, path);
        }

        // Between searches the last leg keeps up with a target that moves.
        path[^1] = Goal;
        while (path.Count > 1 && Vector2.Distance(Node.Position, path[0]) < CornerDistance)
        {
            path.RemoveAt(0);
        }

        float left = DistanceLeft();
        float stoppable = MathF.Min(Homing * left, MathF.Sqrt(2 * BrakingShare * Acceleration * left));
        return (path[0] - Node.Position).Normalized() * MathF.Min(maxSpeed, stoppable);
    }

    float DistanceLeft()
    {
        float distance = Vector2.Distance(Node.Position, path[0]);
        for (int i = 1; i < path.Count; i++)
        {
            distance += Vector2.Distance(path[i - 1], path[i]);
        }

        return distance;
    }
}
