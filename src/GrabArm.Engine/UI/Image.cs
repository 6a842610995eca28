namespace GrabArm.Engine.UI;

/// <summary>How an image's picture meets its rectangle.</summary>
public enum ImageFit
{
    /// <summary>As large as fits without distortion; a sprite with borders is nine-sliced instead.</summary>
    Contain,

    /// <summary>Stretched over the whole rectangle.</summary>
    Stretch,

    /// <summary>Repeated at its natural size.</summary>
    Tile,

    /// <summary>No picture: the rectangle is filled with the tint.</summary>
    Solid,
}

/// <summary>How a partly filled image grows.</summary>
public enum ImageFill
{
    /// <summary>From the left edge.</summary>
    Rightward,

    /// <summary>Like a clock's hand from twelve.</summary>
    Clockwise,
}

/// <summary>Shows a sprite on a page, whole or partly filled.</summary>
public sealed class Image : Graphic
{
    /// <summary>The picture; null shows nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the picture meets the rectangle.</summary>
    public ImageFit Fit { get; set; }

    /// <summary>The shown fraction, from 0 to 1. A nine-sliced bar shortens and keeps both of its ends.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>How the shown fraction grows.</summary>
    public ImageFill Fill { get; set; }

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void UseNaturalSize() => Node.Size = Sprite?.PixelSize ?? Node.Size;

    /// <inheritdoc/>
    protected internal override void Paint(Painter painter)
    {
        var area = Node.Rect;
        var shown = new Rect(default, new(FillAmount, 1));
        if (Fit == ImageFit.Solid)
        {
            painter.Quad(null, area with { Max = area.At(shown.Max) }, Rect.Unit);
        }
        else if (Sprite is null || FillAmount == 0)
        {
            return;
        }
        else if (Fit == ImageFit.Tile)
        {
            painter.Tiles(Sprite, area, Sprite.PixelSize, default);
        }
        else if (Fit == ImageFit.Contain && Sprite.Slices != default)
        {
            painter.NineSlice(Sprite, area with { Max = area.At(shown.Max) }, 1);
        }
        else
        {
            var room = area.Size / Sprite.PixelSize;
            area = Fit == ImageFit.Contain ? Rect.Around(area.Center, Sprite.PixelSize * MathF.Min(room.X, room.Y)) : area;
            if (Fill == ImageFill.Clockwise)
            {
                PaintSector(painter, area);
            }
            else
            {
                painter.Quad(Sprite, area with { Max = area.At(shown.Max) }, shown);
            }
        }
    }

    // A fan of up to eight triangles from the middle, one for each half of a side.
    void PaintSector(Painter painter, Rect area)
    {
        for (int eighth = 0; eighth < FillAmount * 8; eighth++)
        {
            ReadOnlySpan<Vector2> uvs = [new(0.5f), OnRim(eighth / 8f), OnRim(MathF.Min((eighth + 1) / 8f, FillAmount))];
            painter.Mesh(Sprite, area.Size, [area.At(uvs[0]), area.At(uvs[1]), area.At(uvs[2])], uvs, [0, 1, 2]);
        }

        static Vector2 OnRim(float turn)
        {
            var direction = Geometry.Direction(90 - 360 * turn);
            return new Vector2(0.5f) + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }
    }
}
