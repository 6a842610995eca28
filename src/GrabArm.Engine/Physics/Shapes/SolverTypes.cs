using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace GrabArm.Engine.Physics;

/// <summary>Conversions between the engine's geometry and the solver's.</summary>
static class SolverTypes
{
    /// <summary>Smaller shapes give the solver no usable normals or mass.</summary>
    const float SmallestArea = 1e-5f;
    const float Thinnest = 0.0005f;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>The corners of the last polygon made; a polygon keeps a copy of its own.</summary>
    static readonly Vertices corners = new(nkast.Aether.Physics2D.Settings.MaxPolygonVertices);

    /// <summary>The piece as a shape of density 1, or null if it has shrunk to nothing.</summary>
    public static Shape? ToSolver(this ConvexPiece piece) => piece.Points switch
    {
        [var centre] when piece.Radius * piece.Radius > SmallestArea =>
            new CircleShape(piece.Radius, 1) { Position = centre.ToSolver() },
        { Length: > 2 } when CornersOf(piece.Points) is var corners && HasBulk(corners) => new PolygonShape(corners, 1),
        _ => null,
    };

    static Vertices CornersOf(Vector2[] points)
    {
        corners.Clear();
        foreach (var point in points)
        {
            corners.Add(point.ToSolver());
        }

        return corners;
    }

    static bool HasBulk(Vertices corners) => corners.GetArea() > MathF.Max(SmallestArea, corners.GetAABB().Perimeter * Thinnest);
}
