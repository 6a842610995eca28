/*
 * Builds the scenery around the arena from pictures alone, with no colliders, so nothing here can
 * touch the play. Scenery() gathers the distance, the rig, the sea and one stand for each side,
 * placed in world coordinates that mostly start from Arena's measures. Depth comes from the
 * drawing orders, from the sky at -100 to the front waves at WaveOrder.
 */
using GrabArm.AIModeTest;

namespace GrabArm.Content;

/// <summary>The scenery around the arena: a harbour town at sunset, the stands, the lighting rig and the sea in front.</summary>
static class Harbour
{
    /// <summary>
    /// Hazards draws the water column one below this and its spray two below, so both rise from
    /// behind the front waves.
    /// </summary>
    public const int WaveOrder = 160;

    const float Width = 45;
    /// <summary>
    /// The sea is 7 high and centred 3.5 lower, so its top edge lies here.
    /// </summary>
    const float Horizon = 5.6f;

    public static readonly Color Dusk = Color.Hex(0x4a55c8);

    public static Template Scenery() => Node("harbour", Distance(), Rig(), Sea()).Add(Teams.Both.Select(Stand));

    /// <summary>
    /// The wheel and its stand share a centre, and the wheel's lower order lets it turn behind the
    /// stand.
    /// </summary>
    static Template Distance() => Node("distance",
        Prop("versus/sky", -100).Wide(Width).At(Arena.Middle, 11.9f),
        Cloud(-3, 11.6f, 4.6f, 19),
        Cloud(5, 9.9f, 3.2f, 23),
        Cloud(17.5f, 11.4f, 3.8f, 29),
        Cloud(30, 12.4f, 5, 17),
        Prop("versus/blimp", -94).Wide(3.4f).At(23, 11.8f).Bobbing(0.4f, 6),
        Prop("versus/sea", -90).Stretched(Width, 7).At(Arena.Middle, Horizon - 3.5f),
        Prop("versus/town", -88).Wide(15).At(2.5f, Horizon - 0.05f),
        Prop("versus/town", -88).Wide(11).At(27, Horizon - 0.05f).Mirrored(),
        Prop("versus/big-wheel-stand", -86).At(19.4f, Horizon + 2.8f),
        Prop("versus/big-wheel", -87).At(19.4f, Horizon + 2.8f).Spinning(6));

    /// <summary>
    /// The path returns to its start, so the loop is seamless. Each cloud has its own duration,
    /// which keeps them from moving together.
    /// </summary>
    static Template Cloud(float x, float y, float width, float seconds) =>
        Prop("versus/cloud", -95).Wide(width).At(x, y).Opacity(0.6f)
            .Animated(new Clip("drift", seconds).Loop().Move("", (0, 0), (1.6f, 0), (0, 0)));

    /// <summary>
    /// Adding the sign gives the left spotlight 4 and the right one 6, so they do not sway in step.
    /// </summary>
    static Template Rig() => Node("rig",
            Prop("versus/bunting", -40).Tiled(35, 1.2f).At(Arena.Middle, Arena.Ceiling - 0.45f),
            Prop("versus/truss", 20).Tiled(Width, 1.2f).At(Arena.Middle, Arena.Ceiling + 0.55f))
        .Add(Teams.Both.Select(side =>
            Prop("versus/spotlight", -30).Wide(5).At(side.X(Arena.BinDistance), Arena.Ceiling + 0.1f).Swaying(5, 5 + side.Sign())));

    static Template Stand(BindingType side) => Node("stand",
        side.Prop("versus/stand", -20).Wide(4.9f).At(side.X(20), 0.2f),
        side.Prop("versus/pylon", 10).Tiled(0.9f, Arena.Ceiling).At(side.X(Arena.HalfWidth + 0.38f), Arena.Ceiling / 2));

    static Template Sea() => Node("sea",
        Waves(-10, y: -0.5f, swell: 1, seconds: 5).Tinted(Color.Hex(0xb9c6ff)),
        Waves(WaveOrder, y: -1.1f, swell: -0.7f, seconds: 3.6f));

    /// <summary>
    /// The extra 3 leaves 1.5 beyond Width at each end, more than the largest swell of 1, so no
    /// edge drifts into view.
    /// </summary>
    static Template Waves(int order, float y, float swell, float seconds) =>
        Prop("versus/waves", order).Tiled(Width + 3, 4).At(Arena.Middle, y)
            .Animated(new Clip("swell", seconds).Loop().Move("", (0, 0), (swell, 0.12f), (0, 0)));
}
