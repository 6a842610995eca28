using System.Runtime.InteropServices;
using Svg.Skia;

namespace GrabArm.Desktop.Rendering;

/// <summary>Turns sprites into pixels, on any thread and without a graphics device.</summary>
public sealed class SvgRasterizer : IRasterizer
{
    /// <inheritdoc/>
    public PixelPicture Rasterize(Sprite sprite, int width, int height)
    {
        // The rules read these pixels, so they must not depend on how many bands a hurry would cut them into.
        var raster = Paint(sprite, width, height);
        var picture = new PixelPicture(width, height);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        for (int y = 0; y < height; y++)
        {
            raster.Row(y).CopyTo(pixels[(y * width)..]);
        }

        raster.Recycle();

        return picture;
    }

    /// <summary>The sprite stretched over exactly that many pixels.</summary>
    public static Raster Paint(Sprite sprite, int width, int height, bool hurry = false)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(sprite.Svg) ?? throw new FormatException($"The picture \"{sprite}\" can't be read.");
        var raster = new Raster(width, height);
        raster.Paint(canvas =>
        {
            canvas.Scale(width / sprite.PixelSize.X, height / sprite.PixelSize.Y);
            canvas.DrawPicture(drawing);
        }, hurry);
        return raster;
    }
}
