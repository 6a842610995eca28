namespace GrabArm.Engine.Drawing;

/// <summary>The typeface for Chinese. Latin letters and digits look the same in both.</summary>
public enum Typeface
{
    /// <summary>Playful, for titles and buttons.</summary>
    Display,

    /// <summary>Plain, for sentences.</summary>
    Body,
}

/// <summary>Where lines sit between the sides of their box.</summary>
public enum TextAlignment
{
    /// <summary>In the middle.</summary>
    Center,

    /// <summary>Against the left side.</summary>
    Left,

    /// <summary>Against the right side.</summary>
    Right,
}

/// <summary>How a text looks. Lengths are in the units of the text's box.</summary>
public sealed record TextStyle
{
    /// <summary>The typeface.</summary>
    public Typeface Face { get; init; }

    /// <summary>The font size. A text that would overflow its box is set smaller.</summary>
    public float Size { get; init; } = 48;

    /// <summary>The letters' colour, or the top of their gradient.</summary>
    public Color Fill { get; init; } = Color.White;

    /// <summary>The bottom of a gradient down each line, if any.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>The colour of the outline and of the ledge beneath it.</summary>
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the font size.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a second copy of the outline is dropped below the first, as a fraction of the font size.</summary>
    public float Ledge { get; init; }

    /// <summary>Where the lines sit. The block as a whole is centred vertically.</summary>
    public TextAlignment Alignment { get; init; }

    /// <summary>Whether a long line is broken. A line feed always breaks.</summary>
    public bool Wraps { get; init; }
}
