using static GrabArm.Player;

namespace GrabArm.Playtest;

// Taking the load somewhere and letting go of it.
public sealed partial class Autopilot
{
    /// <summary>How far above what lies beneath a load is let go when it is set down.</summary>
    const float SettingGap = 0.1f;

    const float LookDown = 40;
    const float LiftOff = 0.6f;

    /// <summary>How exactly a load is placed.</summary>
    public float PlacingTolerance { get; set; } = 0.06f;

    /// <summary>Fetches an object and sets it down gently with its middle at x, starting over if it slips out on the way.</summary>
    public void Deliver(SceneObject item, float x, int tries = UsualTries) =>
        Insist(Errand(item, () => TrySetDown(x), tries), $"Can't bring \"{item}\" to x = {x}.");

    /// <summary>Fetches an object and lets it fall from a point, starting over if it slips out on the way.</summary>
    public void Deliver(SceneObject item, Vector2 dropPoint, int tries = UsualTries) =>
        Insist(Errand(item, () => TryDropAt(dropPoint), tries), $"Can't drop \"{item}\" at {dropPoint}.");

    /// <summary>Brings the middle of the load to a point and keeps hold of it.</summary>
    public bool TryCarryTo(Vector2 point)
    {
        if (Load is not { } load)
        {
            return false;
        }

        Vector2 ToGo() => load.Exists() ? point - BoundsOf(load).Center : default;
        Detour(Position + ToGo());
        bool arrived = Approach(ToGo, PlacingTolerance, comesToRest: true) || ToGo().Length() < CornerTolerance;
        LetGo();
        return arrived && Load is not null;
    }

    /// <summary>Brings the middle of the load to a point and lets it fall.</summary>
    public bool TryDropAt(Vector2 point) => TryCarryTo(point) && TryRelease();

    /// <summary>Brings the middle of the load over x, lowers it until it or the claw almost rests on something, and lets go.</summary>
    public bool TrySetDown(float x)
    {
        if (Load is not { } load)
        {
            return false;
        }

        float Across() => load.Exists() ? x - BoundsOf(load).Center.X : 0;
        if (MathF.Abs(Across()) > CornerTolerance)
        {
            var above = Position + new Vector2(Across(), RoomBelow(load) < LiftOff ? LiftOff : 0);
            above.Y = LowestWhere(MathF.Max(above.Y, CruisingHeight), y => IsClear(Position with { Y = y }, above with { Y = y }));
            Detour(above);
            Approach(() => new(Across(), above.Y - Position.Y), CornerTolerance / 2);
        }

        if (Load is not null)
        {
            Approach(() => new(Across(), SettingGap - RoomBelow(load)), PlacingTolerance, comesToRest: true);
        }

        bool isThere = MathF.Abs(Across()) < 2 * CornerTolerance;
        LetGo();
        return isThere && TryRelease();
    }

    /// <summary>Opens the claw where it is; false if it holds nothing.</summary>
    public bool TryRelease()
    {
        if (Claw.Phase != States.GrabItem || StopWhen())
        {
            return false;
        }

        PressGrab();
        FinishCycle();
        return Claw.Phase != States.GrabItem;
    }

    bool Errand(SceneObject item, Func<bool> place, int tries)
    {
        for (int attempt = 0; attempt < tries && item.Exists() && !StopWhen(); attempt++)
        {
            if (TryFetch(item, tries) && place())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How far the claw and its load can sink before they meet something; 0 over a void.</summary>
    float RoomBelow(SceneObject load)
    {
        float room = LookDown;
        var parts = Robot.platform.Node.AllInTree<Collider>().Concat(load.AllInTree<Collider>());
        foreach (var part in parts.Where(part => part is { IsRunning: true, IsTrigger: false }))
        {
            int count = part.Cast(-Vector2.UnitY, room, Obstacles, hits);
            room = hits.Take(count)
                .Where(hit => !hit.Collider.Node.IsWithin(Robot.Node) && !hit.Collider.Node.IsWithin(load))
                .Select(hit => hit.Distance)
                .FirstOrDefault(room);
        }

        return room < LookDown ? room : 0;
    }
}
