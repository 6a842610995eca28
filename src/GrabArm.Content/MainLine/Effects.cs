/*
 * Builds short particle effects and registers them by scene and name. Register hands over
 * factories, so an effect is put together from Burst or Fountain when its factory runs, and Effect
 * then wraps it in a node with the removal timer. Glitter takes another path: it loops, gets no
 * timer, and is attached by item builders as a child.
 */
namespace GrabArm.Content;

/// <summary>The short effects of the claw levels. Each removes itself.</summary>
sealed class Effects : ContentPack
{
    /// <summary>
    /// One delay serves the whole effect, nested rings and splashes included, because the timer
    /// sits on the root node. The longest clip below lasts 0.55.
    /// </summary>
    const float Lifetime = 1.2f;

    /// <summary>A lasting glitter around something precious.</summary>
    public static Template Glitter() => Node("glitter").Emits(
        Burst("fx/sparkle", 0) with { Rate = 3, Loops = true, Area = new(1.2f, 1), FadeIn = 0.3f }, Depth.Items + 1);

    protected override void Register()
    {
        AddSceneObject("Farm", "Smoke", static () =>
            Effect(Burst("fx/smoke", 6) with { Speed = (0.8f, 2.2f), Life = (0.3f, 0.5f), Growth = 1.5f, Drag = 4, Spin = (-90, 90) }));
        AddSceneObject("Farm", "stone_effect", static () => Effect(Fountain("fx/clod") with { Spin = (-300, 300) }));
        AddActor("grow_effect", static () =>
            Effect(Burst("fx/star", 6) with { Speed = (3, 4.6f), Drag = 3, Gravity = 2, Growth = 0.5f, Spin = (-200, 200) }).Add(
                Node("sparkles").Emits(Burst("fx/sparkle", 9) with { Speed = (1, 3), Drag = 2 }, Depth.Effects),
                Prop("fx/ring", Depth.Effects).Tinted(Color.Hex(0xfff2a0))
                    .Animated(new Clip("spread", 0.45f).Scale("", 0.4f, 2.2f).Fade("", 1, 0.8f, 0))), "Farm", "EndLess");
        AddActor("WaterSpray", static () => Effect(Fountain("fx/droplet")).Add(
            Prop("fx/splash", Depth.Effects)
                .Animated(new Clip("splash", 0.55f).Stretch("", (0.4f, 0.1f), (1, 1.1f), (1.25f, 0.3f)).Fade("", 1, 1, 0))), "Seaside");
    }

    static ParticleStyle Burst(string art, int count) => new() { Sprites = [Art.Get(art)], Burst = count };

    /// <summary>
    /// Angles from 55 to 125 are centred on 90, so the spray leans equally to both sides. Callers
    /// can override more with another "with", as the stone effect does for its spin.
    /// </summary>
    static ParticleStyle Fountain(string art) =>
        Burst(art, 12) with { Angle = (55, 125), Speed = (2.5f, 5), Gravity = 11, Size = (0.12f, 0.28f) };

    static Template Effect(ParticleStyle particles) =>
        Node("effect").Emits(particles, Depth.Effects).With<ParticleDestroy>(static end => end.DelayTime = Lifetime);
}
