namespace GrabArm.Engine.Physics;

/// <summary>A point or a counter-clockwise convex polygon, grown by a radius.</summary>
readonly record struct ConvexPiece(Vector2[] Points, float Radius = 0)
{
    public static ConvexPiece Box(Vector2 centre, Vector2 size)
    {
        var half = size / 2;
        var slanted = new Vector2(half.X, -half.Y);
        return new([centre - half, centre + slanted, centre + half, centre - slanted]);
    }

    public ConvexPiece Transformed(in Matrix3x2 matrix) => TransformedInto(new Vector2[Points.Length], matrix);

    /// <summary>Transforms without allocating. A mirror reverses the points, so that they stay counter-clockwise.</summary>
    public ConvexPiece TransformedInto(Vector2[] target, in Matrix3x2 matrix)
    {
        var mirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < Points.Length; i++)
        {
            target[mirrored ? Points.Length - 1 - i : i] = Vector2.Transform(Points[i], matrix);
        }

        var stretch = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return new(target, Radius * stretch);
    }
}
