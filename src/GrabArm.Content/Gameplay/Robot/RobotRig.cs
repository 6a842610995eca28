using GrabArm.UFO;

namespace GrabArm.Content;

/// <summary>
/// The robot's bodies, joints and pictures. It holds things by contact alone, and these figures were measured together:
/// run the claw's tests after changing any of them.
/// </summary>
static class RobotRig
{
    /// <summary>The robot is drawn at this order and the six above it.</summary>
    public const int Order = 100;

    public const float HubDepth = 0.8f;

    const float HeadSize = 2.2f;
    const float PixelsPerUnit = 200;
    const float WidestOpening = 65;

    /// <summary>The lift is the same for every load; this brake lets those of about 0.35 to 0.65 kg hover without drift.</summary>
    const float HoverBrake = 1.6f;

    static readonly Vector2[] LeftHalf =
    [
        new(-0.05f, 0.04f), new(-0.61f, -0.68f), new(-0.63f, -1.10f), new(0.08f, -1.45f),
        new(0.10f, -1.41f), new(-0.53f, -1.04f), new(-0.49f, -0.72f), new(0.05f, -0.04f),
    ];

    /// <summary>A robot in a skin. All of its solid parts bear the tag, so that an item knows a hit by the robot.</summary>
    public static Template Robot(int skin, string tag = "Player") =>
        Node($"player{skin}",
                Pipe(tag).Hidden(),
                Node("check").Layer("clawcheck").Polygon((-1.45f, -0.7f), (-1.45f, -1.95f), (1.45f, -1.95f), (1.45f, -0.7f)).Trigger(),
                FoldingClaw.Claw(),
                Part("flame", "robot/flame", Order))
            .Tag(tag).Layer("player")
            .Shows($"skins/{skin}", Order + 6).Wide(HeadSize)
            .Limb(mass: 1.5f, drag: 4, angularDrag: 0, inertia: 1)
            .Edit<RigidBody>(body => (body.Frozen, body.IsAssembly) = (Freeze.Rotation, true))
            .Circle(0.65f, y: 0.12f).Surface(0)
            .With<RobotEntity>()
            .With<RobotLook>();

    /// <summary>The hidden arrow along which a bomb is thrown.</summary>
    public static Template AimArrow() => Part("ArrowPath", "robot/aim-arrow", Order).Pulsing(0.08f, 0.6f).Hidden();

    public static Template Hub(string name) => Part(name, "robot/hub", Order + 5);

    /// <summary>The picture of an open claw half on its hinge; side -1 is the left.</summary>
    public static Template Half(string name, int side) =>
        Part(name, "robot/claw-half", Order + 4).At(0.12f * side, -0.05f).Turned(RobotEntity.OpenAngle * side)
            .Edit<SpriteRenderer>(picture => picture.FlipX = side > 0);

    static Template Pipe(string tag) =>
        Part("pipe", "robot/pipe", Order + 1)
            .Add(
                Platform(tag),
                Part("sleeve", "robot/sleeve", Order + 2),
                Part("collar", "robot/collar", Order + 3),
                AimArrow().At(-0.04f, -2.8f))
            .Limb(mass: 0.6f, drag: 5, angularDrag: 3.5f, inertia: 1.2f)
            .Joint<HingeJoint>("..", hinge => (hinge.Limits, hinge.RestAngle) = (new(-4, 4), 0))
            .Joint<FrictionJoint>(setUp: brake => brake.MaxForce = HoverBrake);

    // Without friction on the platform, neither a ledge nor an item on top of it can jam the retraction.
    static Template Platform(string tag) =>
        Hub("platform1").At(0, -HubDepth).Tag(tag).Layer("claw")
            .Add(SolidHalf("leftUpper1", -1).Tag(tag), SolidHalf("rightUpper1", 1).Tag(tag))
            .Limb(mass: 1, drag: 0, angularDrag: 3.5f, inertia: 1.1f)
            .Box(0.7f, 0.24f).Surface(0)
            .Joint<SliderJoint>("..", slider => slider.Axis = -Vector2.UnitY);

    // Lighter halves never settle, and the cycle would wait for them for ever.
    static Template SolidHalf(string name, int side) =>
        Half(name, side).Layer("claw")
            .Limb(mass: 0.25f, drag: 0, angularDrag: 5.5f, inertia: 0.23f, centre: new(-0.15f * side, -0.85f))
            .Polygon(Array.ConvertAll(LeftHalf, corner => corner with { X = corner.X * -side })).Surface(0.8f)
            .Joint<HingeJoint>("..", hinge => hinge.Limits = side < 0 ? new(-WidestOpening, 0) : new(0, WidestOpening))
            .Edit<HingeJoint>(hinge => hinge.RestAngle = 0);

    static Template Part(string name, string art, int order) =>
        Node(name).Shows(art, order).Wide(Art.Get(art).PixelSize.X / PixelsPerUnit);

    static Template Limb(this Template template, float mass, float drag, float angularDrag, float inertia, Vector2 centre = default) =>
        template.Body(mass, gravity: 0, drag, angularDrag)
            .Edit<RigidBody>(body => (body.Inertia, body.CentreOfMass, body.CanSleep) = (inertia, centre, false));
}
