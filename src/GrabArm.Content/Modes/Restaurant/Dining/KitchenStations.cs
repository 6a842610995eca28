/*
 * Builds the four stations of the counter and the cameras that show them when a level is won.
 * Every station is made by Station, which adds the check zone and the arrow, and all four share
 * one origin and start hidden, so they are alternatives to each other. Heights are measured from
 * the counter top. DiningRoomRule sits on their common root, so the order of the stations there
 * and of the win cameras has to stay in step.
 */
namespace GrabArm.Content;

/// <summary>What stands on the kitchen's counter. Each station has its check zone as its first child.</summary>
static class KitchenStations
{
    public const float X = 19.2f;

    const float InnerWidth = 4.6f;
    const float PotBed = 0.33f;
    const float PotRim = 2;
    /// <summary>
    /// The zone reaches this far up from a station's bed; for the pot that is from 0.33 to 3.53,
    /// well above the rim at 2.
    /// </summary>
    const float ZoneHeight = 3.2f;
    const float JuicerX = 3.75f;
    const float ConeX = JuicerX + 2;
    const float SpoutY = 7.75f;
    const float PanY = 1.3f;
    const float DisplayX = 3.5f;

    static readonly TextStyle Digits = Lettering.Heading.Sized(78) with { Fill = Color.Hex(0x7dffc0) };

    /// <summary>Where the juicer's balls appear in the world.</summary>
    public static Vector2 Spout => new(X + ConeX, Kitchen.CounterTop + SpoutY - 0.45f);

    /// <summary>The pot, the juicer, the scale and the equation pot.</summary>
    public static Template All() =>
        Node("CheckRoot", Pot(), Juicer(), Scale(), EquationPot()).At(X, Kitchen.CounterTop).With<DiningRoomRule>();

    /// <summary>The win page's view of each station, in the same order.</summary>
    public static Template WinCameras() =>
        Node("winCameraParent", View(0, 1.9f, 3.1f), View(3.4f, 4, 4.7f), View(1.5f, 2.5f, 3.5f), View(0, 1.9f, 3.1f))
            .At(X, Kitchen.CounterTop);

    /// <summary>
    /// The back is drawn behind the fruit and the front before it, so fruit looks as if it were
    /// inside. The art needs a second picture whose name ends in -back. Called directly, this gives
    /// a vessel without a check zone that is visible at once.
    /// </summary>
    public static Template Vessel(string art) =>
        Node("vessel", Prop($"{art}-back", Depth.Props), Prop(art, Depth.Front)).Tub(InnerWidth, 0, PotBed, PotRim, side: 0.24f);

    static Template Pot() => Station("pot", PotBed, Vessel("kitchen/pot"), Steam(Color.White));

    static Template EquationPot() => Station("equationPot", PotBed, Vessel("kitchen/cauldron"), Steam(Color.Hex(0xd8b0ff)));

    /// <summary>
    /// The balls are drawn behind the globe, and the globe behind the machine. A spin of -1080
    /// degrees is three whole turns and the scale returns to 1, so the clip ends in the pose it
    /// began in. The cone's box tops out at 2.1; nine balls of 0.5 reach 6.6, which leaves room for
    /// a tenth to appear at 7.3.
    /// </summary>
    static Template Juicer() => Station("juicer", PotBed, Vessel("kitchen/hopper"),
        Node("machine",
            Prop("kitchen/juicer", Depth.Props - 1).Add(JuicerButton().At(0, 1.02f)),
            Node("juicer02",
                Prop("kitchen/juicer-balls", Depth.Props - 3).Named("MachineBallGroup").Animated(
                    new Clip("rest", 1),
                    new Clip("Machine_ball", 1.6f).Turn("", 0, -1080).Scale("", 1, 0.85f, 1, 0.85f, 1)),
                Prop("kitchen/juicer-globe", Depth.Props - 2)).At(0, 4.3f)).At(JuicerX, 0),
        Prop("kitchen/juicer-spout", Depth.Halo + 1).At(ConeX, SpoutY),
        Prop("kitchen/cone", Depth.Halo - 1).At(ConeX, 0).Layer("icecream").Box(1.4f, 1, 0, 1.6f).Surface(1));

    /// <summary>
    /// The integer Action drives the button: 1 presses it and 0 lets it up. It stays down until the
    /// value is set back, and other values change nothing.
    /// </summary>
    static Template JuicerButton() => Prop("kitchen/juicer-button", Depth.Props).Named("btnAni")
        .Animated(new Clip("up", 0.1f), new Clip("down", 0.12f).Scale("", 1, 0.7f))
        .Edit<Animator>(static button =>
        {
            button.When("up", "down", static animator => animator.GetInt("Action") == 1);
            button.When("down", "up", static animator => animator.GetInt("Action") == 0);
        });

    /// <summary>
    /// The pan rests at 1.3 and may sink by 0.5; its underside then stands at 0.5, just above the
    /// base's top at 0.4. The zone begins at 1, lower than the resting pan, so fruit still overlaps
    /// it while the pan sinks. The skirt fills the space below the pan, and the pan's flared sides
    /// are frictionless, so fruit slides inwards.
    /// </summary>
    static Template Scale() => Station("scale", PanY - 0.3f,
        Prop("kitchen/scale", Depth.Props).Box(4.3f, 0.4f, 0, 0.2f),
        Node("skirt").Layer("glass").Box(4.6f, PanY - 0.3f, 0, PanY / 2 - 0.15f).Surface(0),
        Prop("kitchen/scale-pan", Depth.Front).Named("pan").At(0, PanY).Sprung(frequency: 2, travel: 0.5f)
            .Box(4.4f, 0.3f, 0, -0.15f).Surface(0.9f)
            .Polygon((-2.12f, 0), (-2.36f, 1.1f), (-2.62f, 1.1f), (-2.3f, -0.3f)).Surface(0)
            .Polygon((2.12f, 0), (2.36f, 1.1f), (2.62f, 1.1f), (2.3f, -0.3f)).Surface(0)
            .With<DiningRoomScale>(),
        Prop("kitchen/scale-display", Depth.Props).At(DisplayX, 0),
        WorldCanvas("Canvas", Depth.Props + 1,
            Text("txtWeight", "", Digits).Size(200, 110).At(-28, 0),
            Text("unit", "kg", Digits.Sized(40)).Size(60, 60).At(102, -12)).At(DisplayX, 3.82f));

    /// <summary>A body of mass 1 that hangs on a spring and can only sink straight down.</summary>
    public static Template Sprung(this Template template, float frequency, float travel) => template.Body(frozen: Freeze.Rotation)
        .Joint<SliderJoint>(setUp: guide => guide.Limits = new(-travel, 0.05f))
        .Joint<SpringJoint>(setUp: spring =>
            (spring.PartnerAnchor, spring.Frequency) = (spring.Node.Position + Vector2.UnitY, frequency));

    /// <summary>
    /// The check zone has to stay the first child, so parts are added after it. The arrow is turned
    /// to point down into the station.
    /// </summary>
    static Template Station(string name, float bed, params IEnumerable<Template> parts) => Node(name,
            Node("check").Layer("zone").Box(InnerWidth, ZoneHeight, 0, bed + ZoneHeight / 2).Trigger(),
            Prop("scenery/arrow", Depth.Props).Turned(-90).Scaled(1.3f).At(0, bed + 2.9f).Opacity(0.85f).Bobbing(-0.35f, 1.2f))
        .Add(parts).Hidden();

    /// <summary>
    /// Angles from 80 to 100 degrees lie around straight up. The puffs are drawn behind the vessel,
    /// so they seem to rise from inside it.
    /// </summary>
    static Template Steam(Color tint) => Node("steam").At(0, PotRim).Emits(
        new()
        {
            Sprites = [Art.Get("fx/smoke")],
            Colors = [tint.Faded(0.55f)],
            Rate = 3,
            Loops = true,
            Area = new(3.6f, 0.2f),
            Life = (1.6f, 2.4f),
            Angle = (80, 100),
            Speed = (0.6f, 1),
            Size = (0.5f, 0.9f),
            Growth = 1.6f,
            FadeIn = 0.3f,
        },
        Depth.Props - 1);

    /// <summary>
    /// The camera starts disabled, so it doesn't draw along with the main one. A half height of 3.1
    /// shows 6.2 units from top to bottom.
    /// </summary>
    static Template View(float x, float y, float halfHeight) =>
        Node("winCamera").At(x, y).With<Camera>(camera => (camera.Enabled, camera.HalfHeight) = (false, halfHeight)).Hidden();
}
