/*
 * Puts together the day and night skies, and offers the drifting, scrolling and tinting helpers
 * that the scenes also use on their own pictures. Sizes and paths come from the WorldMap. Things
 * that drift jump back half a Width from the middle, which is 3 units beyond the map's bounds. The
 * scatter of clouds and stars is computed from their index, not random, so a sky looks the same
 * each time it is built.
 */
namespace GrabArm.Content;

/// <summary>The living skies of the outdoor worlds.</summary>
static class Skies
{
    /// <summary>The tint of everything that the moon lights.</summary>
    public static readonly Color Moonlight = Color.Hex(0x6672b8);

    /// <summary>
    /// The flock flies 2.6 below the sun's height. Its crossing lasts Width / 0.9 seconds, about 45
    /// in a world 40.1 wide.
    /// </summary>
    public static Template Day(WorldMap map, float horizon, Vector2 sun, string art = "scenery/sky-day") => Node("sky",
        map.Band(art, horizon, map.Top, Depth.Sky),
        Prop("scenery/sun", Depth.Sky + 1).At(sun).Swaying(6, 7),
        Clouds(map, horizon, Color.White),
        Node("birds", Bird(0, 0, 0.7f), Bird(-0.9f, 0.5f, 0.6f), Bird(-1.3f, -0.3f, 0.65f)).Drifting(map, sun.Y - 2.6f, 0.9f, 0.15f));

    /// <summary>
    /// Stars keep 3 above the horizon and lie one depth below the moon, so it covers those behind
    /// it.
    /// </summary>
    public static Template Night(WorldMap map, float horizon, Vector2 moon) => Node("sky",
        map.Band("scenery/sky-night", horizon, map.Top, Depth.Sky),
        Node("stars", Enumerable.Range(0, 70).Select(i => Star(map, horizon + 3, i))),
        Prop("scenery/moon", Depth.Sky + 2).At(moon).Swaying(4, 9),
        Clouds(map, horizon, Moonlight.Faded(0.6f)));

    /// <summary>Crosses the world again and again, beginning a share of the way over.</summary>
    public static Template Drifting(this Template template, WorldMap map, float y, float speed, float start) =>
        Node("drift", template).At(map.Middle, y).Animated(new Clip("drift", map.Width / speed).Loop().Track(
            "",
            static node => node.LocalPosition,
            static (node, value) => node.LocalPosition = value,
            (rest, t) => rest + new Vector2(((t + start) % 1 - 0.5f) * map.Width, 0)));

    /// <summary>Scrolls a tiled picture by one tile in some seconds; a negative time turns it round.</summary>
    public static Template Flowing(this Template template, float seconds) =>
        template.With<AnimationSetMaterialTextureOffset_Mask>().Animated(new Clip("flow", MathF.Abs(seconds)).Loop().Track(
            "",
            static node => node.Get<AnimationSetMaterialTextureOffset_Mask>().Mainprogress_U,
            static (node, value) => node.Get<AnimationSetMaterialTextureOffset_Mask>().Mainprogress_U = value,
            (_, t) => MathF.CopySign(t, seconds)));

    /// <summary>Tints every picture in it.</summary>
    public static Template Lit(this Template template, Color light) => template.With<Lighting>(lighting => lighting.Color = light);

    /// <summary>The i-th of a series of fractions that lie evenly but without pattern between 0 and 1.</summary>
    static float Scatter(int i, float stride) => (i * stride + 0.2f) % 1;

    /// <summary>
    /// Size and speed both follow i % 4, so larger clouds, which seem nearer, also move faster.
    /// Cloud 3 has scale 1.1 and speed 0.22, and starts 3/11 of the way over. Heights come from
    /// Scatter: 0.2, 0.582, 0.964, then 1.346 wrapped to 0.346.
    /// </summary>
    static Template Clouds(WorldMap map, float horizon, Color tint) => Node("clouds", Enumerable.Range(0, 11).Select(i =>
        Prop(i % 3 == 1 ? "scenery/cloud-long" : "scenery/cloud", Depth.Clouds).Scaled(0.65f + 0.15f * (i % 4))
            .Tinted(tint.Faded(0.92f))
            .Drifting(map, float.Lerp(horizon + 5, map.Top - 5, Scatter(i, 0.382f)), 0.1f + 0.04f * (i % 4), i / 11f)));

    /// <summary>
    /// The flap ends in the pose it began with, so the loop has no jump. Each bird gets its own
    /// beat, which keeps the flock out of step.
    /// </summary>
    static Template Bird(float x, float y, float beat) =>
        Prop("scenery/bird", Depth.Clouds + 1).At(x, y)
            .Animated(new Clip("flap", beat).Loop().Stretch("", (0.9f, 1), (0.8f, 0.3f), (0.9f, 1)));

    /// <summary>
    /// Two different strides place x and y, or the stars would line up along a diagonal. Star 1
    /// gets 0.955 across and 0.770 up. The twinkle lasts between 1.6 and 3.82 seconds, so
    /// neighbours do not blink together.
    /// </summary>
    static Template Star(WorldMap map, float lowest, int i) =>
        Prop("fx/sparkle", Depth.Sky + 1).Wide(0.25f + 0.12f * (i % 4))
            .At(map.Middle + (Scatter(i, 0.7549f) - 0.5f) * map.Width, float.Lerp(lowest, map.Top - 3, Scatter(i, 0.5698f)))
            .Animated(new Clip("twinkle", 1.6f + 0.37f * (i % 7)).Loop().Fade("", 1, 0.25f, 1));

    sealed class Lighting : Component
    {
        /// <summary>
        /// Has to be set before OnCreate, which reads it once; a later change tints nothing.
        /// </summary>
        public Color Color;

        protected override void OnCreate()
        {
            // Visits the pictures that are in the tree at this moment; any added afterwards keep
            // their own colour.
            foreach (var picture in Node.AllInTree<SpriteRenderer>())
            {
                // Multiplying keeps each picture's own tint: white takes on the light itself, and
                // darker colours stay darker. Nested lights would therefore add up to a deeper
                // shade.
                picture.Color *= Color;
            }
        }
    }
}
