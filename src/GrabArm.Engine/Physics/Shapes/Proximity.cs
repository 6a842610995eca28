namespace GrabArm.Engine.Physics;

/// <summary>How far apart two pieces are, the nearest point of the second, and its normal there.</summary>
readonly record struct Gap(float Distance, Vector2 Point, Vector2 Normal);

/// <summary>Distances and sweeps between convex pieces. The solver has no sweeps, and its overlap test allocates.</summary>
static class Proximity
{
    /// <summary>A sweep counts as a hit from this distance on.</summary>
    const float HitDistance = 0.002f;
    const int MaxAdvances = 20;

    /// <summary>The gap between a piece moved by an offset and another; zero or less when they overlap.</summary>
    public static Gap Between(ConvexPiece mover, Vector2 offset, ConvexPiece other)
    {
        if (CoresOverlap(mover.Points, offset, other.Points))
        {
            return new(0, mover.Points[0] + offset, Vector2.Zero);
        }

        var gap = NearestCorner(mover.Points, offset, other.Points);
        var reverse = NearestCorner(other.Points, -offset, mover.Points);
        if (reverse.Distance < gap.Distance)
        {
            gap = new(reverse.Distance, reverse.Point + offset + reverse.Normal * reverse.Distance, -reverse.Normal);
        }

        return new(gap.Distance - mover.Radius - other.Radius, gap.Point + gap.Normal * other.Radius, gap.Normal);
    }

    /// <summary>How far a piece travels along a unit direction before it meets another, or null if it never does.</summary>
    public static Gap? Sweep(ConvexPiece mover, Vector2 direction, float length, ConvexPiece other)
    {
        var travelled = 0f;
        for (var i = 0; i < MaxAdvances && travelled <= length; i++)
        {
            var gap = Between(mover, direction * travelled, other);
            if (gap.Distance <= 0)
            {
                return new(travelled, gap.Point, -direction);
            }

            // The gap between convex pieces never closes faster than it does now, so this advance cannot overshoot.
            var closing = -Vector2.Dot(direction, gap.Normal);
            if (closing <= 0)
            {
                return null;
            }

            if (gap.Distance <= HitDistance)
            {
                return gap with { Distance = travelled };
            }

            travelled += (gap.Distance - HitDistance / 2) / closing;
        }

        return null;
    }

    static Gap NearestCorner(Vector2[] corners, Vector2 offset, Vector2[] outline)
    {
        var nearest = new Gap(float.MaxValue, default, default);
        for (var i = 0; i < outline.Length; i++)
        {
            var start = outline[i];
            var edge = outline[(i + 1) % outline.Length] - start;
            foreach (var corner in corners)
            {
                var toCorner = corner + offset - start;
                var along = edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(toCorner, edge) / edge.LengthSquared(), 0, 1);
                var away = toCorner - edge * along;
                var distance = away.Length();
                if (distance < nearest.Distance)
                {
                    // Across a tiny gap the edge itself gives a far more exact normal than the two points do.
                    var normal = along is > 0 and < 1 ? Outward(edge) * MathF.Sign(Vector2.Dot(Outward(edge), away)) : away;
                    nearest = new(distance, start + edge * along, normal == Vector2.Zero ? normal : Vector2.Normalize(normal));
                }
            }
        }

        return nearest;
    }

    static bool CoresOverlap(Vector2[] first, Vector2 offset, Vector2[] second) =>
        (first.Length > 1 || second.Length > 1) &&
        !HasSeparatingEdge(second, first, offset) && !HasSeparatingEdge(first, second, -offset);

    static bool HasSeparatingEdge(Vector2[] outline, Vector2[] corners, Vector2 offset)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var normal = Outward(outline[(i + 1) % outline.Length] - outline[i]);
            var least = float.MaxValue;
            foreach (var corner in corners)
            {
                least = MathF.Min(least, Vector2.Dot(normal, corner + offset - outline[i]));
            }

            if (least > 0)
            {
                return true;
            }
        }

        return false;
    }

    static Vector2 Outward(Vector2 edge) => new(edge.Y, -edge.X);
}
