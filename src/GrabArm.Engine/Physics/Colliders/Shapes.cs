namespace GrabArm.Engine.Physics;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The width and height.</summary>
    public Vector2 Size { get; set => field = Reshape(value); } = Vector2.One;

    /// <summary>The local centre.</summary>
    public Vector2 Offset { get; set => field = Reshape(value); }

    private protected override ConvexPiece[] BuildPieces() => [ConvexPiece.Box(Offset, Size)];
}

/// <summary>A circle. On a stretched object the larger scale counts.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>The radius.</summary>
    public float Radius { get; set => field = Reshape(value); } = 0.5f;

    /// <summary>The local centre.</summary>
    public Vector2 Offset { get; set => field = Reshape(value); }

    private protected override ConvexPiece[] BuildPieces() => [new([Offset], Radius)];
}

/// <summary>A rectangle whose two short sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The width and height, caps included.</summary>
    public Vector2 Size { get; set => field = Reshape(value); } = new(2, 1);

    /// <summary>The local centre.</summary>
    public Vector2 Offset { get; set => field = Reshape(value); }

    private protected override ConvexPiece[] BuildPieces()
    {
        var radius = MathF.Min(Size.X, Size.Y) / 2;
        var toCap = Size / 2 - new Vector2(radius);
        var middle = Size.X > Size.Y ? Size with { X = toCap.X * 2 } : Size with { Y = toCap.Y * 2 };
        return [ConvexPiece.Box(Offset, middle), new([Offset - toCap], radius), new([Offset + toCap], radius)];
    }
}

/// <summary>One or more filled outlines, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The outlines, each in either winding and not crossing itself. Assign new arrays to change them.</summary>
    public IReadOnlyList<Vector2[]> Outlines { get; set => field = Reshape(value); } = [];

    /// <summary>The corners of a shape with one outline.</summary>
    public Vector2[] Points
    {
        get => Outlines is [var first, ..] ? first : [];
        set => Outlines = [value];
    }

    private protected override ConvexPiece[] BuildPieces() => [.. Outlines.SelectMany(ConvexSplitter.Split)];
}
