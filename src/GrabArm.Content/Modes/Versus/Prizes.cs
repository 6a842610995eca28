/*
 * Builds what falls into the arena, the generator that drops it and the burst for a delivery.
 * Prize() gives the items and the trophy the same body, friction and scale. Item() then adds an
 * AIModeItem with its points, while Trophy() adds only a halo. Generator() hands the finished
 * templates to DRAI_ItemGenerator.
 */
using GrabArm.AIModeTest;

namespace GrabArm.Content;

/// <summary>What the robots compete for, and what drops it.</summary>
static class Prizes
{
    // Smallish, slippery items let the claw in between neighbours. A delivery counts only at rest, so none is quite round.
    const float Size = 0.88f;
    const float AngularDrag = 1.5f;
    const float Friction = 0.3f;
    const float Bounce = 0.1f;

    /// <summary>Puts the middle one of the five drop points over the middle of the arena.</summary>
    const float FirstDropX = Arena.Middle - 7;

    public static Template Generator() => Node("Generator").With<DRAI_ItemGenerator>(generator =>
    {
        // Only X is replaced, so the generator keeps the height it already had.
        generator.originPos = generator.originPos with { X = FirstDropX };
        // The outlines are in units before scaling. The life ring is an octagon with corners 0.6
        // from its middle, which Size brings to about 0.53.
        generator.itemTemplates =
        [
            Item("duck", 1, (-0.55f, 0.04f), (-0.42f, -0.42f), (-0.1f, -0.54f), (0.3f, -0.52f), (0.54f, -0.26f),
                (0.42f, 0.4f), (0.1f, 0.58f)),
            Item("battery", 1, (-0.43f, -0.55f), (0.43f, -0.55f), (0.43f, 0.5f), (0, 0.63f), (-0.43f, 0.5f)),
            Item("life-ring", 1, [.. Enumerable.Range(0, 8).Select(i => Geometry.Direction(45 * i) * 0.6f).Select(p => (p.X, p.Y))]),
            Item("gift", 2, (-0.47f, -0.5f), (0.47f, -0.5f), (0.53f, 0.36f), (0, 0.6f), (-0.53f, 0.36f)),
            Item("gem", 3, (-0.18f, -0.5f), (0.18f, -0.5f), (0.6f, 0.14f), (0.32f, 0.5f), (-0.32f, 0.5f), (-0.6f, 0.14f)),
        ];
        // The trophy has a field of its own, apart from the list of ordinary items.
        generator.targetObj = Trophy();
        generator.reminderTemplate = Prop("versus/warning-line", LevelKit.ItemOrder - 1).With<WarningBottomLine>();
    });

    /// <summary>
    /// The stars leave upward, between 30 and 150 degrees, and gravity bends them back down. Arena
    /// calls this once for each bin.
    /// </summary>
    public static Template DeliveryBurst() =>
        Node("delivery")
            .Emits(new()
            {
                Sprites = [Art.Get("fx/star"), Art.Get("fx/sparkle")],
                Burst = 16,
                Angle = (30, 150),
                Speed = (4, 9),
                Size = (0.35f, 0.65f),
                Spin = (-200, 200),
                Gravity = 12,
            }, RobotRig.Order + 20)
            .With<ParticleDestroy>(end => end.DelayTime = 1);

    static Template Item(string name, int points, params (float X, float Y)[] outline) =>
        Prize(name, AIModeItem.ItemTag, outline).With<AIModeItem>(item => item.costCNT = points);

    static Template Trophy() =>
        Prize("trophy", AIModeItem.TargetTag, [(-0.43f, -0.7f), (0.43f, -0.7f), (0.62f, 0.3f), (0.5f, 0.7f), (-0.5f, 0.7f), (-0.62f, 0.3f)])
            .Add(Prop("versus/halo", LevelKit.ItemOrder - 1).Wide(3.2f).Spinning(40));

    /// <summary>
    /// The kind serves as both tag and layer, so a new kind needs a layer of the same name. Scaling
    /// the whole node keeps the outline fitted to its picture.
    /// </summary>
    static Template Prize(string name, string kind, (float X, float Y)[] outline) =>
        Prop($"versus/{name}", LevelKit.ItemOrder).Tag(kind).Layer(kind)
            .Body(LevelKit.ItemMass, drag: 0.2f, angularDrag: AngularDrag)
            .Polygon(outline).Surface(Friction, Bounce).Scaled(Size);
}
