using SkiaSharp;

namespace GrabArm.Desktop.Rendering;

/// <summary>
/// Pixels on their way to a texture: premultiplied RGBA inside a border that repeats the outermost ones, so that filtering
/// neither picks up a neighbour on the atlas nor shows seams between tiles.
/// </summary>
/// <param name="width">The width inside the border.</param>
/// <param name="height">The height inside the border.</param>
/// <param name="offset">For a text, where its upper left pixel lies from the centre of its box.</param>
public sealed class Raster(int width, int height, Vector2 offset = default)
{
    public const int Border = 1;

    const int SmallestBandArea = 50_000;

    public int Width => width;

    public int Height => height;

    public Vector2 Offset => offset;

    public int PaddedWidth => width + 2 * Border;

    public int PaddedHeight => height + 2 * Border;

    /// <summary>All rows, top first, border included. A large raster's array may go on beyond them.</summary>
    public uint[] Pixels { get; private set; } = RasterBuffers.Take((width + 2 * Border) * (height + 2 * Border));

    /// <summary>The number of pixels in all rows, border included.</summary>
    public int PaddedLength => PaddedWidth * PaddedHeight;

    /// <summary>Where it is clear and where solid. Ask only once it has been painted.</summary>
    public Coverage Coverage
    {
        get => field ??= new(this);
        private set;
    }

    /// <summary>Gives its pixels to the next raster, once they have been copied where they are needed.</summary>
    public void Recycle()
    {
        RasterBuffers.Give(Pixels);
        Pixels = [];
    }

    /// <summary>One row without its border.</summary>
    public Span<uint> Row(int y) => PaddedRow(y + Border).Slice(Border, width);

    /// <summary>Paints it. In a hurry, a large one is painted in bands on all cores, with one call of the action for each.</summary>
    public void Paint(Action<SKCanvas> paint, bool hurry = false)
    {
        int bands = hurry ? Math.Clamp(width * height / SmallestBandArea, 1, Environment.ProcessorCount) : 1;
        Parallel.For(0, bands, band => PaintRows(height * band / bands, height * (band + 1) / bands, paint));

        for (int y = 1; y <= height; y++)
        {
            var row = PaddedRow(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        PaddedRow(1).CopyTo(PaddedRow(0));
        PaddedRow(height).CopyTo(PaddedRow(height + 1));
        Coverage = new(this);
    }

    unsafe void PaintRows(int top, int bottom, Action<SKCanvas> paint)
    {
        fixed (uint* first = Row(0))
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first, PaddedWidth * sizeof(uint));
            surface.Canvas.ClipRect(new SKRect(0, top, width, bottom));
            paint(surface.Canvas);
        }
    }

    Span<uint> PaddedRow(int y) => Pixels.AsSpan(y * PaddedWidth, PaddedWidth);
}
