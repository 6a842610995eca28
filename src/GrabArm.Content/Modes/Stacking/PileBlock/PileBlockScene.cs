/*
 * Builds the room and, for each model, a hidden layout of check zones and a hidden group of
 * grabbable blocks. Layouts and groups both hang from Foot, so a model's coordinates mean the same
 * in each. Zones and trigger points are made from the same BlockShape.Points, so a block standing
 * where its model wants it has each point in the middle of a zone. A layout and a group belong
 * together by their place in BlockModel.All.
 */
using static GrabArm.Content.LevelKit;

namespace GrabArm.Content;

/// <summary>The playroom of the block puzzle, with the silhouette and the blocks of every level.</summary>
sealed class PileBlockScene : ContentPack
{
    const string Scene = "PileBlock";
    /// <summary>
    /// Starting places reach 12.6 to the left of Foot and 12.4 to the right, so each block begins
    /// inside walls that stand 15 away. A model that starts blocks further out needs a wider room.
    /// </summary>
    const float HalfWidth = 15;
    const float RoomHeight = 15;

    /// <summary>Turning heavily keeps a block the right way up in the claw.</summary>
    const float Inertia = 0.5f;
    const float AngularDrag = 4;

    /// <summary>
    /// The world position of a model's foot. The floor's box is 11 high and centred 5.5 lower, so
    /// its top lies exactly here and Y = 0 in a model is floor level.
    /// </summary>
    static readonly Vector2 Foot = new(-8, -4.4f);
    /// <summary>
    /// Half of this is how far a point's centre may stray and still lie in its zone: 0.33 sideways
    /// but only 0.15 up or down.
    /// </summary>
    static readonly Vector2 ZoneSize = new(0.66f, 0.3f);

    protected override void Register()
    {
        // Zones on "check" also meet "target", the layer of the blocks' own bodies, so a spare
        // block can touch a zone though it has no points.
        Layers.MeetOnly("blockpoint", "check");
        Layers.MeetOnly("check", "blockpoint", "target");
        AddSceneObject(Scene, "pointLight", PointLight);
        AddScene(Scene, () =>
        [
            Node("PileBlockEnter", Node("CheckRoot", BlockModel.All.Select(Layout)).At(Foot).Kinematic()).With<PileBlockEnter>(),
            Node("Item", BlockModel.All.Select(Blocks)).At(Foot),
            MapBounds(Foot.X - HalfWidth, Foot.Y + RoomHeight + 6, Foot.X + HalfWidth, Foot.Y - 8,
                Walls(Foot.X - HalfWidth, Foot.Y + RoomHeight, Foot.X + HalfWidth, Foot.Y - 1),
                Playroom().At(Foot)),
            FollowCamera(Color.Hex(0xffe7cf), 12.4f).At(Foot.X, 0),
            Node("winCameraParent",
                Node("camera").At(Foot + new Vector2(0, 3.1f)).Hidden().With<Camera>(camera => camera.HalfHeight = 3.9f)),
        ]);
    }

    static Template Playroom() => Node("playroom",
        Prop("blocks/wallpaper", -50).Tiled(40, 24).At(0, 12),
        Prop("blocks/panelling", -49).Tiled(40, 5.2f).At(0, 2.6f),
        Prop("blocks/room-window", -40).At(-1.4f, 9.4f),
        Prop("blocks/room-window", -40).At(13, 9.4f),
        Prop("blocks/shelf", -40).At(5.6f, 7.6f),
        Prop("blocks/shelf", -40).At(-12, 9.4f).Mirrored(),
        Prop("blocks/picture", -40).At(4.6f, 11.6f).Turned(-4),
        Prop("blocks/picture", -40).At(-7.2f, 7.4f).Turned(5),
        Prop("school/bunting", -38).Tiled(40, Art.Get("school/bunting").Size.Y).At(0, 14.4f),
        Prop("blocks/mobile", -36).Wide(5.2f).At(-6, 23).Swaying(2, 5),
        Prop("blocks/mobile", -36).Wide(5.2f).At(6.5f, 22.4f).Swaying(2, 6),
        Prop("blocks/tent", -30).At(-13.4f, 3.35f).Opacity(0.9f),
        Prop("blocks/floor", 10).Tiled(40, 11).At(0, -5.5f).Box(40, 11).Surface(0.6f),
        Prop("blocks/rug", 11).Stretched(7.6f, 2).At(0, -0.02f),
        Prop("blocks/train", 12).Wide(4.6f).At(8, -1.5f),
        Prop("blocks/teddy", 12).Wide(1.9f).At(-6, -1.5f));

    /// <summary>
    /// One zone comes from each point of each block, so a plank gives two and the other shapes one.
    /// Index 0 is named "block01".
    /// </summary>
    static Template Layout(BlockModel model, int index) => Node($"block{index + 1:00}", model.Blocks.SelectMany(Zones)).Hidden();

    // A layout may hold nothing but zones, so a block's dashed outline hangs from its first one.
    static IEnumerable<Template> Zones(Block block) => block.Shape.Points.Select((point, index) =>
        Node("zone", index == 0 ? [Prop($"blocks/{block.Shape.Name}-ghost", 5).At(-point)] : [])
            .At(new Vector2(block.X, block.Y) + point)
            .Tag(block.Shape == BlockShape.Roof ? BlockTargetPoint.target : "Untagged")
            .Layer("check").Box(ZoneSize.X, ZoneSize.Y).Trigger());

    static Template Blocks(BlockModel model)
    {
        var group = Node(model.Name, model.Blocks.Select(block => Solid(block.Art, block.Art, block.Shape, block.StartX).Add(
            Node("trigger", block.Shape.Points.Select(point => BlockPoint(block.Shape).At(point))),
            Prop($"blocks/{block.Shape.Name}-light", ItemOrder + 1).Named("highLight").Tinted(Color.Clear))));
        // The pattern fails when Spare is null, and the group then holds the model's blocks alone.
        // The robot's spare is a cube named "10" at x = 10, built without trigger points or a
        // highlight.
        return (model.Spare is var (name, x) ? group.Add(Solid(name, "spare", BlockShape.Cube, x)) : group).Hidden();
    }

    /// <summary>
    /// A block starts 0.015 clear of the floor, so a cube's middle is at 0.565. HalfHeight reads
    /// the first corner of the outline, which must therefore be a lowest one.
    /// </summary>
    static Template Solid(string name, string art, BlockShape shape, float x) =>
        Grabbable<PileBlockItem>(name, $"blocks/{art}").At(x, shape.HalfHeight + 0.015f).Tag("target").Layer("target")
            .Polygon(shape.Outline).Surface(0.6f)
            .Edit<RigidBody>(body => (body.Inertia, body.AngularDrag) = (Inertia, AngularDrag));

    /// <summary>
    /// Zones makes the same test for a roof, and the two must agree, since roofs carry other tags
    /// than the rest. The hidden star sits 0.55 above the point, just over the roof's peak at 0.5.
    /// </summary>
    static Template BlockPoint(BlockShape shape) =>
        (shape == BlockShape.Roof
            ? Node("targetPoint", PointLight().At(0, 0.55f).Hidden()).Tag(PileBlockCheck.target).With<BlockTargetPoint>()
            : Node("point").Tag(PileBlockCheck.point))
        .Layer("blockpoint").Circle(0.06f).Trigger();

    /// <summary>
    /// Scale and turn both end on the value they start from, so the loop shows no jump.
    /// </summary>
    static Template PointLight() => Prop("fx/star", ItemOrder + 2).Wide(0.6f).Named("pointLight")
        .Animated(new Clip("pointLightAni", 1).Loop().Scale("", 1, 1.3f, 1).Turn("", -10, 10, -10));
}
