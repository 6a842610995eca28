using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Common.Decomposition;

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

        if (Enumerable.Range(0, corners.Length).All(i => Turn(corners, i) > 0))
        {
            return [new(corners)];
        }

        return
        [
            .. Triangulate.ConvexPartition(corners.ToSolver(), TriangulationAlgorithm.Bayazit)
                .Select(part => new ConvexPiece(Clean([.. part.Select(point => point.FromSolver())], tolerance)))
                .Where(piece => piece.Points.Length >= 3),
        ];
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

        if (corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Count])).Sum() < 0)
        {
            corners.Reverse();
        }

        return [.. corners];
    }

    static float Turn(IReadOnlyList<Vector2> corners, int i) =>
        Vector2.Cross(corners[i] - corners[(i + corners.Count - 1) % corners.Count], corners[(i + 1) % corners.Count] - corners[i]);
}
