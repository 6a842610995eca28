namespace GrabArm.Content;

/// <summary>Things that stand about on the map. Places are pixels of the section's ground picture, with y downward.</summary>
static class MapScenery
{
    static readonly Color ShadowTint = Color.Hex(0x20304a, 0.2f);

    /// <summary>A picture whose foot is at a place.</summary>
    public static Template Put(string art, float x, float y, float width) => Put(Art.Get(art), x, y, width);

    /// <summary>Like <see cref="Put(string, float, float, float)"/>, with a shadow on the ground.</summary>
    public static Template Stand(string art, float x, float y, float width) => Stand(Art.Get(art), x, y, width);

    public static Template Stand(Sprite sprite, float x, float y, float width) =>
        Node("prop",
            Picture("shadow", "map/disc").Fitted(ImageFit.Stretch).Size(width * 0.9f, MathF.Min(width * 0.22f, 50))
                .At(0, 6).Tinted(ShadowTint),
            Put(sprite, 0, 0, width)).At(x, -y);

    /// <summary>The same thing several times, from left to right.</summary>
    public static Template Row(string art, float x, float y, float width, int count, float pitch) =>
        Node("row", Enumerable.Range(0, count).Select(i => Put(art, x + i * pitch, y, width)));

    public static Template Tree(float x, float y, float width = 170) => Stand("map/tree", x, y, width);

    public static Template CherryTree(float x, float y, float width = 170) => Stand(
        Art.Get("map/tree").Recoloured(
            ("#a6ec5c", "#ffe3f0"), ("#5cc540", "#ffb0d4"), ("#2f9e48", "#f07cb0"), ("#1c6428", "#a83c74"),
            ("#d8fa9a", "#ffffff"), ("#ff5b52", "#fff6fa"), ("#7a1428", "#f07cb0")),
        x, y, width);

    public static Template Pine(float x, float y, float width = 140) => Stand("map/pine", x, y, width);

    public static Template Palm(float x, float y, float width = 220) => Put("map/palm", x, y, width).Swaying(2, 3 + x % 7 / 5);

    /// <summary>Something that rocks on the water.</summary>
    public static Template Afloat(string art, float x, float y, float width) => Put(art, x, y, width).Swaying(5, 2.4f + x % 7 / 6);

    /// <summary>A stand with a wheel or sails that turn around a point at <paramref name="hub"/> of its height.</summary>
    public static Template Turning(string stand, string wheel, float x, float y, float width, float wheelWidth, float hub) =>
        Put(stand, x, y, width).Add(Icon(wheel, wheelWidth).Anchor(0.5f, hub).Spinning(-18));

    /// <summary>A wooden sign with the name of a world.</summary>
    public static Template Sign(Words name, float x, float y) =>
        Put("map/sign", x, y, 290).Add(Text("Text", name, Lettering.On(Hue.Yellow).Sized(54)).Size(244, 80).At(0, 38));

    public static Template Cloud(float x, float y, float width) =>
        Put("scenery/cloud", x, y, width).Opacity(0.9f).Roaming(x < Screen.ShortSide / 2 ? 70 : -70, 0, 12 + x % 7);

    /// <summary>Goes some way and comes back, over and over.</summary>
    public static Template Roaming(this Template template, float x, float y, float seconds) =>
        template.Animated(new Clip("roam", seconds).Loop().Move("", (0, 0), (x, y), (0, 0)));

    static Template Put(Sprite sprite, float x, float y, float width) =>
        Picture("picture", sprite).Size(width, width * sprite.PixelSize.Y / sprite.PixelSize.X).Pivot(0.5f, 0).At(x, -y);
}
