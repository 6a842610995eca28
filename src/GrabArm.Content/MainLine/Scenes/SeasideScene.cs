/*
 * Builds the "Seaside" scene with its day and night scenery side by side; the night half and the
 * life raft start hidden. The map carries the colliders and triggers of the sea, while Bay only
 * draws the water. Both take their heights from Sea.SurfaceY, so picture and physics stay level.
 * The boat stands outside the two halves and serves day and night alike.
 */
namespace GrabArm.Content;

/// <summary>The bay with its fishing boat, by day, and by night with the life raft.</summary>
sealed class SeasideScene : ContentPack
{
    const float Bed = -3.3f;
    const float Horizon = 4.6f;
    const float BankX = 13.6f;
    const float BoatX = 18.1f;
    const float BoatY = 3.25f;
    const float Deck = 0.32f;
    const float DeckWidth = 6;

    // Bluer than on land, or the sand would turn grey.
    static readonly Color Moonlight = Color.Hex(0x6478e6);

    static readonly WorldMap Area = new(ViewWidth: 13.5f, Left: -9.5f, Right: 21.4f, Floor: Bed, Ceiling: 12.5f);

    /// <summary>
    /// Each half calls Bay for a template of its own, and Lit dims only the night one. The night
    /// sky and the beacon stand outside the lit node, so they keep their own colours.
    /// </summary>
    protected override void Register() => AddScene("Seaside", () =>
    [
        Node("Seaside",
            Node("daytime", Skies.Day(Area, Horizon, sun: new(11, 13.4f)), Bay()),
            Node("night", Skies.Night(Area, Horizon, moon: new(12.4f, 12.6f)), Bay().Lit(Moonlight), Beacon()).Hidden(),
            Raft().Hidden()).With<FarmEnter>(),
        Area.Camera(13.2f, Color.Hex(0x22a8e0)),
        Area.Map().Add(Water()),
        Boat(),
        GoalCase.Zone(BoatX, BoatY + Deck, DeckWidth),
        Node("clawWake").Layer("wake").Kinematic().Circle(0.1f).Trigger().With<ClawWake>().With<CheckSeaSurceBottom>(),
    ]);

    /// <summary>
    /// Relative to the surface, "seacollider" is solid from -0.45 to -0.15, "seasurce" is a thin
    /// trigger across it, and "water" is a trigger from -0.1 down to -8.1. The shoal fills x 17.2
    /// to 21.2 up to 2.5, just above the hull's underside at 2.45, so no gap is left beneath the
    /// boat. The bank rises from x 13.6 to meet the shoal at 17.2; move one and the other must
    /// follow.
    /// </summary>
    static Template[] Water() =>
    [
        Node("seacollider").At(Area.Middle, Sea.SurfaceY).Layer("seasurface").Box(Area.Width, 0.3f, 0, -0.3f).With<SeaSurfaceCheck>(),
        Node("seasurce").At(Area.Middle, Sea.SurfaceY).Layer("wake").Box(Area.Width, 0.1f).Trigger(),
        Node("water").At(Area.Middle, Sea.SurfaceY).Layer("areforce").Box(Area.Width, 8, 0, -4.1f).Trigger().With<WaterEffectCheck>(),

        // Nothing may stay under the boat, out of the claw's reach: fish turn back, and what sinks slides down the bank.
        Node("shoal").Layer("wall").Box(4, 6, 19.2f, -0.5f),
        Node("bank").At(BankX, Bed).Layer("wall").Polygon((0, 0), (3.6f, 0), (3.6f, 0.95f)).Surface(0),
    ];

    /// <summary>
    /// The two wave strips flow in opposite directions at different paces, so they never scroll as
    /// one sheet.
    /// </summary>
    static Template Bay() => Node("bay",
        Prop("sea/island", Depth.Far).At(9.4f, Horizon - 0.1f),
        Prop("sea/island", Depth.Far).At(-6, Horizon - 0.1f).Scaled(0.7f).Mirrored(),
        Lighthouse().At(2.6f, Horizon - 0.1f),
        Area.Strip("sea/horizon", Horizon - 2, Depth.Far + 1).Flowing(-70),
        Prop("sea/sailboat", Depth.Far + 2).Scaled(0.8f).Swaying(3).Drifting(Area, Horizon - 0.4f, 0.15f, 0.66f),
        Prop("map/whale", Depth.Far + 2).Hazy(0.2f).Scaled(0.6f).Mirrored().Bobbing(0.08f, 3).Drifting(Area, Horizon + 0.2f, 0.1f, 0.3f),
        Area.Band("sea/water", Bed - 0.8f, Sea.SurfaceY - 0.1f, Depth.Near),
        Area.Strip("sea/reef", Bed - 0.6f, Depth.Near + 1),
        Along(7, i =>
            Prop("sea/light-rays", Depth.Near + 2).Animated(new Clip("shimmer", 4 + i % 3).Loop().Fade("", 1, 0.3f, 1)), 2.8f),
        Along(9, i => Prop("sea/seaweed", Depth.Near + 3).Scaled(0.6f + 0.15f * (i % 3)).Swaying(5, 3 + 0.3f * i), Bed - 0.3f),
        Along(6, i => Prop("sea/coral", Depth.Near + 4).Scaled(0.65f + 0.2f * (i % 2)).Opacity(0.7f), Bed - 0.3f),
        Node("bubbles").At(Area.Middle, Bed + 0.5f).Emits(
            new()
            {
                Sprites = [Art.Get("fx/bubble")],
                Rate = 4,
                Loops = true,
                Area = new(Area.Width, 1),
                Life = (3, 4.5f),
                Angle = (82, 98),
                Speed = (0.6f, 1.1f),
                Size = (0.12f, 0.34f),
                FadeIn = 0.1f,
            },
            Depth.Near + 5),
        Area.Strip("sea/wave", Sea.SurfaceY + 0.06f, Depth.Near + 6).Flowing(-13),
        Area.Strip("sea/wave", Sea.SurfaceY - 0.08f, Depth.Waves).Opacity(0.6f).Flowing(9),
        Prop("sea/sand-bank", Depth.Front - 1).At(BankX, Bed - 0.1f),
        Area.Strip("sea/sand", Bed - 0.2f, Depth.Front, 1.3f));

    /// <summary>
    /// Splits the world's width into equal cells and puts one item in the middle of each. With 9
    /// items over a width of 40.1 and a middle of 5.95, item 0 stands at about -11.9, item 4 at
    /// 5.95, and neighbours are about 4.5 apart.
    /// </summary>
    static Template Along(int count, Func<int, Template> make, float y) =>
        Node("row", Enumerable.Range(0, count).Select(i => make(i).At(Area.Middle + Area.Width * ((i + 0.5f) / count - 0.5f), y)));

    static Template Lighthouse() => Prop("sea/lighthouse", Depth.Far).With<Anim>(lamp =>
    {
        // Both frames come from one picture and differ only in two colours, so the tower keeps its
        // outline when the frame changes.
        var lit = Art.Get("sea/lighthouse");
        lamp.SpriteArray = [lit, lit.Recoloured(("#fffbd0", "#ffe9a0"), ("#ffd95c", "#ffab3d"))];
        lamp.animSpeed = 1;
    });

    /// <summary>
    /// Shares x 2.6 with the lighthouse and hangs 4.05 above its base, so the two have to be moved
    /// together.
    /// </summary>
    static Template Beacon() =>
        Prop("fx/glow", Depth.Far + 1).Wide(4).At(2.6f, Horizon + 3.95f).Tinted(Color.Hex(0xffe080, 0.8f)).Glowing().Pulsing(0.5f, 3);

    /// <summary>
    /// The hull is drawn in two layers, back and front, which leaves room for a load between them.
    /// Deck is both the top of the tub's block and the base of the goal zone.
    /// </summary>
    static Template Boat() => Node("boat", Prop("sea/boat-back", Depth.Props), Prop("sea/boat", Depth.Front))
        .At(BoatX, BoatY).Tub(DeckWidth, -0.8f, Deck, 1.42f, side: 0.45f).With<HullCheck>();

    /// <summary>
    /// Hangs beside the day and night nodes, not inside either, so it can be shown or hidden on its
    /// own.
    /// </summary>
    static Template Raft() => Prop("sea/raft", Depth.Front).Named("LifeRaft").At(7.3f, 3.68f).Scaled(1.35f, 1)
        .Tub(7.52f, -0.86f, 0.06f, 0.24f, side: 0.64f);
}
