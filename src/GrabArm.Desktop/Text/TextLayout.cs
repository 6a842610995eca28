namespace GrabArm.Desktop.Text;

/// <summary>A set line. Its place is measured from the centre of the text's box, y down.</summary>
public readonly record struct TextLine(string Text, float Left, float Baseline, float Width);

/// <summary>A text broken into lines, at the largest size up to its style's that fits its box.</summary>
public sealed record TextLayout(float Size, IReadOnlyList<TextLine> Lines)
{
    const float LineSpacing = 1.24f;

    /// <summary>How far the baseline lies below the middle of Chinese characters and of capitals, in font sizes.</summary>
    const float BaselineDrop = 0.35f;

    const float ShrinkStep = 0.96f;
    const int MostShrinkSteps = 60;

    public static TextLayout Fit(string text, TextStyle style, Vector2 box)
    {
        float Advance(char character) => Fonts.Find(style, character).Advance;

        // Lengths here are in font sizes, so that the lines are measured once for each way of breaking them.
        float outlines = 2 * style.OutlineWidth;
        float size = style.Size;
        for (int step = 0; ; step++, size *= ShrinkStep)
        {
            var lines = LineBreaker.WrapEvenly(text, style.Wraps ? box.X / size - outlines : float.MaxValue, Advance);
            var widths = lines.ConvertAll(line => line.Sum(Advance));
            float fitting = MathF.Min(box.X / (widths.Max() + outlines), box.Y / (1 + (lines.Count - 1) * LineSpacing));
            if (!style.Wraps || fitting >= size * ShrinkStep || step == MostShrinkSteps)
            {
                return Place(lines, widths, MathF.Min(size, fitting), style, box);
            }
        }
    }

    static TextLayout Place(List<string> lines, List<float> widths, float size, TextStyle style, Vector2 box)
    {
        float edge = box.X / 2 - style.OutlineWidth * size;
        float firstBaseline = BaselineDrop - (lines.Count - 1) * LineSpacing / 2;
        return new(size, [.. lines.Select((line, i) =>
        {
            float width = widths[i] * size;
            float left = style.Alignment switch
            {
                TextAlignment.Left => -edge,
                TextAlignment.Right => edge - width,
                _ => -width / 2,
            };
            return new TextLine(line, left, (firstBaseline + i * LineSpacing) * size, width);
        })]);
    }
}
