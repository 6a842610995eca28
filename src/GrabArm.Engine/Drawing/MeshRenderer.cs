namespace GrabArm.Engine.Drawing;

/// <summary>Shows textured triangles: a shard, a wobbling body, a line. The arrays may be changed in place.</summary>
public sealed class MeshRenderer : Drawable
{
    /// <summary>The texture; null paints in the plain tint.</summary>
    public Picture? Picture { get; set; }

    /// <summary>The local size that the whole picture would have, which decides how sharply it is drawn.</summary>
    public Vector2 PictureSize { get; set; } = Vector2.One;

    /// <summary>The corners in local space.</summary>
    public Vector2[] Points { get; set; } = [];

    /// <summary>Each corner's place in the picture, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Indexes of corners, three to a triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <inheritdoc/>
    protected internal override void Paint(Painter painter) => painter.Mesh(Picture, PictureSize, Points, Uvs, Triangles);
}
