/*
 * Registers the items of the endless stacking mode under the scene name in EndLessDefine. Most go
 * through AddTwins, which adds the item and a mirrored twin; the box clock and the cake have no
 * twin. Block builds on Even, and Even on Shaped, so plain boxes and odd outlines end up with the
 * same component and friction. The snowman adds a second body to such an item, while the cake is
 * put together from scratch as a soft body.
 */
using static GrabArm.Content.LevelKit;

namespace GrabArm.Content;

/// <summary>The things to stack, each with its mirrored twin. They are 1.3 to 1.6 wide, which the claw holds level.</summary>
sealed class EndLessItems : ContentPack
{
    /// <summary>
    /// Friction of all items here. The snowman's head and the cake set it themselves, as they don't
    /// get it from Shaped.
    /// </summary>
    const float Grip = 0.9f;

    protected override void Register()
    {
        AddTwins("Crate", static () => Block("crate", 1.46f, 1.3f));
        AddTwins("ToyBlock", static () => Block("toy-block", 1.36f, 1.36f));
        AddTwins("Books", static () => Block("books", 1.56f, 1.18f));
        AddTwins("Suitcase", static () => Block("suitcase", 1.56f, 1.16f));
        AddTwins("Dice", static () => Block("dice", 1.32f, 1.32f, corner: 0.13f));

        AddTwins("Gift", static () => Block("gift", 1.42f, 1.3f));
        AddTwins("Television", static () => Block("television", 1.52f, 1.24f));
        AddTwins("Drum", static () => Block("drum", 1.48f, 1.18f));
        AddTwins("Washer", static () => Block("washer", 1.3f, 1.44f));
        AddTwins("Ice", static () => Sticky(Block("ice", 1.36f, 1.24f, corner: 0.1f)));

        AddTwins("Burger", static () => Even("burger", (0.6f, -0.6f), (0.75f, -0.44f), (0.75f, 0.24f), (0.53f, 0.6f)));
        AddTwins("Barrel", static () => Even("barrel", (0.56f, -0.71f), (0.7f, -0.25f), (0.7f, 0.25f), (0.56f, 0.71f)));
        AddTwins("Pudding", static () => Even("pudding", (0.77f, -0.59f), (0.77f, -0.42f), (0.58f, 0.58f)));
        AddTwins("Bus", static () => Shaped("bus",
            (-0.56f, -0.59f), (0.54f, -0.59f), (0.78f, -0.42f), (0.78f, 0.06f), (0.54f, 0.59f), (-0.78f, 0.59f), (-0.78f, -0.42f)));
        AddTwins("Honey", static () => Sticky(Even("honey", (0.55f, -0.68f), (0.7f, -0.5f), (0.7f, 0.2f), (0.56f, 0.68f))));

        AddTwins("Teapot", static () => Even("teapot", (0.46f, -0.59f), (0.77f, -0.1f), (0.79f, 0.33f), (0.44f, 0.6f)));
        AddTwins("Piggy", static () => Shaped("piggy",
            (-0.5f, -0.62f), (0.46f, -0.62f), (0.78f, -0.16f), (0.78f, 0.16f),
            (0.42f, 0.59f), (-0.44f, 0.59f), (-0.71f, 0.28f), (-0.71f, -0.2f)));
        AddTwins("Cheese", static () => Shaped("cheese", (-0.75f, -0.58f), (0.75f, -0.58f), (0.75f, 0.58f), (-0.75f, 0.38f)));
        // The corner at (0.27, 0.04) turns inwards, where the shaft meets the foot, so this
        // outline is not convex.
        AddTwins("Boot", static () => Shaped("boot",
            (-0.73f, -0.71f), (0.77f, -0.71f), (0.74f, -0.26f), (0.56f, -0.04f), (0.27f, 0.04f), (0.28f, 0.71f), (-0.73f, 0.71f)));
        AddTwins("Snowman", Snowman);

        AddSceneObject(EndLessDefine.Scene, "BoxClock", static () => Block("box-clock", 1.6f, 1.5f));
        AddSceneObject(EndLessDefine.Scene, "SoftBodyCake", Cake);
    }

    /// <summary>
    /// Outlines run anticlockwise from the bottom, in units around the item's centre.
    /// </summary>
    static Template Shaped(string art, params (float X, float Y)[] outline) =>
        Grabbable<EndLessNormalItem>(art, $"endless/items/{art}").Polygon(outline).Surface(Grip);

    /// <summary>An item whose left side mirrors the right one, which is given from the bottom up.</summary>
    static Template Even(string art, params (float X, float Y)[] side) => Shaped(art, Symmetric(side));

    /// <summary>
    /// The mirrored corners are added in reverse, so the outline runs up the right side and down
    /// the left without crossing itself. Three corners give six. A corner at x 0 would appear
    /// twice, so a side should have none.
    /// </summary>
    static (float X, float Y)[] Symmetric(params (float X, float Y)[] side) =>
        [.. side, .. Enumerable.Reverse(side).Select(corner => (-corner.X, corner.Y))];

    /// <summary>
    /// Cuts each corner off at a slant. The crate, 1.46 by 1.3, has the right side (0.68, -0.65),
    /// (0.73, -0.6), (0.73, 0.6), (0.68, 0.65), which Even then mirrors to eight corners.
    /// </summary>
    static Template Block(string art, float width, float height, float corner = 0.05f)
    {
        var (x, y) = (width / 2, height / 2);
        return Even(art, (x - corner, -y), (x, corner - y), (x, y - corner), (x - corner, y));
    }

    /// <summary>
    /// Edits a component that must already be on the item: Shaped adds it for the ice and the
    /// honey, and the cake adds its EndLessSoftItem before it is passed in.
    /// </summary>
    static Template Sticky(Template item) => item.Edit<EndLessNormalItem>(placed => placed.isOnComplateSolidity = true);

    /// <summary>A body and a head that nods on it.</summary>
    static Template Snowman()
    {
        const float HeadMass = 0.18f;
        // The head is a body of its own, tied to its parent by a springy joint. The joint sits at
        // 0.66 - 0.3 = 0.36, just under the body's top at 0.37, so the head tilts about the neck.
        var head = Node("Up", Prop("endless/items/scarf", ItemOrder + 2).At(0.26f, -0.3f)).At(0, 0.66f)
            .Layer("item").Shows("endless/items/snowman-head", ItemOrder + 1)
            .Body(HeadMass, drag: 0.2f, angularDrag: 1).Edit<RigidBody>(body => body.Inertia = 0.1f)
            .Box(0.88f, 0.76f, y: 0.02f).Surface(Grip)
            .Joint<FixedJoint>("..", neck => (neck.Anchor, neck.Frequency, neck.DampingRatio) = (new(0, -0.3f), 9, 0.3f));
        // The head's mass is taken off the body, so the whole snowman weighs as much as any other
        // item. The clip finds the scarf by its path, so the names Up and scarf have to match the
        // nodes.
        return Even("snowman", (0.55f, -0.4f), (0.72f, -0.14f), (0.7f, 0.16f), (0.48f, 0.37f))
            .Edit<RigidBody>(body => (body.Mass, body.IsAssembly) = (ItemMass - HeadMass, true))
            .Add(head)
            .Animated(new Clip("flutter", 1.4f).Loop().Turn("Up/scarf", 4, 24, 4));
    }

    /// <summary>Soft while it travels; it sets once it is placed, for nothing tall could stand on jelly.</summary>
    static Template Cake()
    {
        // The core and the skin together weigh ItemMass. The core's box is only a trigger, so
        // contact is left to the points of the skin. A mesh draws the picture because it has to
        // bend with them.
        const float CoreMass = 0.2f;
        var picture = Art.Get("endless/items/cake");
        return Sticky(Node("cake").Tag("item").Layer("item")
            .Body(CoreMass, drag: 0.2f, angularDrag: 1).Edit<RigidBody>(body => body.Material = new(Grip))
            .Box(1.3f, 0.9f).Trigger()
            .With<MeshRenderer>(mesh => (mesh.Picture, mesh.PictureSize, mesh.Order) = (picture, picture.Size, ItemOrder))
            .With<SoftBody>(soft =>
                (soft.Size, soft.Grid, soft.PointRadius, soft.SkinMass) = (new(1.5f, 1.1f), (5, 4), 0.22f, ItemMass - CoreMass))
            .With<EndLessSoftItem>());
    }

    void AddTwins(string name, Func<Template> item)
    {
        AddSceneObject(EndLessDefine.Scene, name, item);
        // The factory is called again, so the twin is a fresh template and mirroring it leaves the
        // first one as it is.
        AddSceneObject(EndLessDefine.Scene, $"{name}Flip", () => item().Mirrored());
    }
}
