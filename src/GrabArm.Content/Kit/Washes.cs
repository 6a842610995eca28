using System.Text.RegularExpressions;

namespace GrabArm.Content;

/// <summary>Variants of a picture in which every colour is changed by one rule.</summary>
static partial class Washes
{
    static readonly Color Shade = Color.Hex(0x4f5878);
    static readonly Color Light = Color.Hex(0xc9d0e2);
    static readonly Color Air = Color.Hex(0xd6eef2);

    /// <summary>The look of something that the player has not earned yet.</summary>
    public static Sprite Greyed(this Sprite sprite) =>
        sprite.Washed("grey", static colour => Color.Lerp(Shade, Light, 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B));

    /// <summary>Pales a prop as distance would, from 0 to 1, so that what can be grabbed stands out against it.</summary>
    public static Template Hazy(this Template prop, float haze) =>
        prop.Edit<SpriteRenderer>(renderer =>
            renderer.Sprite = renderer.Sprite!.Washed($"haze{haze}", colour => Color.Lerp(colour, Air, haze)));

    static Sprite Washed(this Sprite sprite, string name, Func<Color, Color> wash) =>
        sprite.Variant(name, svg => HexColour().Replace(svg, match => Quoted(wash(Parse(match.Groups[1].Value)))));

    static Color Parse(string digits) =>
        Color.Hex(Convert.ToInt32(digits.Length == 3 ? string.Concat(digits.Select(d => $"{d}{d}")) : digits, 16));

    static string Quoted(Color colour) => $"\"#{(int)(colour.R * 255):x2}{(int)(colour.G * 255):x2}{(int)(colour.B * 255):x2}\"";

    [GeneratedRegex("\"#([0-9a-f]{6}|[0-9a-f]{3})\"")]
    private static partial Regex HexColour();
}
