/*
 * Keeps a list of particles that each frame moves, thins out and tops up, and that painting then
 * draws. Enabling starts a cycle with a burst; while it runs, frames add particles at the style's
 * rate, and when its time is up it starts over or stops emitting, leaving particles already thrown
 * to live out their lives. Disabling clears them at once. The style has no default, so it must be
 * set before the emitter is enabled.
 */
using System.Runtime.InteropServices;

namespace GrabArm.Engine.Animation;

/// <summary>Throws out small pictures, starting afresh each time it is shown.</summary>
public sealed class ParticleEmitter : Drawable
{
    readonly List<Particle> particles = [];
    float cycleTime;
    float owed;
    /// <summary>
    /// Null until set, which lets the style decide.
    /// </summary>
    bool? loops;

    /// <summary>What it throws out.</summary>
    public ParticleStyle Style { get; set; } = null!;

    /// <summary>Whether another cycle follows the running one; until set, as the style says.</summary>
    public bool Loops
    {
        get => loops ?? Style.Loops;
        set => loops = value;
    }

    /// <summary>Whether a cycle is running.</summary>
    public bool IsEmitting { get; private set; }

    // Decoration has a generator of its own, so that adding a sparkle never changes how a seeded game plays out.
    static Random Dice => Runtime.Current.DecorationRandom;

    /// <summary>Begins a cycle.</summary>
    public void Play()
    {
        (IsEmitting, cycleTime) = (true, 0);
        Emit(Style.Burst);
    }

    /// <summary>Throws some particles now.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var position = new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))) * Style.Area;
            particles.Add(new()
            {
                Sprite = Style.Sprites[Dice.Next(Style.Sprites.Length)],
                Color = Style.Colors[Dice.Next(Style.Colors.Length)],
                Position = Style.Trails ? Node.PointToWorld(position) : position,
                Velocity = Geometry.Direction(Roll(Style.Angle) + (Style.Trails ? Node.Rotation : 0)) * Roll(Style.Speed),
                Life = Roll(Style.Life),
                Size = Roll(Style.Size),
                Spin = Roll(Style.Spin),
                Rotation = Style.Spin == default ? 0 : Roll((0, 360)),
            });
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => Play();

    /// <inheritdoc/>
    protected internal override void OnDisable() => particles.Clear();

    /// <inheritdoc/>
    protected internal override void OnFrame()
    {
        float delta = Time.Delta;
        // The particles are structs, so they are changed in place by reference. The list must not
        // grow or shrink inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            // Dividing, rather than subtracting a share, keeps strong drag from reversing the
            // motion: a Drag of 60 over 1/60 s halves the speed.
            particle.Velocity = (particle.Velocity - new Vector2(0, Style.Gravity * delta)) / (1 + Style.Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!IsEmitting)
        {
            return;
        }

        // Carries the fraction of a particle over. At a Rate of 90 and frames of 1/60 s, 1.5 are
        // due: one is thrown, 0.5 stays, and the next frame throws two.
        owed += Style.Rate * delta;
        Emit((int)owed);
        owed %= 1;
        cycleTime += delta;
        IsEmitting = cycleTime < Style.Duration;
        if (!IsEmitting && Loops)
        {
            Play();
        }
    }

    /// <inheritdoc/>
    protected internal override void Paint(Painter painter)
    {
        // Trailing particles were given world positions at birth, so the node's own transform must
        // not apply again.
        if (Style.Trails)
        {
            painter.UseWorldSpace();
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float t = particle.Age / particle.Life;
            float opacity = Ramp(t, Style.FadeIn) * Ramp(1 - t, Style.FadeOut);
            // Size is a width, and the height follows the picture's proportions: 64 by 32 pixels
            // at Size 0.5 gives 0.5 by 0.25.
            var size = particle.Sprite.PixelSize * (particle.Size * float.Lerp(1, Style.Growth, t) / particle.Sprite.PixelSize.X);
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation)) with { Translation = particle.Position };
            painter.Quad(particle.Sprite, Rect.Around(default, size), Rect.Unit, particle.Color.Faded(opacity), placement);
        }
    }

    /// <summary>
    /// A length of 0 gives 1 at once and never divides.
    /// </summary>
    static float Ramp(float t, float length) => t >= length ? 1 : t / length;

    static float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());

    record struct Particle(
        Sprite Sprite, Color Color, Vector2 Position, Vector2 Velocity, float Life, float Size, float Spin, float Rotation, float Age);
}
