namespace GrabArm.Engine.Drawing;

/// <summary>What a <see cref="Drawable"/> paints with. Positions are in its object's local space, y up.</summary>
public sealed class Painter
{
    DrawList list = null!;
    Matrix3x2 worldToTarget;
    Rect target;
    Matrix3x2 toTarget;
    Rect? clip;
    Color tint;
    bool additive;

    /// <summary>The part of the local space that the camera sees.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(toTarget, out var toLocal) ? (clip ?? target).Transformed(toLocal) : default;

    /// <summary>Switches from the object's local space to the world's for the rest of this drawable.</summary>
    public void UseWorldSpace() => toTarget = worldToTarget;

    /// <summary>Paints the part <paramref name="part"/> of a picture, measured from its lower left, over a rectangle.</summary>
    public void Quad(Picture? picture, Rect area, Rect part) => Quad(picture, area, part, Color.White, Matrix3x2.Identity);

    /// <summary>The same with a tint of its own, and moved by <paramref name="placement"/> first.</summary>
    public void Quad(Picture? picture, Rect area, Rect part, Color color, in Matrix3x2 placement)
    {
        var matrix = placement * toTarget;
        var stretch = area.Size * AxisLengths(matrix) / (part.Size * (picture?.PixelSize ?? Vector2.One));
        Quad(picture, area, part, color, matrix, MathF.Max(MathF.Abs(stretch.X), MathF.Abs(stretch.Y)));
    }

    /// <summary>Paints a sprite whose borders keep their shape, each of their pixels <paramref name="pixelLength"/> long.</summary>
    public void NineSlice(Sprite sprite, Rect area, float pixelLength)
    {
        var (borders, pixels) = (sprite.Slices, sprite.PixelSize);
        var fit = area.Size / borders.Total;
        // A strip with ends on one axis only, such as a button, scales as a whole with the other axis.
        float wanted = borders.Total.Y == 0 ? area.Size.Y / pixels.Y : borders.Total.X == 0 ? area.Size.X / pixels.X : pixelLength;
        float length = MathF.Min(wanted, MathF.Min(fit.X, fit.Y));
        Vector2 low = new(borders.Left, borders.Bottom), high = new(borders.Right, borders.Top);
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + low * length, area.Max - high * length, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];
        var axes = AxisLengths(toTarget);
        for (int cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var piece = new Rect(new(points[x].X, points[y].Y), new(points[x + 1].X, points[y + 1].Y));
            var part = new Rect(new(parts[x].X, parts[y].Y), new(parts[x + 1].X, parts[y + 1].Y));
            Quad(sprite, piece, part, Color.White, toTarget, wanted * MathF.Max(axes.X, axes.Y));
        }
    }

    /// <summary>Repeats a picture over a rectangle from its upper left corner, scrolled by <paramref name="offset"/> tiles.</summary>
    public void Tiles(Picture picture, Rect area, Vector2 tileSize, Vector2 offset)
    {
        var seen = area.Intersect(VisibleArea);
        var origin = new Vector2(area.Min.X, area.Max.Y) - offset * tileSize;
        var first = Vector2.Round((seen.Min - origin) / tileSize, MidpointRounding.ToNegativeInfinity);
        var last = (seen.Max - origin) / tileSize;
        for (float y = first.Y; y < last.Y; y++)
        {
            for (float x = first.X; x < last.X; x++)
            {
                var tile = new Rect(origin + new Vector2(x, y) * tileSize, origin + new Vector2(x + 1, y + 1) * tileSize);
                var piece = tile.Intersect(area);
                Quad(picture, piece, new((piece.Min - tile.Min) / tileSize, (piece.Max - tile.Min) / tileSize));
            }
        }
    }

    /// <summary>Paints triangles. <paramref name="uvs"/> run from the picture's lower left; <paramref name="pictureSize"/> is its local size.</summary>
    public void Mesh(Picture? picture, Vector2 pictureSize, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> triangles)
    {
        foreach (int index in triangles)
        {
            AddVertex(points[index], uvs.IsEmpty ? new(0.5f) : uvs[index], tint, toTarget);
        }

        var stretch = pictureSize * AxisLengths(toTarget) / (picture?.PixelSize ?? Vector2.One);
        AddTriangles(picture, MathF.Max(stretch.X, stretch.Y), triangles.Length);
    }

    /// <summary>Sets a text in a box.</summary>
    public void Text(string text, TextStyle style, Rect box)
    {
        if (text.Length > 0 && IsSeen(box, toTarget))
        {
            var matrix = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(box.Center) * toTarget;
            list.CommandList.Add(new() { Text = new(text, style, box.Size, matrix, tint), Clip = clip });
        }
    }

    internal void BeginPass(DrawList into, in Matrix3x2 view, Vector2 targetSize)
    {
        list = into;
        worldToTarget = view;
        target = new(Vector2.Zero, targetSize);
    }

    internal void Paint(in PaintItem item)
    {
        var squeeze = item.Squeezed is { } held ? Matrix3x2.CreateScale(held.Squeeze, held.WorldRect.Center) : Matrix3x2.Identity;
        toTarget = item.Drawable.Node.ToWorld * squeeze * worldToTarget;
        clip = item.WorldClip?.Transformed(worldToTarget);
        tint = item.Drawable.Color.Faded(item.Opacity);
        additive = item.Drawable.Additive;
        if (tint.A > 0)
        {
            item.Drawable.Paint(this);
        }
    }

    static Vector2 AxisLengths(in Matrix3x2 matrix) => new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    bool IsSeen(Rect area, in Matrix3x2 matrix) =>
        area.Size.X != 0 && area.Size.Y != 0 && area.Transformed(matrix).Overlaps(clip ?? target);

    void Quad(Picture? picture, Rect area, Rect part, Color color, in Matrix3x2 matrix, float scale)
    {
        if (!IsSeen(area, matrix))
        {
            return;
        }

        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        foreach (var corner in corners)
        {
            AddVertex(area.At(corner), part.At(corner), color * tint, matrix);
        }

        AddTriangles(picture, scale, corners.Length);
    }

    void AddVertex(Vector2 point, Vector2 uv, Color color, in Matrix3x2 matrix) =>
        list.VertexList.Add(new(Vector2.Transform(point, matrix), new(uv.X, 1 - uv.Y), color));

    void AddTriangles(Picture? picture, float scale, int vertexCount) => list.CommandList.Add(new()
    {
        Picture = picture,
        Scale = scale,
        Additive = additive,
        FirstVertex = list.VertexList.Count - vertexCount,
        VertexCount = vertexCount,
        Clip = clip,
    });
}
