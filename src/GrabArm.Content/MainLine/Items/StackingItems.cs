/*
 * Registers books, bricks, pipes and crates for stacking, the supports beneath them, and the
 * height ruler. Plain builds each stackable item with waiting, delivered and cracked states, whose
 * transitions read flags on the item. HeightLine combines the ruler with four hidden markers,
 * which start at the ruler's foot.
 */
using static GrabArm.Content.ItemLooks;

namespace GrabArm.Content;

/// <summary>What gets stacked at school and on the building site, what it lies on, and the ruler that measures the stack.</summary>
sealed class StackingItems : ContentPack
{
    /// <summary>
    /// Shared by the ruler and its markers, so that a marker at rest stands at the ruler's zero. It
    /// lies 0.01 above the farm's ground.
    /// </summary>
    const float RulerBase = -2.19f;

    /// <summary>
    /// Book1 keeps the picture's own colours, the first set. The others replace them position by
    /// position.
    /// </summary>
    static readonly string[][] Covers =
    [
        ["#ff8f6e", "#f73b3b", "#c4163a", "#6e1229"],
        ["#8fd0ff", "#3a8df0", "#2a5ac4", "#18306b"],
        ["#b4f05a", "#55bd3a", "#2f8f3a", "#1c5226"],
        ["#dcb0ff", "#9a55e8", "#6b2fb8", "#38176b"],
    ];

    protected override void Register()
    {
        foreach (var (i, cover) in Covers.Index())
        {
            AddSceneObject("School", $"Book{i + 1}", () => Plain(Dyed("school/book", Covers[0], cover)).Bevelled(1.32f, 0.52f, 0.1f));
        }

        AddSceneObject("School", "Desk", static () => Support("school/desk", 1.8f));
        AddSceneObject("Site", "Brick", static () => Plain(Art.Get("site/brick")).Bevelled(1.22f, 0.6f, 0.08f));
        AddSceneObject("Site", "Pipe", static () => Plain(Art.Get("site/pipe")).Circle(0.56f));
        AddSceneObject("Site", "Crate", static () => Plain(Art.Get("site/crate")).Bevelled(1.2f, 1.14f, 0.08f));
        AddSceneObject("Site", "Pallet", static () => Support("site/pallet", 0.6f));
        AddSceneObject("Site", "Barrels", static () => Support("site/barrels", 2.08f));
        // The ruler is registered under the farm, although the items here belong to the school and
        // the site.
        AddSceneObject("Farm", "FarmHeightLine", HeightLine);
    }

    // A plain item names no animation states, so its animator watches the item instead.
    static Template Plain(Sprite picture) => Item<NormalItem>(picture)
        .Add(Prop("fx/crack", Depth.Items + 1).Hidden())
        .Animated(Highlight("waiting"), Idle("delivered"), new Clip("cracked", 0.2f).Show("crack", true))
        .Edit<Animator>(static animator =>
        {
            // The item must already be on the animator's node, which holds because Item adds it
            // before this edit. The conditions below keep this reference and read its flags afresh
            // at each test.
            var item = animator.Node.Get<Item>();
            // Damage can interrupt any state, and no transition here leads out of "cracked".
            animator.When(null, "cracked", _ => item.isDamage);
            // Only a waiting item can become delivered.
            animator.When("waiting", "delivered", _ => item.IsAddTime);
        });

    /// <summary>
    /// The ruler is drawn one order behind the props.
    /// </summary>
    static Template HeightLine() => Node("ruler",
        Prop("scenery/ruler", Depth.Props - 1).At(-2.8f, RulerBase),
        Marker("node"),
        Marker("stepLine"),
        Marker("historyLine"),
        Marker("magicBlockLine")).With<FarmHeightLine>();

    /// <summary>
    /// The tag hangs at the ruler's x, 0.42 above its line, and moves with the marker. Markers
    /// start hidden, and "0.00m" is only the first text.
    /// </summary>
    static Template Marker(string name) => Node(name,
        Prop("scenery/height-line", Depth.Front + 1).Wide(7),
        WorldCanvas("Canvas", Depth.Front + 2,
            Picture("Image", "scenery/height-tag").Add(Text("Text", "0.00m", Lettering.Bold.Sized(44)).Size(180, 60).At(0, 5)))
                .At(-2.8f, 0.42f))
        .At(0, RulerBase).Hidden();
}
