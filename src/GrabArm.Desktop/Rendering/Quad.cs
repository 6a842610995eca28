namespace GrabArm.Desktop.Rendering;

/// <summary>Two triangles that make a parallelogram of one colour, over which an upright part of a picture is spread evenly.</summary>
/// <param name="Part">The texture coordinates that it shows.</param>
/// <param name="ToUv">Takes a point of the target to its texture coordinates.</param>
readonly record struct Quad(Rect Part, Matrix3x2 ToUv)
{
    const float Tolerance = 0.01f;

    /// <summary>The number of vertices that make one.</summary>
    public const int VertexCount = 6;

    /// <summary>Fills in the vertices that show a whole picture over a rectangle, y down, moved by <paramref name="placement"/>.</summary>
    public static ReadOnlySpan<Vertex> Spread(Span<Vertex> vertices, Rect area, Matrix3x2 placement, Color color)
    {
        ReadOnlySpan<Vector2> fractions = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        for (int i = 0; i < VertexCount; i++)
        {
            vertices[i] = new(Vector2.Transform(area.At(fractions[i]), placement), fractions[i], color);
        }

        return vertices;
    }

    /// <summary>The quad that the vertices make, or null if they make something else.</summary>
    public static Quad? Of(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices is not [var first, var across, var opposite, var firstAgain, var oppositeAgain, var up])
        {
            return null;
        }

        var (x, y) = (across.Position - first.Position, up.Position - first.Position);
        bool isQuad = first == firstAgain && opposite == oppositeAgain
            && Vector2.Distance(first.Position + x + y, opposite.Position) < Tolerance
            && across == new Vertex(across.Position, new(opposite.Uv.X, first.Uv.Y), first.Color)
            && up == new Vertex(up.Position, new(first.Uv.X, opposite.Uv.Y), first.Color) && opposite.Color == first.Color;
        if (!isQuad || !Matrix3x2.Invert(new(x.X, x.Y, y.X, y.Y, first.Position.X, first.Position.Y), out var toUnit))
        {
            return null;
        }

        var span = opposite.Uv - first.Uv;
        var toUv = toUnit * Matrix3x2.CreateScale(span) * Matrix3x2.CreateTranslation(first.Uv);
        return span.X * span.Y == 0 ? null : new(new(Vector2.Min(first.Uv, opposite.Uv), Vector2.Max(first.Uv, opposite.Uv)), toUv);
    }
}
