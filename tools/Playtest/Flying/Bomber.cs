using GrabArm.BombMode;

namespace GrabArm.Playtest;

/// <summary>Carries bombs over a picture and lets each fall where its blast will take the most.</summary>
public sealed class Bomber(GameDriver game, Func<bool> isOver)
{
    const float Reach = 2.5f;
    const float BombRadius = 0.52f;
    const float Spacing = 0.3f;

    /// <summary>The fall after which a dropped bomb hits hard enough.</summary>
    const float Fall = 1.6f;
    const int MostBombs = 30;

    readonly CastHit[] hits = new CastHit[128];

    public Autopilot Pilot { get; } = new(game) { StopWhen = isOver, PlacingTolerance = 0.15f };

    /// <summary>The bombs that the claw can take.</summary>
    public static IEnumerable<SceneObject> Bombs => Stage.All<Bomb>().Select(bomb => bomb.Node).Where(bomb => bomb.Layer == "target");

    static SceneObject Target => Stage.Find("target")!;

    /// <summary>Bombs the picture until it is gone or the level is over.</summary>
    public void Demolish()
    {
        for (int bomb = 0; bomb < MostBombs && !isOver() && Remains().Count > 0; bomb++)
        {
            if (TryTakeBomb() && TryAim())
            {
                Pilot.TryRelease();
                game.Wait(0.6f);
            }
        }
    }

    /// <summary>Carries the sword through the picture, band by band from the top, until it is won.</summary>
    public void Slice()
    {
        const float Band = 2.4f;
        const float Margin = 3.4f;
        const float Top = 4.3f;
        const int Bands = 4;
        var (sword, middle) = (Stage.Find("Sword")!, Target.Position);
        Pilot.Fetch(sword);
        Pilot.TryCarryTo(middle + new Vector2(Margin, Top));
        for (int band = 0; band < Bands; band++)
        {
            Pilot.TryFlyStraightTo(Pilot.Position with { X = middle.X + (band % 2 == 0 ? -Margin : Margin) }, tolerance: 0.3f);
            Pilot.TryFlyStraightTo(Pilot.Position - Vector2.UnitY * Band, tolerance: 0.3f);
        }
    }

    /// <summary>Picks up the nearest bomb, going back to wait for the carrier if that is away.</summary>
    public bool TryTakeBomb()
    {
        SceneObject? Nearest() => Bombs.Where(IsReady).MinBy(bomb => Vector2.Distance(bomb.Position, Pilot.Position));

        if (Nearest() is null && Stage.All<Mode3Spawn>().FirstOrDefault() is { } dispenser)
        {
            Pilot.TryFlyTo(dispenser.Node.PointToWorld(new(Mode3Spawn.ServeX + 1, 3.6f)), tolerance: 0.4f);
            game.WaitUntil(() => isOver() || Nearest() is not null, "the carrier");
        }

        return Pilot.Load is not null || (Nearest() is { } bomb && Pilot.TryFetch(bomb));
    }

    /// <summary>Brings the bomb in the claw over the best place to drop it.</summary>
    public bool TryAim()
    {
        var remains = Remains();
        if (remains.Count == 0 || Pilot.Load is not { } load)
        {
            return false;
        }

        var (left, right) = (remains.Min(point => point.X), remains.Max(point => point.X));
        float sky = remains.Max(point => point.Y) + Fall;

        // The outer parts are worth more, since they would otherwise be left for a bomb each.
        float Worth(Vector2 point) => 1 + MathF.Abs(point.X - (left + right) / 2);
        var best = Steps(left, right).Select(x => Impact(new(x, sky))).OfType<Vector2>()
            .DefaultIfEmpty(remains[0])
            .MaxBy(impact => remains.Where(point => Vector2.Distance(point, impact) < Reach).Sum(Worth));
        return Pilot.TryCarryTo(best with { Y = MathF.Max(best.Y + Fall, load.Position.Y) });
    }

    static bool IsReady(SceneObject bomb) =>
        bomb.Get<RigidBody>().Velocity.Length() < 0.3f && bomb.GetOrNull<BurnBomb>() is not { IsSplit: false } &&
        bomb.Position.X > Stage.Find("Map/min")!.Position.X;

    static IEnumerable<float> Steps(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / Spacing) + 1).Select(step => from + step * Spacing);

    /// <summary>Where a bomb that falls from a point would go off, with some room for a throw that is not quite straight.</summary>
    static Vector2? Impact(Vector2 start) =>
        Casts.Circle(start, BombRadius / 2, -Vector2.UnitY, 20, "Default") is { Collider.Node.Tag: "item" } hit
            ? start with { Y = start.Y - hit.Distance + BombRadius / 2 }
            : null;

    /// <summary>Points all over what is left of the picture.</summary>
    List<Vector2> Remains()
    {
        var target = Target;
        var area = target["bg"].Get<SpriteRenderer>().Bounds.Transformed(target.ToWorld);
        bool IsSolid(Vector2 point) =>
            hits.Take(Casts.Circle(point, Spacing * 0.71f, default, 0, "Default", hits)).Any(hit => hit.Collider.Node.IsWithin(target));
        return [.. Steps(area.Min.X, area.Max.X)
            .SelectMany(x => Steps(area.Min.Y, area.Max.Y).Select(y => new Vector2(x, y))).Where(IsSolid)];
    }
}
