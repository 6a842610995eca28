using GrabArm.AIModeTest;
using static GrabArm.Content.Arena;

namespace GrabArm.Content;

/// <summary>The moving parts of the arena.</summary>
static class Hazards
{
    const float BarrierDistance = 12.3f;
    const float BarrierLength = 7.3f;
    const float BarrierRestTop = 4.6f;
    const float ColumnLength = 17.6f;

    static readonly Color Violet = Color.Hex(0xe9b3ff);

    /// <summary>The belt stands a hair above the decks, so that nothing snags as it comes off.</summary>
    public static Template Conveyor() => ConveyorKit.Belt(Middle - BeltHalfLength, Middle + BeltHalfLength, Floor + 0.02f, DeckOrder);

    public static Template Barriers() =>
        Node("barriers", Barrier("playerPart", BindingType.Player), Barrier("AIPart", BindingType.AI))
            .Add(Teams.Both.Select(side => Prop("versus/barrier-socket", DeckOrder + 2).Wide(0.95f).At(side.X(BarrierDistance), Floor)))
            .With<AIModeObstacle>();

    public static Template Trapdoor(BindingType side) =>
        Prop("versus/trapdoor", DeckOrder + 1).Named(side == BindingType.Player ? "leftFloor" : "rightFloor")
            .Edit<SpriteRenderer>(door => door.FlipX = side == BindingType.AI)
            .At(side.X(DeckEnd), Floor - 0.18f)
            .Box(2.6f, 0.32f, x: 1.3f * side.Sign()).Surface(0.05f);

    /// <summary>The portal that an item meets as the trapdoor lowers it.</summary>
    public static Template PortalPit(BindingType side) =>
        Prop("versus/portal-pit", DeckOrder - 1).At(side.X(DeckEnd + 1.35f), 1.85f)
            .Box(3.6f, 1, x: 0.4f * side.Sign(), y: -0.3f).Portal()
            .Add(Motes(new(2, 0.1f), (80, 100)));

    public static Template FloatingPortal(float x, float y) =>
        Node("portal", Prop("versus/portal", DeckOrder).Spinning(-110), Motes(default, (0, 360))).At(x, y).Circle(0.78f).Portal();

    public static Template PortalExit(BindingType side) =>
        Prop("versus/portal-exit", 15).Named("exit").Wide(1.6f).At(side.X(1.5f), Ceiling - 3.2f).Turned(side.Sign() * 6);

    /// <summary>
    /// A board is too slippery to keep anything out of the robots' reach. The claw passes through it, or it could end up hooked
    /// under the board with its robot on top.
    /// </summary>
    public static Template Board(float x, float y) =>
        Node("rocker",
                Prop("versus/board-cable", 10).Tiled(0.24f, Ceiling - y).At(0, (Ceiling - y) / 2),
                Prop("versus/board", DeckOrder).Layer("wall").Body(mass: 20, gravity: 0).Capsule(4.4f, 0.4f).Surface(0, 0.3f)
                    .Joint<HingeJoint>().With<bord>())
            .At(x, y);

    /// <summary>A hill over the stopped belt, gentle enough for the claw to work on its slopes.</summary>
    public static Template Podium() =>
        Prop("versus/podium", DeckOrder + 3).At(Middle, Floor).Polygon((-5, 0), (5, 0), (1.7f, 1.66f), (-1.7f, 1.66f)).Surface(0.7f);

    public static Template WaterColumn() =>
        Prop("versus/water-column", Harbour.WaveOrder - 1).Named("waterColumn").At(Middle, -13).Layer("hazard")
            .Kinematic().Box(1.4f, ColumnLength).Trigger()
            .With<WaterColumn>()
            .Add(Node("spray").At(0, ColumnLength / 2 - 0.5f).Emits(new()
            {
                Sprites = [Art.Get("fx/droplet")],
                Rate = 36,
                Loops = true,
                Area = new(1.4f, 0.4f),
                Angle = (20, 160),
                Speed = (3, 6),
                Size = (0.2f, 0.36f),
                Gravity = 14,
            }, Harbour.WaveOrder - 2));

    static Template Barrier(string name, BindingType side) =>
        Prop("versus/barrier", DeckOrder).Named(name).At(side.X(BarrierDistance), BarrierRestTop - BarrierLength / 2)
            .Kinematic().Capsule(0.64f, BarrierLength).Surface(0);

    static Template Portal(this Template template) => template.With<AIModePortal>(portal =>
    {
        var map = portal.Node.GetInParents<RoundController>()!.Node["roundObj1"];
        (portal.portalPoint, portal.portalPointB) = (map["PlayerSide/exit"], map["AISide/exit"]);
    });

    static Template Motes(Vector2 area, (float, float) angle) => Node("motes").Emits(new()
    {
        Sprites = [Art.Get("fx/sparkle")],
        Colors = [Violet, Color.White],
        Rate = 7,
        Loops = true,
        Area = area,
        Angle = angle,
        Speed = (1, 2),
        Size = (0.2f, 0.4f),
        FadeIn = 0.2f,
    }, DeckOrder + 1);
}
