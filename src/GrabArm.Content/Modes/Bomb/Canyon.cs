namespace GrabArm.Content;

/// <summary>The desert canyon in which the bomb mode and its prototypes are played.</summary>
static class Canyon
{
    /// <summary>The camera is wider than elsewhere, to take in both the bombs and their target.</summary>
    public const float HalfHeight = 15.2f;

    public const int PropOrder = -10;
    public const int TargetOrder = 10;
    public const int GroundOrder = 20;

    /// <summary>How far the map reaches below and above the ground.</summary>
    const float Depth = 9.6f;
    const float Height = 21;
    const float Width = 56;

    public static Template Camera(float x, float ground) => LevelKit.FollowCamera(Color.Hex(0x2f8ff0), HalfHeight).At(x, ground + 5.8f);

    /// <summary>The map between two edges, with its scenery and its solid ground.</summary>
    public static Template Map(float left, float right, float ground, params IEnumerable<Template> children) =>
        LevelKit.MapBounds(left, ground + Height, right, ground - Depth, Scenery().At(0, ground)).Add(children);

    /// <summary>Sky, mesas and ground, with the ground's surface at the origin.</summary>
    public static Template Scenery() => Node("scenery",
        Prop("bomb/sky", -100).Stretched(Width, Height + 3).At(0, (Height + 3) / 2),
        Prop("scenery/sun", -98).Wide(7).At(-2.6f, 15),
        Node("clouds",
            Cloud(-10.5f, 16.4f, 4.2f), Cloud(-4.6f, 12.6f, 3), Cloud(3.6f, 17.6f, 3.6f), Cloud(10, 13.5f, 4), Cloud(16, 17, 3)),
        Strip("bomb/mesas-far", -90, 20, 12.86f).At(3, 6.4f),
        Strip("bomb/mesas-near", -80, 17, 7.53f).At(-1, 3.7f),
        Strip("bomb/dunes", -60, 14, 2.6f).At(0, 1.1f),
        Prop("bomb/ground", GroundOrder).Tiled(Width, 12),
        Prop("bomb/fossil", GroundOrder + 1).Wide(2.4f).At(-5.2f, -2).Turned(-9).Opacity(0.8f),
        Prop("bomb/fossil", GroundOrder + 1).Wide(1.8f).At(8, -2.4f).Mirrored().Opacity(0.8f),
        Node("floor").Box(Width, 4, y: -2).Surface(0.6f));

    public static Template Decoration(string art, float x, float width, float y = 0) =>
        Prop($"bomb/{art}", PropOrder).Wide(width).At(x, y);

    static Template Strip(string art, int order, float tileWidth, float height) =>
        Prop(art, order).Wide(tileWidth).Tiled(Width, height - 0.02f);

    static Template Cloud(float x, float y, float width) =>
        Prop("scenery/cloud", -95).Wide(width).At(x, y)
            .Animated(new Clip("drift", 8 * width).Loop().Move("", (0, 0), (1.5f, 0), (0, 0)));
}
