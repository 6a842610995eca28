using static GrabArm.Player;

namespace GrabArm.Playtest;

// Getting from one place to another, folded or loaded.
public sealed partial class Autopilot
{
    const float FoldedSpeed = 4;
    const float WorkingSpeed = 2.2f;
    const float FoldedGain = 6;
    const float LoadedGain = 2.2f;
    const float Clearance = 0.2f;
    const float HeightStep = 0.4f;
    const float HighestDetour = 12;
    const float CornerTolerance = 0.3f;
    const float StallSeconds = 1.5f;
    const float LongestFlight = 40;

    static readonly LayerMask Obstacles = LayerMask.Of("Default", "item", "target", "player", "claw").SolidOnly;

    /// <summary>The least height at which it crosses to another place. By default it finds the lowest clear one.</summary>
    public float CruisingHeight { get; set; } = float.NegativeInfinity;

    /// <summary>The top speed with a load; lower it for things that slip out.</summary>
    public float CarryingSpeed { get; set; } = 3;

    /// <summary>Flies the robot's body to a point, over whatever lies between, and stops there.</summary>
    public void FlyTo(Vector2 point, float tolerance = 0.1f) => Insist(TryFlyTo(point, tolerance), $"Can't fly to {point}.");

    public bool TryFlyTo(Vector2 point, float tolerance = 0.1f)
    {
        Detour(point);
        return TryFlyStraightTo(point, tolerance);
    }

    /// <summary>Flies in a straight line, pushing what is in the way. It gives up when it gets no nearer.</summary>
    public bool TryFlyStraightTo(Vector2 point, float tolerance = 0.1f)
    {
        bool arrived = Approach(() => point - Position, tolerance, comesToRest: true);
        LetGo();
        return arrived;
    }

    /// <summary>Climbs and crosses until the rest of the way to a point is clear.</summary>
    void Detour(Vector2 point)
    {
        bool isFar = MathF.Abs(point.X - Position.X) > 1;
        if (IsClear(Position, point) && !(isFar && MathF.Min(point.Y, Position.Y) < CruisingHeight))
        {
            return;
        }

        float lowest = MathF.Max(CruisingHeight, MathF.Max(point.Y, Position.Y));
        float height = LowestWhere(lowest, y => IsClear(Position with { Y = y }, point with { Y = y }));
        var corner = Position with { Y = height };
        Approach(() => corner - Position, Clearance);
        Approach(() => point with { Y = height } - Position, CornerTolerance);
    }

    static float LowestWhere(float from, Func<float, bool> isFree)
    {
        for (float height = from; height < from + HighestDetour; height += HeightStep)
        {
            if (isFree(height))
            {
                return height;
            }
        }

        return from;
    }

    /// <summary>Whether the robot and its load fit along the line between two places of its body.</summary>
    bool IsClear(Vector2 from, Vector2 to)
    {
        var hull = Load is { } load ? Union(BoundsOf(Robot.Node), BoundsOf(load)) : BoundsOf(Robot.Node);
        return FirstObstacle(hull.Center - Position + from, hull.Size + new Vector2(2 * Clearance), to - from) is null;
    }

    CastHit? FirstObstacle(Vector2 centre, Vector2 size, Vector2 travel)
    {
        SceneObject[] own = [Robot.Node, .. Claw.Phase == States.GrabItem ? Loads() : []];
        int count = Casts.Box(centre, size, 0, travel, travel.Length(), Obstacles, hits);
        return hits.Take(count).Where(hit => !Array.Exists(own, hit.Collider.Node.IsWithin)).Cast<CastHit?>().FirstOrDefault();
    }

    /// <summary>Steers until the way left is within the tolerance. It fails if it stalls or loses its load.</summary>
    bool Approach(Func<Vector2> toGo, float tolerance, bool comesToRest = false, Func<Vector2>? goalVelocity = null)
    {
        const float RestingSpeed = 0.15f;
        bool wasLoaded = Claw.Phase == States.GrabItem;
        var (nearest, nearestAt, arrived) = (float.MaxValue, Time.Elapsed, false);
        Vector2 GoalVelocity() => goalVelocity?.Invoke() ?? default;

        bool IsOver()
        {
            if (wasLoaded && Claw.Phase != States.GrabItem)
            {
                return true;
            }

            float distance = toGo().Length();
            if (distance < nearest - 0.02f || finger is null || !Simulation.IsRunning)
            {
                (nearest, nearestAt) = (distance, Time.Elapsed);
            }

            arrived = distance <= tolerance && (!comesToRest || (Robot.transRigi.Velocity - GoalVelocity()).Length() <= RestingSpeed);
            return arrived || Time.Elapsed - nearestAt > StallSeconds;
        }

        Steer(() => Deflection(toGo(), GoalVelocity()), IsOver, LongestFlight);
        return arrived;
    }

    Vector2 Deflection(Vector2 toGo, Vector2 goalVelocity)
    {
        if (Claw.Phase != States.GrabItem)
        {
            return (toGo * FoldedGain + goalVelocity) / (Claw.Phase == States.Init ? FoldedSpeed : WorkingSpeed);
        }

        // With a load the stick gives a force of one size, so it is pointed at the error in velocity. Height comes first,
        // or a heavy load would sink while the robot hurries sideways.
        var error = (toGo * LoadedGain).Limited(CarryingSpeed) + goalVelocity - Robot.transRigi.Velocity;
        return error.Length() < 0.04f ? default : new Vector2(Math.Clamp(error.X, -1, 1), error.Y * 2).Normalized();
    }
}
