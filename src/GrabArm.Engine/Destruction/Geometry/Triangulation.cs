/*
 * Clips ears off an outline: a list of the corner indexes still in play loses one with each
 * triangle, until fewer than three remain. Each pass weighs the remaining corners by their turn
 * and the length of the cut, and an ear must hold no other remaining corner. The indexes refer to
 * the outline as passed in.
 */
namespace GrabArm.Engine.Destruction;

/// <summary>Covers an outline, convex or not, with triangles between its own corners.</summary>
public static class Triangulation
{
    /// <summary>Three corner indexes per triangle, for a counter-clockwise outline.</summary>
    public static int[] Of(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // This is a position in the list and never -1, so each pass drops one corner and the
            // loop ends: five corners give three triangles.
            var ear = BestEar(outline, left);
            triangles.AddRange(left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }

        return [.. triangles];
    }

    /// <summary>The ear with the shortest cut, which keeps triangles stout; failing any, the flattest corner.</summary>
    static int BestEar(IReadOnlyList<Vector2> outline, List<int> left)
    {
        var (ear, shortest) = (-1, float.MaxValue);
        var (flattest, leastTurn) = (0, float.MaxValue);
        for (var i = 0; i < left.Count; i++)
        {
            var (a, b, c) = (outline[left[(i + left.Count - 1) % left.Count]], outline[left[i]], outline[left[(i + 1) % left.Count]]);
            var (turn, cut) = (Polygon.Turn(a, b, c), Vector2.DistanceSquared(a, c));
            if (turn > 0 && cut < shortest && IsEmpty(outline, left, a, b, c))
            {
                (ear, shortest) = (i, cut);
            }

            // The turn is twice the triangle's area, so the fallback cuts off the least area,
            // though its triangle may be flat or clockwise.
            if (MathF.Abs(turn) < leastTurn)
            {
                (flattest, leastTurn) = (i, MathF.Abs(turn));
            }
        }

        return ear >= 0 ? ear : flattest;
    }

    static bool IsEmpty(IReadOnlyList<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var index in left)
        {
            var point = outline[index];
            // Compared by place, not index, so a repeated point does not block the ear it touches.
            var isCorner = point == a || point == b || point == c;
            if (!isCorner && Polygon.Turn(a, b, point) >= 0 && Polygon.Turn(b, c, point) >= 0 && Polygon.Turn(c, a, point) >= 0)
            {
                return false;
            }
        }

        return true;
    }
}
