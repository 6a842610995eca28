using System.Collections.Concurrent;
using GrabArm.Content;
using SkiaSharp;

namespace GrabArm.Desktop.Text;

/// <summary>One character's shape. <paramref name="Advance"/> and <paramref name="Scale"/> are fractions of the font size.</summary>
readonly record struct Glyph(SKTypeface Font, ushort Id, float Advance, float Scale)
{
    public bool IsMissing => Id == 0;
}

/// <summary>The game's three fonts, and which of them sets each character.</summary>
public static class Fonts
{
    /// <summary>The Latin font's capitals are small for its size; this brings them closer to the Chinese characters.</summary>
    const float LatinScale = 1.08f;

    /// <summary>Wider than the font's own space, which the outlines of two words would close.</summary>
    const float SpaceWidth = 0.28f;

    /// <summary>Below this size the playful font's strokes run together, and the plain one takes its place.</summary>
    const float SmallestPlayfulSize = 56;

    const float MeasuringSize = 256;

    static readonly SKTypeface Latin = Open("Baloo2_800ExtraBold");
    static readonly SKTypeface Playful = Open("ZCOOLKuaiLe_400Regular");
    static readonly SKTypeface Plain = Open("NotoSansSC_800ExtraBold_GB2312");
    static readonly ConcurrentDictionary<(Typeface, char), Glyph> Glyphs = new();

    /// <summary>The characters of a text that none of the fonts can show; empty when all is well.</summary>
    public static string MissingFrom(string text) =>
        string.Concat(text.Where(character => !char.IsControl(character) && Find(Typeface.Body, character).IsMissing).Distinct());

    internal static Glyph Find(TextStyle style, char character) =>
        Find(style.Size < SmallestPlayfulSize ? Typeface.Body : style.Face, character);

    static Glyph Find(Typeface face, char character) => Glyphs.GetOrAdd((face, character), Search);

    static Glyph Search((Typeface Face, char Character) wanted)
    {
        SKTypeface[] preferred = wanted.Face == Typeface.Display ? [Latin, Playful, Plain] : [Latin, Plain, Playful];
        foreach (var typeface in preferred)
        {
            using var font = Sized(typeface, MeasuringSize);
            ushort id = font.GetGlyph(wanted.Character);
            float advance = font.MeasureText([id], out var ink) / MeasuringSize;
            // A font may list a character and leave its shape blank.
            if (id != 0 && (!ink.IsEmpty || char.IsWhiteSpace(wanted.Character)))
            {
                float scale = typeface == Latin ? LatinScale : 1;
                return new(typeface, id, wanted.Character == ' ' ? SpaceWidth : advance * scale, scale);
            }
        }

        return new(Plain, 0, 1, 1);
    }

    /// <summary>A font whose shapes and advances scale evenly, so that a layout holds at any size.</summary>
    internal static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    static SKTypeface Open(string name)
    {
        using var stream = GameContent.OpenFont(name);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
