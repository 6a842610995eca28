using GrabArm.BombMode;

namespace GrabArm.Content;

/// <summary>The radishes of the second prototype and the pits that they grow in.</summary>
static class RadishKit
{
    const float SproutScale = 0.1f;

    /// <summary>The bulb above the soil, which carries the radish. Its round "bomb" reaches further down, into the ground.</summary>
    static readonly (float, float)[] Bulb =
        [(-0.36f, -0.3f), (0.36f, -0.3f), (0.5f, 0), (0.36f, 0.36f), (0, 0.5f), (-0.36f, 0.36f), (-0.5f, 0)];

    /// <summary>A pit whose own picture, the crater, stays hidden until a time bomb finds its buried trigger.</summary>
    public static Template Pit(float x, params Template[] crop) =>
        Node("pit",
                Node("bornPoint").At(0, -1),
                Node("spawnPoint").At(0, 0.8f),
                Prop("bomb/soil", Canyon.GroundOrder + 3).Stretched(2, 0.6f).At(0, 0.05f))
            .At(x, -0.5f).Layer("item").Circle(0.2f, y: -0.9f).Trigger()
            .Shows("bomb/soot", Canyon.GroundOrder + 4).Stretched(2.6f, 1.7f).Edit<SpriteRenderer>(crater => crater.Enabled = false)
            .With<RadishPitBomb>(pit => pit.templateArr = crop);

    public static Template Plain() => Sprouting(Radish<RadishTest>("Radish", Art.Get("bomb/radish")));

    public static Template Explosive() =>
        Sprouting(Radish<RadishBomb>("RadishBomb", Recoloured("#8087b0", "#3c3f63", "#1f2038")))
            .Edit("bomb", body => body.Ticking(dialSize: 56).Edit<TimeBomb>(bomb => bomb.IsBegain = false));

    /// <summary>It hangs in its stone without colliders until the stone is broken.</summary>
    public static Template Gold() => Radish<RadishTest>("GoldRadish", Recoloured("#fffbc0", "#ffd23b", "#f0961a"))
        .Edit<RadishTest>(radish => radish.score = 500)
        .Edit<RigidBody>(body => body.Type = BodyType.Kinematic)
        .Edit<SpriteRenderer>(picture => picture.Order = Canyon.TargetOrder - 1)
        .Edit("bomb", body => body.Layer("item").Edit<Collider>(collider => collider.Enabled = false))
        .Add(Twinkles(200, 200).Scaled(0.01f).Edit<Drawable>(twinkles => twinkles.Order = LevelKit.ItemOrder));

    static Sprite Recoloured(string light, string middle, string dark) =>
        Art.Get("bomb/radish").Recoloured(("#ffa3b5", light), ("#f53d6b", middle), ("#c4164a", dark));

    static Template Radish<T>(string name, Sprite sprite)
        where T : PlantedRadish, new() =>
        Node(name, Node("bomb").Layer("radishbody").Circle(0.46f, y: -0.06f).Surface(0.8f))
            .Tag("item").Layer("item").Shows(sprite, Canyon.GroundOrder + 2)
            .Body(LevelKit.ItemMass, drag: 0.2f, angularDrag: 8)
            .Polygon(Bulb).Surface(0.8f).Edit<Collider>(collider => collider.Enabled = false)
            .With<T>(radish => radish.EffectTemplate = Blasts.Clods());

    static Template Sprouting(Template radish) =>
        radish.Scaled(SproutScale).Edit<RigidBody>(body => (body.GravityScale, body.Frozen) = (0, Freeze.X | Freeze.Rotation));
}
