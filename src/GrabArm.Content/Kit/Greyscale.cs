/*
 * Greys a sprite by rewriting the colours in its SVG text. Each becomes a blend from Shade to
 * Light by its weighted brightness, so black turns into Shade and white into Light.
 */
using System.Text.RegularExpressions;

namespace GrabArm.Content;

/// <summary>The look of something that the player has not earned yet.</summary>
static partial class Greyscale
{
    static readonly Color Shade = Color.Hex(0x4f5878);
    static readonly Color Light = Color.Hex(0xc9d0e2);

    public static Sprite Greyed(this Sprite sprite) => sprite.Variant("grey", static svg => HexColour().Replace(svg, Grey));

    static string Grey(Match colour)
    {
        // Short colours have each digit doubled before parsing, so "abc" is read as "aabbcc".
        string digits = colour.Groups[1].Value;
        var original = Color.Hex(Convert.ToInt32(digits.Length == 3 ? string.Concat(digits.Select(d => $"{d}{d}")) : digits, 16));
        var grey = Color.Lerp(Shade, Light, 0.3f * original.R + 0.59f * original.G + 0.11f * original.B);
        return $"\"#{(int)(grey.R * 255):x2}{(int)(grey.G * 255):x2}{(int)(grey.B * 255):x2}\"";
    }

    /// <summary>
    /// Matches only lower-case hex in double quotes; colours written otherwise stay unchanged.
    /// </summary>
    [GeneratedRegex("\"#([0-9a-f]{6}|[0-9a-f]{3})\"")]
    private static partial Regex HexColour();
}
