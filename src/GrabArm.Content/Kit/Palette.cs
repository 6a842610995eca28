namespace GrabArm.Content;

/// <summary>The colour of a button. Green goes on, yellow rewards, blue is the other choice, red leaves or closes.</summary>
enum Hue
{
    Green,
    Yellow,
    Blue,
    Red,
    Purple,
    Grey,
}

/// <summary>The colours that all pages share.</summary>
static class Palette
{
    /// <summary>The outline of the robot and of white lettering.</summary>
    public static readonly Color Navy = Color.Hex(0x2b3563);

    /// <summary>Writing on cream panels.</summary>
    public static readonly Color Ink = Color.Hex(0x7a4420);

    public static readonly Color Shade = Color.Hex(0x101a38, 0.72f);
    public static readonly Color Sky = Color.Hex(0x3caaf5);
    public static readonly Color Gold = Color.Hex(0xffd84a);

    public static readonly Color[] Confetti =
        [Color.Hex(0xff5b62), Color.Hex(0xffd84a), Color.Hex(0x6fdc3c), Color.Hex(0x56b8ff), Color.Hex(0xc583ff), Color.White];

    /// <summary>The dark tone that outlines lettering on a button of that hue.</summary>
    public static Color Outline(this Hue hue) => Color.Hex(hue switch
    {
        Hue.Green => 0x1c6428,
        Hue.Yellow => 0xa24d08,
        Hue.Blue => 0x17459a,
        Hue.Red => 0x85122c,
        Hue.Purple => 0x51219a,
        _ => 0x4a5270,
    });

    /// <summary>The art of that hue in a family such as "ui/button".</summary>
    public static string In(this Hue hue, string family) => $"{family}-{hue.ToString().ToLowerInvariant()}";
}
