namespace GrabArm.Engine.Destruction;

/// <summary>Measures and tidies closed outlines. An outline runs counter-clockwise unless a member says otherwise.</summary>
public static class Polygon
{
    /// <summary>The enclosed area, negative for a clockwise outline.</summary>
    public static float Area(IReadOnlyList<Vector2> outline)
    {
        var doubled = 0f;
        for (var i = 2; i < outline.Count; i++)
        {
            doubled += Turn(outline[0], outline[i - 1], outline[i]);
        }

        return doubled / 2;
    }

    /// <summary>The middle of the upright box around the outline.</summary>
    public static Vector2 Middle(IReadOnlyList<Vector2> outline) =>
        (outline.Aggregate(Vector2.Min) + outline.Aggregate(Vector2.Max)) / 2;

    /// <summary>Twice the area of a triangle, positive when its corners turn left.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    /// <summary>The outline in counter-clockwise order, whichever way it ran.</summary>
    public static Vector2[] CounterClockwise(IReadOnlyList<Vector2> outline) =>
        Area(outline) < 0 ? [.. outline.Reverse()] : [.. outline];

    /// <summary>The smallest convex outline around the points, which must be sorted by y and then by x.</summary>
    public static Vector2[] HullOfSorted(ReadOnlySpan<Vector2> points)
    {
        Span<Vector2> hull = stackalloc Vector2[points.Length * 2];
        return hull[..HullOfSorted(points, hull)].ToArray();
    }

    /// <summary>Writes the hull to the start of <paramref name="hull"/>, which has room for twice the points, and returns its length.</summary>
    public static int HullOfSorted(ReadOnlySpan<Vector2> points, Span<Vector2> hull)
    {
        var count = 0;
        var floor = 1;
        for (var step = 0; step < points.Length * 2 - 1; step++)
        {
            var point = points[step < points.Length ? step : points.Length * 2 - 2 - step];
            floor = step == points.Length ? count : floor;
            while (count > floor && Turn(hull[count - 2], hull[count - 1], point) <= 0)
            {
                count--;
            }

            hull[count++] = point;
        }

        return count - 1;
    }

    /// <summary>Leaves out every corner that lies within the tolerance of the straight line between those that stay.</summary>
    public static Vector2[] Simplify(IReadOnlyList<Vector2> outline, float tolerance)
    {
        var opposite = Enumerable.Range(0, outline.Count).MaxBy(i => Vector2.DistanceSquared(outline[0], outline[i]));
        var kept = new List<Vector2>();
        Keep(0, opposite);
        Keep(opposite, outline.Count);
        return [.. kept];

        void Keep(int first, int last)
        {
            var (from, to) = (outline[first], outline[last % outline.Count]);
            var farthest = Enumerable.Range(first, last - first).MaxBy(i => MathF.Abs(Turn(from, to, outline[i])));
            if (MathF.Abs(Turn(from, to, outline[farthest])) <= tolerance * Vector2.Distance(from, to))
            {
                kept.Add(from);
                return;
            }

            Keep(first, farthest);
            Keep(farthest, last);
        }
    }
}
