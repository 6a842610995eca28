/*
 * Builds the opponent's robot, the gear, the name tags and the web effects as templates. Gear() is
 * the shared part: Opponent() adds it straight to the robot, while Attachment() wraps the same set
 * in a node of its own, so a change to the gear reaches both. The beam and the "adsorbCheck" node
 * take their trigger from Reach(), which keeps their outlines the same.
 */
using GrabArm.AIModeTest;
using GrabArm.Engine.Navigation;
using GrabArm.UFO.AI;

namespace GrabArm.Content;

/// <summary>The opponent, and the gear and webs that both robots fight with.</summary>
static class Fighters
{
    const int OpponentSkin = 1005;
    const int EffectOrder = RobotRig.Order + 10;
    const float TagHeight = 2.2f;
    /// <summary>
    /// This and BeamLength are depths below the gear's own node, so the trigger runs from 0.45 to
    /// 4.2 down and is 3.75 high.
    /// </summary>
    const float NozzleDepth = 0.45f;
    const float BeamLength = 4.2f;

    /// <summary>The picture that stands for the opponent on pages. In the arena it picks a skin of its own.</summary>
    public static readonly string Portrait = $"skins/{OpponentSkin}";

    /// <summary>The follower's component comes after the controller's, so that it steers by the state of the same step.</summary>
    public static Template Opponent() =>
        RobotRig.Robot(OpponentSkin, DRAIActor.RobotTag).Named("AIRobot").At(AITestEnter.AIStart)
            .Add(Gear())
            .Add(NameTag("AITag", BindingType.AI, Words("对手", "CPU")).At(0, TagHeight))
            .Edit<RigidBody>(body => body.LinearDrag = 1)
            .With<DRAIActor>()
            .With<PathSeeker>(seeker =>
            {
                // With the middle at 13 this spans x from -3 to 29 and y from 4 to 14. It stays 1
                // inside the floor and ceiling and 1.07 inside the walls.
                seeker.Area = new(new(Arena.Middle - 16, Arena.Floor + 1), new(Arena.Middle + 16, Arena.Ceiling - 1));
                // The rocking boards are on "wall", so they count as obstacles too.
                seeker.Obstacles = LayerMask.Of("Default", "wall");
                seeker.Hull = new(new(-0.8f, -0.7f), new(0.8f, 0.9f));
                // The berth encloses the hull and adds most below it, 2.9 against 0.7.
                seeker.Berth = new(new(-1.2f, -2.9f), new(1.2f, 1.1f));
            })
            .With<PathFollower>(follower => follower.Target = Stage.Find("Target"));

    public static Template Attachment() => Node(AITestEnter.AttachmentName, Gear());

    /// <summary>
    /// This tag is a node of its own, so it is placed from the player's start in the world. The
    /// opponent's tag is a child of its robot and needs only the height.
    /// </summary>
    public static Template PlayerTag() =>
        NameTag("PlayerTag", BindingType.Player, Words("我", "YOU")).At(AITestEnter.PlayerStart + new Vector2(0, TagHeight));

    public static Template WebShot() =>
        Node("webShot", Prop("versus/web-shot", EffectOrder).Spinning(720)).With<SpiderLunch>().Emits(new()
        {
            Sprites = [Art.Get("fx/sparkle")],
            Rate = 60,
            Loops = true,
            Life = (0.15f, 0.25f),
            Trails = true,
        }, EffectOrder - 1);

    /// <summary>
    /// The two clips together last LifeSeconds, 0.2 to spread and the rest to fade to nothing, so
    /// LifeSeconds must stay above 0.2.
    /// </summary>
    public static Template Web() =>
        Prop("versus/web", EffectOrder).With<SpiderWeb>().Animated(
            new Clip("spread", 0.2f).Scale("", 0.2f, 1.1f, 1).Then("hang"),
            new Clip("hang", SpiderWeb.LifeSeconds - 0.2f).Fade("", 1, 0.9f, 0.85f, 0.8f, 0.75f, 0.7f, 0));

    static Template NameTag(string name, BindingType side, Words words) =>
        Node(name,
            side.Prop("versus/name-tag", EffectOrder),
            WorldCanvas("label", EffectOrder + 1, Text("Text", words, Lettering.Bold.Sized(40)).Size(104, 56)));

    /// <summary>
    /// The arm, the stun marker, the beam and the check start hidden, but the downwash is active
    /// from the start. Its box is 4 high and centred 4 down, so it covers 2 to 6 below the robot.
    /// </summary>
    static Template[] Gear() =>
    [
        Prop("versus/punch-arm", RobotRig.Order + 5).Named("riot").Wide(1.15f).Edit<SpriteRenderer>(arm => arm.FlipY = true).Hidden(),
        StunMarker().Hidden(),
        Beam().Hidden(),
        Node("adsorbCheck").Kinematic().Reach().Hidden(),
        Node("downwash").Layer("zone").Box(4, 4, y: -4).Trigger().With<Downwash>(wash => wash.gustEffect = Gust()),
    ];

    static Template Gust() => Node("gust", Puffs(0), Puffs(165)).With<ParticleDestroy>(end => end.DelayTime = 1);

    /// <summary>
    /// Each burst fans over 15 degrees. Called with 0 and 165, it sends six puffs almost level to
    /// the right and six to the left.
    /// </summary>
    static Template Puffs(float lowestAngle) => Node("puffs").At(0, -0.2f).Emits(new()
    {
        Sprites = [Art.Get("fx/smoke")],
        Burst = 6,
        Angle = (lowestAngle, lowestAngle + 15),
        Speed = (3, 7),
        Size = (0.4f, 0.7f),
        Drag = 3,
    }, LevelKit.ItemOrder + 1);

    static Template StunMarker() =>
        Node("Dizziness", Prop("versus/stun-swirl", EffectOrder).Swaying(8, 0.5f), Orbit(1), Orbit(-1)).At(0, 1.1f);

    /// <summary>
    /// The sign flips both x and y, which puts the two stars at opposite ends of the path while
    /// they circle the same way. Flipping x alone would make them circle against each other.
    /// </summary>
    static Template Orbit(float way) =>
        Prop("versus/stun-star", EffectOrder + 1).Animated(new Clip("orbit", 0.8f).Loop()
            .Move("", (0.85f * way, 0), (0, -0.25f * way), (-0.85f * way, 0), (0, 0.25f * way), (0.85f * way, 0))
            .Spin("", 360));

    /// <summary>
    /// The focus lies inside the trigger, near the middle of its height. The rings take 0.7, 0.95
    /// and 1.25 seconds to rise, so they drift out of step and look like a steady flow.
    /// </summary>
    static Template Beam() =>
        Node("adsorb", Prop("versus/suction-beam", LevelKit.ItemOrder - 1).At(0, -NozzleDepth), Ring(0.7f), Ring(0.95f), Ring(1.25f))
            .Reach()
            .With<AttractingField>(field => field.Focus = new(0, -2.2f));

    static Template Ring(float seconds) =>
        Prop("versus/suction-ring", RobotRig.Order).Animated(new Clip("rise", seconds).Loop()
            .Move("", (0, -BeamLength), (0, -1))
            .Scale("", 1, 0.34f)
            .Fade("", 0, 1, 0.6f));

    // It reaches past an item 3.8 below, from where the opponent draws, and is wide at the top to keep a swinging load.
    static Template Reach(this Template template) =>
        template.Layer("zone").Polygon((-1.2f, -NozzleDepth), (-1.5f, -BeamLength), (1.5f, -BeamLength), (1.2f, -NozzleDepth)).Trigger();
}
