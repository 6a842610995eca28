/*
 * Builds the farm as one scene: scenery and ground under the "Farm" node, with the camera, map,
 * cart and goal zone beside it. The variants (night, tilled soil, apple tree and two sets of
 * rails) are all built at once and start hidden below the node that carries FarmEnter. Ground and
 * the cart constants feed the pictures, the colliders and the goal zone alike, so these move
 * together. Drawing order comes from offsets to Depth, which must not collide between layers.
 */
namespace GrabArm.Content;

/// <summary>The farm, by day and by night, with its apple tree, its radish field and the tutorial's rails.</summary>
sealed class FarmScene : ContentPack
{
    /// <summary>
    /// Height of the surface on which the cart, lamps, fence and sunflowers stand.
    /// </summary>
    const float Ground = -2.2f;
    const float CartX = -2.8f;
    /// <summary>
    /// The cart's origin lies 1.53 above the ground, at -0.67. The foot of the plank's collider is
    /// at -1.53 in the cart's own measure, so it meets the ground exactly.
    /// </summary>
    const float CartY = Ground + 1.53f;
    /// <summary>
    /// Shared by the tub and the goal zone, which have to stay equally wide.
    /// </summary>
    const float CartWidth = 6.4f;
    /// <summary>
    /// Height of the bed above the cart's origin. It puts the goal zone at -0.67 + 0.26 = -0.41.
    /// </summary>
    const float CartBed = 0.26f;
    const float Haze = 0.12f;

    /// <summary>
    /// The map is 25.9 wide and the view 11.5, so the camera sees less than half of it at a time.
    /// </summary>
    static readonly WorldMap Area = new(ViewWidth: 11.5f, Left: -6.3f, Right: 19.6f, Floor: Ground, Ceiling: 10);

    /// <summary>
    /// "land" and "landRadish" share one place and one order, so only one of them should be visible
    /// at a time.
    /// </summary>
    protected override void Register() => AddScene("Farm", () =>
    [
        Node("Farm",
            Daytime(),
            Night().Hidden(),
            Land("land", "farm/grass", Depth.Ground),
            Land("landRadish", "farm/tilled-soil", Depth.Ground).Hidden(),
            Prop("farm/apple-tree", Depth.Props).Named("tree").At(8.4f, Ground - 0.1f).Hidden(),
            WayToApple().Hidden(),
            WayToCart().Hidden()).With<FarmEnter>(),
        Area.Camera(0.2f, Color.Hex(0x9ae0ff)),
        Area.Map(),
        Cart(),
        GoalCase.Zone(CartX, CartY + CartBed, CartWidth),
    ]);

    /// <summary>
    /// The two butterflies take 11 and 14 seconds for a round, so they soon fall out of step.
    /// </summary>
    static Template Daytime() => Node("daytime",
        Skies.Day(Area, 1, sun: new(1, 11)),
        Prop("scenery/balloon", Depth.Clouds + 1).Scaled(0.8f).Bobbing(0.6f, 8).Drifting(Area, 9.5f, 0.12f, 0.62f),
        Countryside(),
        Butterfly(2.4f, 0.4f, 11),
        Butterfly(13, 1, 14));

    /// <summary>
    /// The countryside is built a second time, so tinting it leaves the day's copy alone. The
    /// ordinary ground stays visible at night. "meadow" lies two orders above it and covers both of
    /// its strips with a darker pair.
    /// </summary>
    static Template Night() => Node("night",
        Skies.Night(Area, 1, moon: new(0.4f, 10.6f)),
        Countryside().Lit(Skies.Moonlight),
        Land("meadow", "farm/grass", Depth.Ground + 2).Lit(Color.Hex(0x8590c9)),
        Node("lamps", ((float[])[1.6f, 8.6f, 16.4f]).Select(Lamp)),
        Node("fireflies").At(Area.Middle, 0.5f).Emits(
            new()
            {
                Sprites = [Art.Get("fx/glow")],
                Colors = [Color.Hex(0xeaff7a)],
                Burst = 2,
                Rate = 7,
                Loops = true,
                Area = new(Area.Width, 5),
                Life = (2.5f, 4),
                Speed = (0.1f, 0.4f),
                Size = (0.2f, 0.36f),
                FadeIn = 0.3f,
            },
            Depth.Props));

    /// <summary>
    /// Each part gets a higher order than what it overlaps: hills over mountains, sails over the
    /// mill, and the near fence and bushes over everything far. The sunflowers sway with periods of
    /// 3, 3.4 and 3.8, so they do not move as one.
    /// </summary>
    static Template Countryside() => Node("countryside",
        Area.Strip("farm/mountains", 3.4f, Depth.Far, 1.15f),
        Area.Strip("farm/hills", 0, Depth.Far + 1),
        Node("windmill",
            Prop("farm/windmill", Depth.Far + 2).Hazy(Haze),
            Prop("farm/windmill-sails", Depth.Far + 3).Hazy(Haze).At(0, 3.5f).Spinning(-24)).At(2.2f, 0.7f).Scaled(0.65f),
        Prop("farm/barn", Depth.Far + 2).Hazy(Haze).At(15.6f, 0.5f).Scaled(0.62f),
        Row("farm/tree", Depth.Far + 4, -0.6f, 0.85f, -7.2f, -4.9f, 9.6f, 19.4f, 21.4f),
        Prop("farm/scarecrow", Depth.Far + 4).Hazy(Haze).At(7.2f, -0.5f).Scaled(0.6f).Swaying(2, 4),
        Area.Strip("farm/fence", Ground + 1.75f, Depth.Near, 0.55f),
        Row("farm/bush", Depth.Near + 1, Ground + 0.15f, 0.8f, -7.4f, 9.2f, 16.8f, 20.6f),
        Node("sunflowers", ((float[])[-6.8f, 19.8f, 20.6f]).Select(static (x, i) =>
            Prop("farm/sunflower", Depth.Near + 2).At(x, Ground).Swaying(3, 3 + i * 0.4f))));

    /// <summary>
    /// Every second picture is a fifth smaller, to break up the repetition: at scale 0.85 the trees
    /// alternate between 0.85 and 0.68.
    /// </summary>
    static Template Row(string art, int order, float y, float scale, params float[] xs) =>
        Node("row", xs.Select((x, i) => Prop(art, order).At(x, y).Scaled(scale * (i % 2 == 0 ? 1 : 0.8f))));

    /// <summary>
    /// Uses two drawing orders, the given one for the earth and the next for the top. Another land
    /// laid over it must therefore start two orders higher.
    /// </summary>
    static Template Land(string name, string top, int order) =>
        Node(name, Area.Strip("farm/earth", Ground - 0.6f, order), Area.Strip(top, Ground, order + 1));

    /// <summary>
    /// The glow's position is measured from the foot of the post, so lamp and light move together
    /// when x changes.
    /// </summary>
    static Template Lamp(float x) => Node("lamp",
        Prop("farm/lamp-post", Depth.Props - 2),
        Prop("fx/glow", Depth.Props - 1).Wide(4.4f).At(0.82f, 2.95f).Tinted(Color.Hex(0xffc860, 0.5f)).Glowing().Pulsing(0.06f, 2))
            .At(x, Ground);

    /// <summary>
    /// Two nested nodes let the wings flap while the whole butterfly wanders. The route ends where
    /// it began, at (0, 0), so the loop does not jump.
    /// </summary>
    static Template Butterfly(float x, float y, float seconds) =>
        Node("butterfly", Prop("farm/butterfly", Depth.Near + 3)
            .Animated(new Clip("flap", 0.3f).Loop().Stretch("", (1, 1), (0.3f, 1), (1, 1))))
            .At(x, y).Scaled(0.8f)
            .Animated(new Clip("flutter", seconds).Loop()
                .Move("", (0, 0), (1.2f, 0.8f), (2.6f, 0.1f), (1.6f, 1.5f), (0.3f, 1), (0, 0)));

    // Whatever falls beside the cart slides down the plank, out to where the claw has room.
    static Template Cart() => Node("cart",
            Prop("farm/cart-back", Depth.Props).At(0, 0.1f),
            Prop("farm/cart", Depth.Front),
            Prop("farm/plank", Depth.Front - 1).At(4.02f, -0.24f).Turned(25))
        .At(CartX, CartY)
        .Tub(CartWidth, Ground - CartY, CartBed, 1.34f)
        .Polygon((3.5f, 1.2f), (3.5f, -1.53f), (4.76f, -1.53f)).Surface(0);

    /// <summary>
    /// The boxes leave a closed corridor: its floor is at 0.7, its ceiling at 2.6, and its sides at
    /// -3.4 and 4.7. The arrows at 1.6 run close to its middle.
    /// </summary>
    static Template WayToApple() => Node("guideCollder",
        Rail("below").Box(9, 1, 0.6f, 0.2f),
        Rail("around").Box(9, 1, 0.6f, 3.1f).Box(1, 4, 5.2f, 1.6f).Box(1, 4, -3.9f, 1.6f),
        Arrows(0, (-0.6f, 1.6f), (0.6f, 1.6f), (1.8f, 1.6f)));

    // The ramp lifts a robot that is only steered left high enough for its load to clear the cart.
    static Template WayToCart() => Node("guideCollder2",
        Rail("below").Polygon((-4, 2.7f), (1.9f, 2.7f), (3.2f, 0.2f), (-4, 0.2f)).Surface(0),
        Rail("around").Box(14, 1, 2.5f, 4.8f).Box(1, 4, -4, 3.6f),
        Arrows(180, (1.8f, 3.5f), (0.6f, 3.5f), (-0.6f, 3.5f)));

    /// <summary>
    /// Colliders chained onto the result belong to this node and so take its "border" layer.
    /// </summary>
    static Template Rail(string name) => Node(name).Layer("border");

    /// <summary>
    /// One heading turns all the arrows: 0 on the way to the apple, 180 on the way back to the
    /// cart.
    /// </summary>
    static Template Arrows(float heading, params (float X, float Y)[] places) =>
        Node("arrows", places.Select(place =>
            Prop("scenery/arrow", Depth.Props).At(place.X, place.Y).Turned(heading).Pulsing(0.15f, 0.8f)));
}
