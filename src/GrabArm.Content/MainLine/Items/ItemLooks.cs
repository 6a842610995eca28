namespace GrabArm.Content;

/// <summary>
/// The picture of a main-line item and its states. The picture is the child "Base", so that it can squash and sway
/// while the collider keeps its shape; a target outside the goal shines with the child "halo".
/// </summary>
static class ItemLooks
{
    const string Look = "Base";
    const string Halo = "halo";
    const float HaloSize = 1.5f;
    const float SupportWidth = 3;

    /// <summary>An item with a body, its picture and a halo; it still needs its collider and states.</summary>
    public static Template Item<T>(Sprite picture)
        where T : Item, new() => Loose(
            Node(Look).Shows(picture, Depth.Items),
            Prop("fx/halo", Depth.Halo).Wide(HaloSize * MathF.Max(picture.Size.X, picture.Size.Y)).Hidden()).With<T>();

    public static Template Item<T>(string art)
        where T : Item, new() => Item<T>(Art.Get(art));

    /// <summary>A body that the claw can pick up. The item table replaces its figures when a level places it.</summary>
    public static Template Loose(params Template[] children) =>
        Node("item", children).Tag("item").Layer("item").Body(mass: 0.65f, gravity: 0.77f, drag: 0.4f, angularDrag: 2);

    /// <summary>
    /// A fixed thing for items to stand on. It is wider than the claw and has slippery sides, or the claw would seize it.
    /// </summary>
    public static Template Support(string art, float height) => Prop(art, Depth.Props)
        .Box(SupportWidth, height - 0.1f, 0, -0.05f).Surface(0)
        .Box(SupportWidth - 0.1f, 0.1f, 0, height / 2 - 0.05f).Surface(0.9f);

    /// <summary>The state at rest, which begins with a happy squash.</summary>
    public static Clip Idle(string name) => new Clip(name, 0.4f).Stretch(Look, (1, 1), (1.12f, 0.9f), (0.96f, 1.05f), (1, 1));

    public static Clip Highlight(string name) =>
        new Clip(name, 1.4f).Loop().Show(Halo, true).Spin(Halo, 30).Scale(Halo, 0.92f, 1.05f, 0.92f);

    public static Clip Broken(string name, Sprite picture) =>
        new Clip(name, 0.3f).Frames(Look, picture).Stretch(Look, (1.25f, 0.75f), (0.95f, 1.05f), (1, 1));

    /// <summary>Makes an animal breathe and nod in a state.</summary>
    public static Clip Alive(this Clip clip, float nod) =>
        clip.Loop().Stretch(Look, (1, 1), (1.03f, 0.97f), (1, 1)).Turn(Look, 0, 0, nod, 0);

    /// <summary>The picture with one set of colours replaced, in order, by another.</summary>
    public static Sprite Dyed(string art, string[] from, string[] to) =>
        from.SequenceEqual(to) ? Art.Get(art) : Art.Get(art).Recoloured([.. from.Zip(to)]);

    /// <summary>Adds a rectangle with cut corners, which the claw's tips slide under.</summary>
    public static Template Bevelled(this Template template, float width, float height, float bevel, float y = 0)
    {
        float right = width / 2;
        var (top, bottom) = (y + height / 2, y - height / 2);
        return template.Polygon(
            (-right + bevel, bottom), (right - bevel, bottom), (right, bottom + bevel), (right, top - bevel),
            (right - bevel, top), (-right + bevel, top), (-right, top - bevel), (-right, bottom + bevel));
    }
}
