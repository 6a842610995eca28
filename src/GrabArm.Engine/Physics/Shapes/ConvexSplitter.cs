using System.Runtime.CompilerServices;

namespace GrabArm.Engine.Physics;

/// <summary>Turns an outline of either winding, convex or not, into pieces that the solver accepts.</summary>
static class ConvexSplitter
{
    /// <summary>Corners that stand out less than this share of the outline's size are dropped.</summary>
    const float Flatness = 0.001f;

    static readonly ConditionalWeakTable<Vector2[], ConvexPiece[]> Cache = [];

    public static ConvexPiece[] Split(Vector2[] outline) => Cache.GetValue(outline, Decompose);

    static ConvexPiece[] Decompose(Vector2[] outline)
    {
        var tolerance = Extent.None.Including(new(outline)).Size.Length() * Flatness;
        var corners = Clean([.. outline], tolerance);
        if (corners.Length < 3)
        {
            return [];
        }

        if (IsConvex(corners))
        {
            return [new(corners)];
        }

        // The solver's own splitter recurses for ever on some of the outlines that shards have.
        var parts = new List<List<Vector2>>();
        foreach (var triangle in Triangulation.Of(corners).Select(index => corners[index]).Chunk(3))
        {
            List<Vector2> part = [.. triangle];
            parts.RemoveAll(neighbour => TryAbsorb(part, neighbour));
            parts.Add(part);
        }

        return [.. parts.Select(part => new ConvexPiece(Clean(part, tolerance))).Where(piece => piece.Points.Length >= 3)];
    }

    /// <summary>Extends a part over a neighbour that shares an edge with it, if the two are convex together.</summary>
    static bool TryAbsorb(List<Vector2> part, List<Vector2> neighbour)
    {
        for (var i = 0; i < part.Count; i++)
        {
            var shared = neighbour.IndexOf(part[(i + 1) % part.Count]);
            if (shared >= 0 && neighbour[(shared + 1) % neighbour.Count] == part[i])
            {
                var beyond = Enumerable.Range(shared + 2, neighbour.Count - 2).Select(index => neighbour[index % neighbour.Count]);
                List<Vector2> union = [.. part[..(i + 1)], .. beyond, .. part[(i + 1)..]];
                if (Enumerable.Range(0, union.Count).All(corner => Turn(union, corner) >= 0))
                {
                    part.InsertRange(i + 1, beyond);
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The solver's hull routine throws on repeated and nearly collinear points.</summary>
    static Vector2[] Clean(List<Vector2> corners, float tolerance)
    {
        for (var i = 0; i < corners.Count && corners.Count >= 3; i++)
        {
            var span = Vector2.Distance(corners[(i + corners.Count - 1) % corners.Count], corners[(i + 1) % corners.Count]);
            if (MathF.Abs(Turn(corners, i)) <= tolerance * span)
            {
                corners.RemoveAt(i);
                i = -1;
            }
        }

        // Summed in doubles, as the summing of floats does.
        var doubledArea = 0d;
        for (var i = 0; i < corners.Count; i++)
        {
            doubledArea += Vector2.Cross(corners[i], corners[(i + 1) % corners.Count]);
        }

        if ((float)doubledArea < 0)
        {
            corners.Reverse();
        }

        return [.. corners];
    }

    static bool IsConvex(Vector2[] corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            if (!(Turn(corners, i) > 0))
            {
                return false;
            }
        }

        return true;
    }

    static float Turn(IReadOnlyList<Vector2> corners, int i) =>
        Vector2.Cross(corners[i] - corners[(i + corners.Count - 1) % corners.Count], corners[(i + 1) % corners.Count] - corners[i]);
}
