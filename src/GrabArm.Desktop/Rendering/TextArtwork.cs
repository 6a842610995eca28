using GrabArm.Desktop.Text;

namespace GrabArm.Desktop.Rendering;

/// <summary>A text in its box, which is sharp only when its pixels are the target's.</summary>
sealed class TextArtwork : Artwork
{
    /// <summary>The ratio within which a text's raster is copied to the target pixel for pixel.</summary>
    const float SameScale = 1.004f;

    /// <summary>Keeps a text that lies exactly between two pixels from flickering between them as the camera moves.</summary>
    const float TieBreak = 0.02f;

    const float Upright = 0.001f;
    const float SmallestFontPixels = 2;

    readonly TextStyle style;
    readonly TextLayout layout;
    readonly float largestScale;

    public TextArtwork(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        layout = TextLayout.Fit(text, style, Vector2.Abs(box));
        var ink = TextPainter.InkOf(layout, style).Size;
        largestScale = LongestSide / MathF.Max(ink.X, ink.Y);
    }

    public override float SmallestAtRest => 1;

    protected override float Drift => SameScale;

    /// <summary>Takes a text's pixels to the target. An upright text at its raster's scale lands exactly on whole pixels.</summary>
    public static Matrix3x2 Placement(in TextRun run, Stamp stamp, Vector2 passScale)
    {
        var placement = Matrix3x2.CreateScale(1 / stamp.Scale) * run.ToTarget;
        var diagonal = new Vector2(placement.M11, placement.M22) * passScale.Y;
        if (MathF.Abs(placement.M12) < Upright && Vector2.Distance(diagonal, Vector2.One) < 2 * (SameScale - 1))
        {
            var wholePixel = Vector2.Round(placement.Translation * passScale + new Vector2(TieBreak));
            return Matrix3x2.CreateTranslation(wholePixel) * Matrix3x2.CreateScale(Vector2.One / passScale);
        }

        return placement;
    }

    public override float IdealScale(float shown) => MathF.Min(MathF.Max(shown, SmallestFontPixels / layout.Size), largestScale);

    public override bool Serves(float painted, float ideal) => Ratio(painted, ideal) <= SameScale;

    public override Raster Paint(float scale, bool hurry) => TextPainter.Paint(layout, style, scale);

    public override string ToString() => $"the text \"{layout.Lines[0].Text}\"";
}
