/*
 * Registers the farm's apples, eggs, melons and pumpkins, the cases they go into, and two
 * supports. Fruit gives each fruit its idle, highlight and broken states, and the method for each
 * kind then adds a collider. Hanging and Scaled derive variants from a finished fruit, while Case
 * provides the tick shared by the crate and the fruit case.
 */
using static GrabArm.Content.ItemLooks;

namespace GrabArm.Content;

/// <summary>The fruit that lies about the farm or hangs in its tree, and the cases that it travels in.</summary>
sealed class FarmProduce : ContentPack
{
    const float AppleRadius = 0.55f;
    /// <summary>
    /// Force at which the spring that holds a hanging apple gives way.
    /// </summary>
    const float StalkStrength = 14;

    // Small enough for all three to fit into the crate.
    const float PackedScale = 0.8f;

    /// <summary>
    /// The colours of the apple pictures, whole and broken. GreenApple replaces them position by
    /// position.
    /// </summary>
    static readonly string[] RedApple = ["#ff8f6e", "#f73b3b", "#c4163a", "#6e1229", "#8d0f35"];
    static readonly string[] GreenApple = ["#e4ff9a", "#8fd93a", "#4aa32c", "#23591a", "#2a6b1c"];
    /// <summary>
    /// The position gives the number in the scene and the word picks the picture: "lantern" is
    /// Pumpkin4 and uses "farm/pumpkin-lantern".
    /// </summary>
    static readonly string[] Pumpkins = ["orange", "green", "white", "lantern"];

    protected override void Register()
    {
        Add("AppleRed", () => Apple<Apple>(RedApple));
        Add("AppleGreen", () => Apple<Apple>(GreenApple));
        Add("AppleRedLv5", () => Hanging(Apple<AppleLv5>(RedApple)));
        Add("AppleGreenLv5", () => Hanging(Apple<AppleLv5>(GreenApple)));
        Add("Egg", Egg);
        // Scaling the finished egg shrinks picture and outline together: 0.72 high becomes about
        // 0.58.
        Add("EggSmall", () => Egg().Scaled(PackedScale));
        Add("Watermelon", Watermelon);
        Add("WatermelonSmall", () => Watermelon().Scaled(PackedScale));
        foreach (var (i, kind) in Pumpkins.Index())
        {
            Add($"Pumpkin{i + 1}", () => Fruit<Pumpkin>($"farm/pumpkin-{kind}").Capsule(1.26f, 1, 0, -0.02f));
        }

        Add("Frame", Crate);
        Add("FruitCase", () => Case<FruitCase>("farm/fruit-case").Bevelled(1.24f, 0.92f, 0.1f, -0.01f));
        Add("HayBale", static () => Support("farm/hay-bale", 1.1f));
        Add("Woodpile", static () => Support("farm/woodpile", 1.54f));
    }

    void Add(string name, Func<Template> template) => AddSceneObject("Farm", name, template);

    static Template Fruit<T>(Sprite whole, Sprite broken)
        where T : Item, new() =>
            Item<T>(whole).Animated(Idle("Anim01_Idle"), Highlight("Anim01_HighLight"), Broken("Anim01_Broken", broken));

    /// <summary>
    /// Each fruit needs two pictures, the second with "-broken" added to its name.
    /// </summary>
    static Template Fruit<T>(string art)
        where T : Item, new() => Fruit<T>(Art.Get(art), Art.Get($"{art}-broken"));

    /// <summary>
    /// Both pictures are dyed with the same set, so an apple keeps its colour when it breaks. For
    /// RedApple, Dyed returns the pictures unchanged.
    /// </summary>
    static Template Apple<T>(string[] colours)
        where T : Item, new() =>
        Fruit<T>(Dyed("farm/apple", RedApple, colours), Dyed("farm/apple-broken", RedApple, colours)).Circle(AppleRadius);

    /// <summary>
    /// Takes a finished apple, because Trigger acts on the circle it already has. Without gravity
    /// the apple does not sag, and the spring, of length 0, starts disabled.
    /// </summary>
    static Template Hanging(Template apple) => apple.Trigger().Asleep()
        .Edit<RigidBody>(static body => (body.GravityScale, body.Frozen) = (0, Freeze.Rotation))
        .Joint<SpringJoint>(setUp: static stalk =>
            (stalk.Enabled, stalk.Length, stalk.Frequency, stalk.BreakForce) = (false, 0, 1.2f, StalkStrength));

    static Template Egg() => Fruit<Egg>("farm/egg")
        .Polygon(
            (-0.12f, -0.36f), (0.12f, -0.36f), (0.29f, -0.16f), (0.25f, 0.14f),
            (0.08f, 0.36f), (-0.08f, 0.36f), (-0.25f, 0.14f), (-0.29f, -0.16f));

    static Template Watermelon() => Fruit<ItemWatermelon>("farm/watermelon").Circle(0.51f);

    /// <summary>
    /// The tick starts hidden and is revealed only by the "Perfect" state, where it overshoots to
    /// 1.4 before it settles at 1. The caller still has to add a collider.
    /// </summary>
    static Template Case<T>(string art)
        where T : Item, new() => Item<T>(art)
        .Add(Prop("fx/tick", Depth.Front + 1).At(0.5f, 0.5f).Hidden())
        .Animated(
            Idle("Anim02_Idle"),
            Highlight("Anim02_HighLight"),
            new Clip("Anim02_Perfect", 0.4f).Show("tick", true).Scale("tick", 0, 1.4f, 1));

    /// <summary>
    /// The front is drawn one order above the items, so it covers the lower part of whatever lies
    /// inside. The outline is a concave tub, open at the top, with a floor 0.1 thick. The "check"
    /// trigger reaches from -0.3, just above that floor, to 1.2, well over the rim.
    /// </summary>
    static Template Crate() => Case<Frame>("farm/crate")
        .Edit("Base", static front => front.Edit<SpriteRenderer>(static picture => picture.Order = Depth.Items + 1))
        .Add(Prop("farm/crate-back", Depth.Halo), Node("check").Layer("zone").Box(1.5f, 1.5f, 0, 0.45f).Trigger())
        .Polygon(
            (-0.68f, -0.44f), (0.68f, -0.44f), (0.88f, 0.44f), (0.78f, 0.44f),
            (0.6f, -0.34f), (-0.6f, -0.34f), (-0.78f, 0.44f), (-0.88f, 0.44f));
}
