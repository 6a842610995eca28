using Microsoft.Xna.Framework.Graphics;

namespace GrabArm.Desktop.Rendering;

/// <summary>A raster that has been uploaded: where it lies, and when it was last needed.</summary>
sealed class Stamp(Texture2D texture, Region region, Raster raster, float scale)
{
    public Texture2D Texture => texture;

    /// <summary>Its place on the texture, border included.</summary>
    public Region Region => region;

    public float Scale => scale;

    /// <summary>Its pixels as a rectangle around a text's centre.</summary>
    public Rect Bounds { get; } = new(raster.Offset, raster.Offset + new Vector2(raster.Width, raster.Height));

    /// <summary>Its texture coordinates, border left out.</summary>
    public Rect Uvs { get; } = new(
        new Vector2(region.X + Raster.Border, region.Y + Raster.Border) / new Vector2(texture.Width, texture.Height),
        new Vector2(region.X + Raster.Border + raster.Width, region.Y + Raster.Border + raster.Height)
            / new Vector2(texture.Width, texture.Height));

    public Coverage Coverage { get; } = raster.Coverage;

    public long LastUsed { get; set; }
}
