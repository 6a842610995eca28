namespace GrabArm.Engine.Drawing;

/// <summary>Shows a sprite in the world. A sprite with borders is nine-sliced when it is given another size.</summary>
public sealed class SpriteRenderer : Drawable
{
    Vector2? size;

    /// <summary>The picture; null shows nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>When set, this picture is painted over the sprite's rectangle in the sprite's place.</summary>
    public Picture? Substitute { get; set; }

    /// <summary>Its size in local units; until set, the sprite's natural size.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? default;
        set => size = value;
    }

    /// <summary>Shifts the picture, and only the picture, from the origin.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether the picture is mirrored left to right about the origin. Colliders are not.</summary>
    public bool FlipX { get; set; }

    /// <summary>Whether the picture is mirrored top to bottom about the origin.</summary>
    public bool FlipY { get; set; }

    /// <summary>When set, the sprite repeats at this size to fill <see cref="Size"/>.</summary>
    public Vector2? TileSize { get; set; }

    /// <summary>Scrolls a tiled sprite, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The rectangle that it covers in local space.</summary>
    public Rect Bounds
    {
        get
        {
            var pivot = Sprite?.Pivot ?? new(0.5f);
            pivot = new(FlipX ? 1 - pivot.X : pivot.X, FlipY ? 1 - pivot.Y : pivot.Y);
            return new(Offset - pivot * Size, Offset + (Vector2.One - pivot) * Size);
        }
    }

    /// <inheritdoc/>
    protected internal override void Paint(Painter painter)
    {
        if (Sprite is null || Size.X <= 0 || Size.Y <= 0)
        {
            return;
        }

        if (TileSize is { } tile)
        {
            painter.Tiles(Sprite, Bounds, tile, TextureOffset);
        }
        else if (Sprite.Slices != default && size is not null)
        {
            painter.NineSlice(Sprite, Bounds, 1 / Sprite.PixelsPerUnit);
        }
        else
        {
            var from = new Vector2(FlipX ? 1 : 0, FlipY ? 1 : 0);
            painter.Quad(Substitute ?? Sprite, Bounds, new(from, Vector2.One - from));
        }
    }
}
