/*
 * Registers the hen, the chick, the sheep and their dropping for the farm. The standing animals
 * come from ItemLooks.Item and are animated from the item's own node through its "Base" child. The
 * walking sheep are assembled by hand, with the animator on "Base" itself and names taken from
 * SheepGait.
 */
using static GrabArm.Content.ItemLooks;

namespace GrabArm.Content;

/// <summary>The chickens and the sheep.</summary>
sealed class FarmAnimals : ContentPack
{
    /// <summary>
    /// These are the colours in the sheep pictures themselves. Dyed pairs them by position with the
    /// target set, so both sets need the same length and order.
    /// </summary>
    static readonly string[] WhiteWool = ["#ffffff", "#fffdf8", "#d9d2ea"];
    static readonly string[] PinkWool = ["#fff0f7", "#ffd3e6", "#eda3c9"];

    protected override void Register()
    {
        AddSceneObject("Farm", "Hen", static () =>
            Item<Chick1>("farm/hen").Bevelled(1.04f, 1, 0.24f, -0.05f).Animated(States("Anim03_Hen", 12)));
        AddSceneObject("Farm", "Chick", static () =>
            Item<Chick2>("farm/chick").Bevelled(0.74f, 0.76f, 0.16f, -0.02f).Animated(States("Anim04", -10)));
        AddSceneObject("Farm", "Sheep1", static () => Standing(WhiteWool));
        AddSceneObject("Farm", "Sheep2", static () => Standing(PinkWool));
        AddSceneObject("Farm", "Sheep01", static () => Walking("Sheep01", WhiteWool));
        AddSceneObject("Farm", "Sheep02", static () => Walking("Sheep02", PinkWool));
        // A nod of 0 leaves only the breathing.
        AddSceneObject("Farm", "Shit", static () => Item<Shit>("farm/dropping")
            .Polygon((-0.3f, -0.23f), (0.3f, -0.23f), (0.32f, -0.04f), (0, 0.28f), (-0.32f, -0.04f)).Trigger()
            .Animated(States("Anim04", 0)));
    }

    /// <summary>
    /// The prefix becomes both state names: "Anim04" gives "Anim04_Idle" and "Anim04_HighLight".
    /// Several animals share that prefix, each with its own animator.
    /// </summary>
    static Clip[] States(string prefix, float nod) =>
        [new Clip($"{prefix}_Idle", 2.2f).Alive(nod), Highlight($"{prefix}_HighLight").Alive(nod)];

    static Template Rear() => Node("node").At(1.15f, 0.1f);

    static Template Standing(string[] wool) =>
        Item<Sheep>(Dyed("farm/sheep", WhiteWool, wool)).Add(Rear()).Bevelled(1.36f, 1.02f, 0.24f, -0.04f)
            .Animated(States("Anim04", 3));

    static Template Walking(string name, string[] wool)
    {
        // Both pictures get the same wool, or the sheep would change colour at every step.
        var (still, striding) = (Dyed("farm/sheep", WhiteWool, wool), Dyed("farm/sheep-step", WhiteWool, wool));
        var (idle, walk, caught) = SheepGait.AnimationsOf(name);
        // This animator sits on "Base", so the empty path means the picture itself, unlike the
        // paths that States uses.
        var look = Node("Base").Shows(still, Depth.Items).Animated(
            new Clip(idle, 2).Loop().Stretch("", (1, 1), (1.03f, 0.97f), (1, 1)),
            new Clip(walk, 0.6f).Loop().Frames("", still, striding).Move("", (0, 0), (0, 0.03f), (0, 0)),
            new Clip(caught, 0.2f).Loop().Frames("", still, striding).Turn("", -4, 4, -4));
        // Loose gives no halo and no item behaviour, so SheepNew is added here. It gets the same
        // name that chose the clips above. Freezing the rotation keeps the sheep upright.
        return Loose(look, Rear()).Capsule(1.46f, 1.02f, 0, -0.04f)
            .Edit<RigidBody>(static body => body.Frozen = Freeze.Rotation)
            .With<SheepNew>(sheep => sheep.Itemname = name);
    }
}
