/*
 * Registers six strawberries, six radishes, the pictures of damaged berries, and the tree and pit
 * they grow from. Each crop is a Loose body passed through Seedling, which shrinks it and switches
 * off its main collider, and then gets its picture and behaviour. The tree and the pit carry no
 * crops, only named points for birth and growth.
 */
using static GrabArm.Content.ItemLooks;

namespace GrabArm.Content;

/// <summary>Strawberries and radishes, and the plants that grow them during a level.</summary>
sealed class FarmCrops : ContentPack
{
    /// <summary>
    /// A berry of radius 0.44 therefore starts with a radius of about 0.07.
    /// </summary>
    const float SeedlingScale = 0.15f;
    const float BerryRadius = 0.44f;
    /// <summary>
    /// Force at which the berry's hinge breaks. The hinge itself starts disabled.
    /// </summary>
    const float StalkStrength = 60;
    /// <summary>
    /// Counted from 1 like the scene names, so it is the last entry of Radishes. This kind alone
    /// shows its halo from the start.
    /// </summary>
    const int GoldRadish = 6;

    /// <summary>
    /// The first set holds the picture's own colours and is the source for every dye, so its order
    /// must match the other sets.
    /// </summary>
    static readonly string[][] Berries =
    [
        ["#ff8a80", "#f5304a", "#bd123c", "#6e1229"],
        ["#ffffff", "#ffd6e0", "#f7a0b8", "#96405c"],
        ["#dcb0ff", "#9a55e8", "#6b2fb8", "#38176b"],
    ];

    static readonly string[][] Radishes =
    [
        ["#ff8fa8", "#f0356b", "#bd1450", "#6e1236"],
        ["#ffc46b", "#ff8a1f", "#dd5a0c", "#7a3208"],
        ["#ffffff", "#f7f3ea", "#d9cdb8", "#7d6b54"],
        ["#dcb0ff", "#9a55e8", "#6b2fb8", "#38176b"],
        ["#e0ffc0", "#8fdc8a", "#45ad6b", "#1c5a36"],
        ["#fffbc0", "#ffd52e", "#e8960c", "#85500a"],
    ];

    protected override void Register()
    {
        for (int i = 0; i < Radishes.Length; i++)
        {
            // The factories run later and would all see the final value of the loop variable, so
            // each pass captures a copy of its own.
            int kind = i + 1;
            // There are fewer berry colours than kinds, so they repeat: Strawberry5 has i = 4, and
            // 4 % 3 = 1 picks the second set.
            string[] berry = Berries[i % Berries.Length];
            AddSceneObject("Farm", $"Strawberry{kind}", () => Strawberry(Dyed("farm/strawberry", Berries[0], berry)));
            AddSprite($"Strawberry{kind}Damage", () => Dyed("farm/strawberry-broken", Berries[0], berry));
            AddSceneObject("Farm", $"Radish{kind}", () => Radish(kind));
        }

        AddSceneObject("Farm", "StrawberryTree", static () => Prop("farm/strawberry-tree", Depth.Props)
            .Add(Branch(1, -1.4f)).Add(Branch(2, 1.4f)).With<StrawberryTree>());
        // The mound is drawn one order above the radish and hides whatever part of it is still in
        // the soil. The spawn point lies 0.62 above the birth point.
        AddSceneObject("Farm", "RadishPit", static () => Node("pit",
            Prop("farm/radish-mound", Depth.Items + 1),
            Node("bornPoint").At(0, -0.2f),
            Node("spawnPoint").At(0, 0.42f)).With<RadishPit>());
    }

    /// <summary>
    /// Branch 1 gets "born1" at (-1.4, 2.85) and "spawn1" half a unit below it. Only the born point
    /// has a body, a kinematic one.
    /// </summary>
    static Template[] Branch(int number, float x) =>
        [Node($"born{number}").At(x, 2.85f).Kinematic(), Node($"spawn{number}").At(x, 2.35f)];

    /// <summary>A crop as it first appears: tiny, a target already, and with its last collider switched off.</summary>
    static Template Seedling(Template crop) =>
        crop.Scaled(SeedlingScale).Tag("target").Layer("target").Edit<Collider>(static collider => collider.Enabled = false);

    /// <summary>
    /// The hinge is anchored at 0.5, just above the berry's top at 0.42. Seedling switches off the
    /// berry's own circle, while the trigger on "spawnCheck" stays on. The picture sits on the root
    /// here, not on a "Base" child.
    /// </summary>
    static Template Strawberry(Sprite picture) =>
        Seedling(Loose(Node("spawnCheck").Layer("sprout").Circle(BerryRadius).Trigger()).Circle(BerryRadius, 0, -0.02f))
            .Shows(picture)
            .Joint<HingeJoint>(setUp: static stalk =>
                (stalk.Enabled, stalk.Anchor, stalk.BreakForce) = (false, new(0, 0.5f), StalkStrength))
            .With<Strawberry>();

    // The bulb stands on the ground and is what the claw grips; the root below it lies in the soil.
    static Template Radish(int kind) =>
        Seedling(Loose(
                Node("body").Layer("radishbody").Polygon((-0.24f, -0.4f), (0, -0.8f), (0.24f, -0.4f)),
                Node("bottom").At(0, -0.8f),
                Prop("fx/halo", Depth.Halo).Wide(2).Spinning(30).Hidden(kind != GoldRadish))
            .Polygon(
                (-0.24f, -0.4f), (0.24f, -0.4f), (0.49f, -0.05f), (0.42f, 0.26f),
                (0.16f, 0.43f), (-0.16f, 0.43f), (-0.42f, 0.26f), (-0.49f, -0.05f)))
            .Shows(Dyed("farm/radish", Radishes[0], Radishes[kind - 1]), Depth.Items)
            .Edit<RigidBody>(static body => body.Frozen = Freeze.X | Freeze.Rotation)
            .With<Radish>();
}
