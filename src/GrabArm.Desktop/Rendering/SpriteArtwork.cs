/*
 * Decides how many pixels a sprite is painted with. IdealScale turns the shown scale into the one
 * to paint at, Serves accepts rasters near it, and Paint rounds to at least one pixel a side.
 */
namespace GrabArm.Desktop.Rendering;

/// <summary>A sprite, which filters well over a range of scales.</summary>
sealed class SpriteArtwork(Sprite sprite) : Artwork
{
    /// <summary>Extra pixels keep outlines crisp when a sprite is turned or lies between pixels. Scenery does without.</summary>
    const float Oversampling = 1.5f;

    const float LargestOversampledArea = 360 * 360;
    const float MostEnlargement = 4;
    const float SmallestSide = 4;
    const float LeastServingRatio = 0.72f;
    const float MostServingRatio = 1.45f;

    readonly float longSide = MathF.Max(sprite.PixelSize.X, sprite.PixelSize.Y);

    public override float SmallestAtRest => 0.2f;

    protected override float Drift => 1.1f;

    public override float IdealScale(float shown)
    {
        float sharpest = MathF.Sqrt(LargestOversampledArea / (sprite.PixelSize.X * sprite.PixelSize.Y));
        // Oversampling fades out as the area grows: shown at 0.8, a 360 x 360 sprite has a
        // sharpest of 1, which lies within 0.8 to 1.2 and is taken, while a 720 x 720 one has 0.5
        // and stays at 0.8.
        float wanted = MathF.Max(Math.Clamp(sharpest, shown, shown * Oversampling), SmallestSide / longSide);
        return MathF.Min(wanted, MathF.Min(MostEnlargement, LongestSide / longSide));
    }

    public override bool Serves(float painted, float ideal) => painted / ideal is >= LeastServingRatio and <= MostServingRatio;

    public override Raster Paint(float scale, bool hurry)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.PixelSize * scale));
        return SvgRasterizer.Paint(sprite, (int)size.X, (int)size.Y, hurry);
    }

    public override string ToString() => $"the picture \"{sprite}\"";
}
