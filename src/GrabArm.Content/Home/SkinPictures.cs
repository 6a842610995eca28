using System.Text.RegularExpressions;

namespace GrabArm.Content;

/// <summary>Every skin's picture under its id, its icons for the shop and the wardrobe, and the badges of the grades.</summary>
sealed partial class SkinPictures : ContentPack
{
    const int FirstSkin = 1001;
    const int SkinCount = 19;
    const int GradeCount = 4;

    static readonly Color GreyShade = Color.Hex(0x4f5878);
    static readonly Color GreyLight = Color.Hex(0xc9d0e2);

    public static IEnumerable<int> Ids => Enumerable.Range(FirstSkin, SkinCount);

    protected override void Register()
    {
        foreach (int id in Ids)
        {
            string art = $"skins/{id}";
            AddSprite($"{id}", art);
            AddIcon(SkinIcons.Normal(id), () => Art.Get(art));
            AddIcon(SkinIcons.Disabled(id), () => Art.Get(art).Variant("grey", svg => HexColour().Replace(svg, Greyed)));
        }

        foreach (int grade in Enumerable.Range(1, GradeCount))
        {
            AddIcon(SkinIcons.Grade(grade), () => Art.Get($"shop/grade-{grade}"));
        }
    }

    static string Greyed(Match colour)
    {
        string digits = colour.Groups[1].Value;
        var original = Color.Hex(Convert.ToInt32(digits.Length == 3 ? string.Concat(digits.Select(d => $"{d}{d}")) : digits, 16));
        var grey = Color.Lerp(GreyShade, GreyLight, 0.3f * original.R + 0.59f * original.G + 0.11f * original.B);
        return $"\"#{(int)(grey.R * 255):x2}{(int)(grey.G * 255):x2}{(int)(grey.B * 255):x2}\"";
    }

    [GeneratedRegex("\"#([0-9a-f]{6}|[0-9a-f]{3})\"")]
    private static partial Regex HexColour();

    void AddIcon(string name, Func<Sprite> sprite) => Catalogue.Add(Addresses.SkinTexture(name), sprite);
}
