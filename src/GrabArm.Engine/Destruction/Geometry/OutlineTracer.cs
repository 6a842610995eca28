namespace GrabArm.Engine.Destruction;

/// <summary>Finds outlines around the solid cells of a grid, in cell units.</summary>
public static class OutlineTracer
{
    /// <summary>Stairs of single cells become slopes at this tolerance.</summary>
    const float Tolerance = 0.75f;

    /// <summary>The outer outline of every island. Holes count as part of their island.</summary>
    public static List<Vector2[]> Silhouettes(SolidGrid grid) =>
    [
        .. grid.Islands()
            .Select(island => Polygon.Simplify(WalkAround(grid, island[0].X, island[0].Y), Tolerance))
            .Where(outline => outline.Length >= 3),
    ];

    /// <summary>
    /// Convex outlines that cover the solid cells, holes and all, to within a tile: a box for each run of full tiles in a row,
    /// and a hull for each tile that is partly solid.
    /// </summary>
    /// <param name="grid">The cells.</param>
    /// <param name="tileSize">The side of a tile in cells.</param>
    /// <param name="previous">Outlines of an earlier call, whose arrays are used again for the same outlines.</param>
    public static List<Vector2[]> Tiles(SolidGrid grid, int tileSize, List<Vector2[]>? previous = null)
    {
        previous ??= [];
        var outlines = new List<Vector2[]>(previous.Count);
        var next = 0;
        Span<Vector2> box = stackalloc Vector2[4];
        Span<Vector2> ends = stackalloc Vector2[(tileSize + 1) * 2];
        Span<Vector2> room = stackalloc Vector2[ends.Length * 2];
        for (var y = 0; y < grid.Height; y += tileSize)
        {
            var runStart = 0;
            for (var x = 0; x < grid.Width + tileSize; x += tileSize)
            {
                // Most tiles are full, so a hull becomes an array only when it is kept, and most of the rest were there before.
                var hull = Hull(grid, x, y, tileSize, ends, room);
                if (Area(hull) == tileSize * tileSize)
                {
                    continue;
                }

                if (x > runStart)
                {
                    (box[0], box[1], box[2], box[3]) = (new(runStart, y), new(x, y), new(x, y + tileSize), new(runStart, y + tileSize));
                    outlines.Add(Reuse(box, previous, ref next));
                }

                if (hull.Length > 0)
                {
                    outlines.Add(Reuse(hull, previous, ref next));
                }

                runStart = x + tileSize;
            }
        }

        return outlines;
    }

    /// <summary>The array of an equal outline soon after the last one used again, or else a new one.</summary>
    static Vector2[] Reuse(ReadOnlySpan<Vector2> outline, List<Vector2[]> previous, ref int next)
    {
        const int Reach = 64;
        for (var i = next; i < Math.Min(next + Reach, previous.Count); i++)
        {
            if (previous[i].AsSpan().SequenceEqual(outline))
            {
                next = i + 1;
                return previous[i];
            }
        }

        return outline.ToArray();
    }

    /// <summary>Follows the cell edges with the island on the left, from the outer corner of its first cell.</summary>
    static List<Vector2> WalkAround(SolidGrid grid, int startX, int startY)
    {
        var corners = new List<Vector2>();
        var (x, y, dx, dy) = (startX, startY, 1, 0);
        do
        {
            corners.Add(new(x, y));
            (x, y) = (x + dx, y + dy);
            if (!IsSolidTowards(dx - dy, dy + dx))
            {
                (dx, dy) = (-dy, dx);
            }
            else if (IsSolidTowards(dx + dy, dy - dx))
            {
                (dx, dy) = (dy, -dx);
            }
        }
        while (x != startX || y != startY);
        return corners;

        bool IsSolidTowards(int sideX, int sideY) => grid[sideX < 0 ? x - 1 : x, sideY < 0 ? y - 1 : y];
    }

    static Span<Vector2> Hull(SolidGrid grid, int left, int bottom, int size, Span<Vector2> ends, Span<Vector2> room)
    {
        var count = 0;
        for (var line = 0; line <= size; line++)
        {
            var (first, last, y) = (int.MaxValue, int.MinValue, bottom + line);
            for (var x = left; x < left + size; x++)
            {
                if ((line < size && grid[x, y]) || (line > 0 && grid[x, y - 1]))
                {
                    (first, last) = (Math.Min(first, x), x);
                }
            }

            if (first <= last)
            {
                ends[count++] = new(first, y);
                ends[count++] = new(last + 1, y);
            }
        }

        return count == 0 ? [] : room[..Polygon.HullOfSorted(ends[..count], room)];
    }

    /// <summary>As <see cref="Polygon.Area"/> reckons it, to the last bit.</summary>
    static float Area(ReadOnlySpan<Vector2> outline)
    {
        var doubled = 0f;
        for (var i = 2; i < outline.Length; i++)
        {
            doubled += Polygon.Turn(outline[0], outline[i - 1], outline[i]);
        }

        return doubled / 2;
    }
}
