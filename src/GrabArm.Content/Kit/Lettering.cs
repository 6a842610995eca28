namespace GrabArm.Content;

/// <summary>The text styles that all pages share.</summary>
static class Lettering
{
    /// <summary>Big golden letters, for the name of a screen or a cheer.</summary>
    public static readonly TextStyle Title = new()
    {
        Size = 130,
        Fill = Color.Hex(0xfff6a0),
        FillBottom = Color.Hex(0xffa92b),
        Outline = Color.Hex(0x7a3512),
        OutlineWidth = 0.12f,
        Ledge = 0.06f,
    };

    /// <summary>Outlined white letters, which read on any picture. Tinting them colours the letters.</summary>
    public static readonly TextStyle Bold = new() { Size = 52, Outline = Palette.Navy, OutlineWidth = 0.12f, Ledge = 0.04f };

    /// <summary>Outlined white sentences.</summary>
    public static readonly TextStyle Note = Bold with { Face = Typeface.Body, Size = 44, Wraps = true };

    /// <summary>Brown sentences on a cream panel.</summary>
    public static readonly TextStyle Body = new() { Face = Typeface.Body, Size = 46, Fill = Palette.Ink, Wraps = true };

    /// <summary>A brown heading or figure on a cream panel.</summary>
    public static readonly TextStyle Heading = new() { Face = Typeface.Body, Size = 60, Fill = Palette.Ink };

    /// <summary>The caption of a button or ribbon.</summary>
    public static TextStyle On(Hue hue) => Bold with { Size = 68, Outline = hue.Outline() };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = TextAlignment.Left };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = TextAlignment.Right };
}
