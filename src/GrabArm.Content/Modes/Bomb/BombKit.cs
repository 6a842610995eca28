using GrabArm.BombMode;

namespace GrabArm.Content;

/// <summary>The templates of all bombs.</summary>
static class BombKit
{
    public const float Radius = 0.52f;

    /// <summary>Together a weight that the claw's lift balances, on a body heavy enough for the throw's impulse.</summary>
    const float Mass = 0.7f;
    const float Gravity = 0.75f;

    /// <summary>Keeps a bomb from rolling out of the carrier's basket when the carrier starts and stops.</summary>
    const float RollingDrag = 18;
    const float CraterRadius = 2.6f;

    public static Template Normal() => Round<NormalBomb>("NormalBomb", "bomb-normal").Exploding().Add(Blasts.Fuse().At(0.24f, 0.75f));

    public static Template Point() => Round<PointBomb>("PointBomb", "bomb-point").Exploding();

    public static Template Debris(bool isThrown, bool splits)
    {
        var sprite = (isThrown, splits) switch
        {
            (false, false) => Art.Get("bomb/bomb-debris"),
            (true, false) => Art.Get("bomb/bomb-dart"),
            (false, true) => Art.Get("bomb/bomb-cluster"),
            (true, true) => Art.Get("bomb/bomb-dart")
                .Recoloured(("#a5e8ff", "#e0aaff"), ("#3a9cf5", "#9a4de8"), ("#1f55c0", "#5f27b0")),
        };
        var bomb = Round<DebrisBomb>($"DebrisBomb{(isThrown ? "_Throw" : "")}{(splits ? "_Split" : "")}", sprite)
            .Edit<DebrisBomb>(debris =>
                (debris.IsThrow, debris.IsSplit, debris.EffectTemplate) = (isThrown, splits, Blasts.Crater(CraterRadius)))
            .With<ImpactSpawner>(impact => impact.Threshold = 4);
        return splits ? bomb.Add(MouldOf(Bomblet()).Named("sp")) : bomb;
    }

    public static Template Fireball() => Burning("Fireball_Split", "bomb-fire");

    /// <summary>After its split the sun burns its way down through the picture.</summary>
    public static Template AngrySun() => Burning(BurnBomb.SunName, "angry-sun")
        .With<ImpactSpawner>(impact => (impact.Threshold, impact.Effect) = (3, Blasts.Scorch(1.7f)))
        .Edit("sprite", sprite => sprite
            .Animated(new Clip("blaze", 0.5f).Loop().Scale("", 1.1f, 1.45f, 1.1f))
            .Edit<Animator>(animator => animator.Enabled = false));

    public static Template Timed() => Node("TimeBomb").Tag("item").Layer("item").Shows("bomb/bomb-time", LevelKit.ItemOrder)
        .Body(Mass, Gravity, drag: 0.6f, angularDrag: 3).Box(0.98f, 1).Surface(0.8f)
        .Ticking(dialSize: 54);

    /// <summary>A barrel of powder that stands in the scenery until a blast reaches it.</summary>
    public static Template Keg() =>
        Prop("bomb/keg", Canyon.TargetOrder + 1).Tag("item").Box(1.1f, 1.36f).With<NormalBomb>().Exploding();

    /// <summary>Adds a time bomb and its dial.</summary>
    public static Template Ticking(this Template template, float dialSize) => template
        .Add(WorldCanvas("Canvas", LevelKit.ItemOrder + 2,
            Icon("bomb/clock-face", dialSize).Named("fg").Edit<Image>(image => image.Fill = ImageFill.Clockwise)))
        .With<TimeBomb>(bomb => (bomb.normalColor, bomb.cautionColor, bomb.radius) = (Color.Hex(0x5fd04a), Color.Hex(0xff3b3b), 2.5f))
        .Exploding();

    /// <summary>The hidden scene object that copies of a template are made from.</summary>
    public static Template MouldOf(Template template) => Node(template.Name).Hidden().With<Mould>(mould => mould.template = template);

    static Template Exploding(this Template template) =>
        template.Edit<Bomb>(bomb => bomb.EffectTemplate = Blasts.Explosion(bomb.radius));

    static Template Round<T>(string name, string art)
        where T : Bomb, new() => Round<T>(name, Art.Get($"bomb/{art}"));

    static Template Round<T>(string name, Sprite sprite)
        where T : Bomb, new() =>
        Node(name, Node("sprite").Shows(sprite, LevelKit.ItemOrder), Node("point").At(0, -Radius))
            .Tag("target").Layer("target")
            .Body(Mass, Gravity, drag: 0.1f, angularDrag: RollingDrag).Circle(Radius).Surface(1)
            .With<T>();

    static Template Burning(string name, string art) => Round<BurnBomb>(name, art)
        .Edit<BurnBomb>(burn => (burn.IsSplit, burn.EffectTemplate) = (true, Blasts.Crater(CraterRadius)))
        .Add(MouldOf(Ember()).Named("sp"));

    /// <summary>Small bombs meet only the scenery and the picture, so they never knock the robot or each other about.</summary>
    static Template Small(string art, float radius) =>
        Prop($"bomb/{art}", LevelKit.ItemOrder).Wide(radius * 3.3f).Layer("debris").Body(mass: 0.5f).Circle(radius);

    static Template Bomblet() => Small("bomb-cluster", Radius)
        .With<NormalBomb>(bomb => bomb.EffectTemplate = Blasts.Crater(1.6f))
        .With<SelfDestruct>();

    static Template Ember() => Small("bomb-fire", 0.3f).With<ImpactSpawner>(impact => impact.Effect = Blasts.Scorch(1.25f));
}
