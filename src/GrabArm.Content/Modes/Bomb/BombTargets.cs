using GrabArm.BombMode;

namespace GrabArm.Content;

/// <summary>The pictures that are blown up, and the objects that show them.</summary>
sealed class BombTargets : ContentPack
{
    /// <summary>The scale of a holder, under which a level's picture is about seven units high.</summary>
    const float HolderScale = 0.7f;

    /// <summary>How high above the ground the middle of a level's picture is.</summary>
    const float Rise = 3.48f;
    const string Folder = "bomb/targets/";

    /// <summary>A holder of targets that stands on the ground.</summary>
    public static Template Holder(string name, float x, float ground, Template target) =>
        Node(name, target).At(x, ground + Rise).Scaled(HolderScale);

    /// <summary>Two cuts into six give some forty standing pieces, each of which falls into six shards.</summary>
    public static Template ShardTarget() => Target().With<Explodable>(target =>
    {
        (target.isFirst, target.pliesNum, target.extraPoints, target.subshatterSteps) = (true, 2, 4, 1);
        (target.fragmentLayer, target.orderInLayer) = ("debris", Canyon.TargetOrder);
    });

    public static Template PixelTarget() => Target().With<DestructibleSprite>(target => target.ChipLayer = "debris");

    /// <summary>A picture that stands whole until one blast shatters all of it.</summary>
    public static Template Fragile(string art, float width, Explodable.ShatterType cut, int extraPoints) =>
        Prop($"bomb/{art}", Canyon.TargetOrder).Wide(width).Tag("item")
            .With<PolygonCollider>(collider => collider.FitToSprite())
            .With<ShardSweeper>()
            .With<Explodable>(whole =>
            {
                (whole.allowRuntimeFragmentation, whole.shatterType, whole.extraPoints) = (true, cut, extraPoints);
                (whole.fragmentLayer, whole.orderInLayer) = ("debris", Canyon.TargetOrder);
            });

    /// <summary>The pushes add up, one for each collider that a blast reaches, so a single one is weak.</summary>
    public static Template Push(float force) =>
        Node("ExplosionPush").With<ExplosionPush>(push => (push.Force, push.Radius, push.Uplift) = (force, 5.5f, 2));

    protected override void Register()
    {
        foreach (string art in Art.Names.Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
        {
            Catalogue.Add(Addresses.BombSprite(art[Folder.Length..]), () => Art.Get(art));
        }
    }

    /// <summary>The backdrop "bg" stays behind as a shadow of what has been blown away.</summary>
    static Template Target() =>
        Node("target",
            Node("bg").With<SpriteRenderer>(bg => (bg.Order, bg.Color) = (Canyon.TargetOrder - 1, Color.Hex(0x6a3a3a, 0.22f))))
            .Tag("item")
            .With<SpriteRenderer>(picture => picture.Order = Canyon.TargetOrder)
            .With<PolygonCollider>();
}
