/*
 * Turns a set TextLayout into pixels at a given scale. Paint takes the ink rectangle from InkOf,
 * widens it to whole pixels, and draws into a raster of that size in two passes over the lines,
 * outlines first and letters second. Both passes get their glyphs from Shape, which uses the same
 * Fonts.Find advances that TextLayout.Fit measured with, so the painted width agrees with the
 * layout. Layout places are multiplied by the scale here, and font sizes arrive in the passes
 * already scaled.
 */
using GrabArm.Desktop.Rendering;
using SkiaSharp;

namespace GrabArm.Desktop.Text;

/// <summary>Paints a set text into pixels: the dropped ledge, the outline, then the letters.</summary>
static class TextPainter
{
    // How far ink may reach beyond a line's baseline and ends, and where its gradient runs, in font sizes.
    const float Ascent = 0.95f;
    const float Descent = 0.3f;
    const float Overhang = 0.08f;
    const float GradientTop = 0.7f;

    /// <summary>The rectangle that the text's ink can touch, from the centre of its box.</summary>
    public static Rect InkOf(TextLayout layout, TextStyle style)
    {
        // Needs at least one line. The lines run from top to bottom, so the first and last
        // baselines bound the text's height.
        var lines = layout.Lines;
        var min = new Vector2(lines.Min(line => line.Left), lines[0].Baseline);
        var max = new Vector2(lines.Max(line => line.Left + line.Width), lines[^1].Baseline);
        var outline = new Vector2(style.OutlineWidth);
        return new(
            min - (outline + new Vector2(Overhang, Ascent)) * layout.Size,
            max + (outline + new Vector2(Overhang, Descent + style.Ledge)) * layout.Size);
    }

    public static Raster Paint(TextLayout layout, TextStyle style, float scale)
    {
        var ink = InkOf(layout, style);
        // Rounding goes outwards and adds a pixel for soft edges: a left edge of -10.3 at scale 2
        // is -20.6, then -21, then -22.
        var min = Vector2.Round(ink.Min * scale, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var max = Vector2.Round(ink.Max * scale, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        var raster = new Raster((int)(max.X - min.X), (int)(max.Y - min.Y), min);
        raster.Paint(canvas =>
        {
            // Lines are placed from the centre of the box, so this shift brings the ink's top left
            // corner to the raster's.
            canvas.Translate(-min.X, -min.Y);
            // All outlines go first, so that a line's outline never covers the letters of the line above.
            foreach (var line in layout.Lines)
            {
                PaintOutline(canvas, line, style, layout.Size * scale, scale);
            }

            foreach (var line in layout.Lines)
            {
                PaintLetters(canvas, line, style, layout.Size * scale, scale);
            }

        });
        return raster;
    }

    static void PaintOutline(SKCanvas canvas, TextLine line, TextStyle style, float size, float scale)
    {
        using var letters = style.Outline.A > 0 ? Shape(line.Text, style, size) : null;
        if (letters is null)
        {
            return;
        }

        // A stroke is centred on the letter's contour, so only half of it shows outside. With an
        // outline of 0.1 at 50 pixels the stroke is 10 wide and 5 of it lies beyond the letter.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(style.Outline),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * style.OutlineWidth * size,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var origin = OriginOf(line, scale);
        canvas.DrawText(letters, origin.X, origin.Y, paint);
        if (style.Ledge > 0)
        {
            canvas.DrawText(letters, origin.X, origin.Y + style.Ledge * size, paint);
        }
    }

    static void PaintLetters(SKCanvas canvas, TextLine line, TextStyle style, float size, float scale)
    {
        using var letters = Shape(line.Text, style, size);
        // An empty line, as two line breaks in a row give, has no glyphs and yields no blob.
        if (letters is null)
        {
            return;
        }

        var origin = OriginOf(line, scale);
        // Clamping continues the end colours past the gradient. At size 100 on baseline 200 it
        // runs from 130 to 200, and descenders below have the bottom colour.
        using var gradient = style.FillBottom is { } bottom
            ? SKShader.CreateLinearGradient(
                new(0, origin.Y - GradientTop * size), new(0, origin.Y), [ToSkia(style.Fill), ToSkia(bottom)], SKShaderTileMode.Clamp)
            : null;
        // The paint's alpha would dim the shader, so opaque white leaves the gradient's colours as
        // they are.
        using var paint = new SKPaint { IsAntialias = true, Color = gradient is null ? ToSkia(style.Fill) : SKColors.White };
        paint.Shader = gradient;
        canvas.DrawText(letters, origin.X, origin.Y, paint);
    }

    /// <summary>A baseline on a whole pixel keeps horizontal strokes crisp.</summary>
    static Vector2 OriginOf(TextLine line, float scale) => new(line.Left * scale, MathF.Round(line.Baseline * scale));

    /// <summary>
    /// Each character is a run of its own, because neighbours can come from different fonts.
    /// </summary>
    static SKTextBlob? Shape(string text, TextStyle style, float size)
    {
        using var builder = new SKTextBlobBuilder();
        float x = 0;
        foreach (char character in text)
        {
            var glyph = Fonts.Find(style, character);
            using var font = Fonts.Sized(glyph.Font, size * glyph.Scale);
            builder.AddPositionedRun([glyph.Id], font, [new SKPoint(x, 0)]);
            // The advance already includes the glyph's scale, so only the font size is applied:
            // 0.54 at size 100 moves x by 54.
            x += glyph.Advance * size;
        }

        return builder.Build();
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
