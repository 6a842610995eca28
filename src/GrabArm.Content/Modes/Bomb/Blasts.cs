namespace GrabArm.Content;

/// <summary>The effects of the bombs. Each is drawn at a radius of 1 and scaled to its blast.</summary>
static class Blasts
{
    const int Order = 150;

    static ParticleStyle Fire => new()
    {
        Sprites = [Art.Get("bomb/fireball")],
        Burst = 10,
        Life = (0.3f, 0.55f),
        Speed = (1.5f, 4),
        Drag = 5,
        Size = (0.5f, 0.85f),
        Growth = 0.5f,
        Spin = (-120, 120),
    };

    static ParticleStyle Soot => Fire with
    {
        Sprites = [Art.Get("bomb/soot")],
        Burst = 8,
        Life = (0.7f, 1.2f),
        Size = (0.35f, 0.6f),
        Growth = 1.5f,
        Gravity = -2.5f,
        FadeIn = 0.2f,
        FadeOut = 0.6f,
    };

    static ParticleStyle Sparks => new()
    {
        Sprites = [Art.Get("bomb/spark")],
        Burst = 16,
        Life = (0.4f, 0.9f),
        Speed = (2, 5.5f),
        Drag = 2,
        Gravity = 3,
        Size = (0.08f, 0.2f),
        Spin = (-400, 400),
    };

    /// <summary>A flash, a shock ring, fire, smoke and sparks.</summary>
    public static Template Explosion(float radius) =>
        Node("Explosion",
                Node("soot").Emits(Soot, Order),
                Node("fire").Emits(Fire, Order + 1),
                Prop("bomb/blast-ring", Order + 2).Wide(2.4f)
                    .Animated(new Clip("spread", 0.4f).Scale("", 0.2f, 0.9f, 1.1f, 1.2f).Fade("", 1, 0.8f, 0)),
                Prop("bomb/blast-flash", Order + 3).Wide(2)
                    .Animated(new Clip("flash", 0.3f).Scale("", 0.4f, 1.05f, 0.9f, 0.3f).Fade("", 1, 1, 1, 0)),
                Node("sparks").Emits(Sparks, Order + 4))
            .Scaled(radius)
            .With<SelfDestruct>();

    /// <summary>An explosion that also blows a hole into a picture.</summary>
    public static Template Crater(float radius) => Explosion(radius).With<HoleStamp>();

    /// <summary>A puff of flame that burns a hole into a picture.</summary>
    public static Template Scorch(float radius) =>
        Node("Scorch", Node("fire").Emits(Fire with { Burst = 4 }, Order), Node("sparks").Emits(Sparks with { Burst = 6 }, Order + 1))
            .Scaled(radius)
            .With<SelfDestruct>(end => end.Seconds = 1.2f)
            .With<HoleStamp>();

    /// <summary>The sparks of a lit fuse.</summary>
    public static Template Fuse() => Node("fuse",
        Prop("bomb/spark", LevelKit.ItemOrder + 1).Wide(0.36f).Pulsing(0.4f, 0.22f),
        Node("sparks").Emits(
            Sparks with { Burst = 0, Rate = 12, Loops = true, Speed = (0.5f, 1.4f), Trails = true }, LevelKit.ItemOrder + 1));

    /// <summary>The earth that flies when a radish comes out.</summary>
    public static Template Clods() => Node("Clods").With<SelfDestruct>().Emits(
        Sparks with { Sprites = [Art.Get("fx/clod")], Burst = 9, Angle = (30, 150), Gravity = 12, Size = (0.15f, 0.3f) }, Order);
}
