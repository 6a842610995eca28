/*
 * Defines the instruments that imitate things, for the effects to play or slide. Some are noise
 * alone, others stack overtones, and several derive from another with a with expression. It takes
 * Series and Clarinet from Band, which uses nothing from here, so the two classes can initialise
 * without a circle. Bleat is a method because its overtones depend on the pitch of the voice.
 */
using GrabArm.Engine.Audio.Synthesis;

namespace GrabArm.Content;

/// <summary>The noise makers that stand for things: water, air, springs, motors and sheep.</summary>
static class Foley
{
    public static readonly Instrument Bubble = new() { Overtones = [new(1, 1, 16), new(2, 0.15f, 30)], Release = 0.04f };

    public static readonly Instrument Air = new() { Noises = [new(1, 1, Focus: 3)], Attack = 0.08f, Release = 0.14f };

    public static readonly Instrument Burst = new() { Noises = [new(1, 1, 11, Focus: 1.4f)], Attack = 0.002f, Release = 0.15f };

    /// <summary>
    /// Burst chopped 47 times a second, which turns a puff into a crackle. It must stay below
    /// Burst, because static fields are initialised in order.
    /// </summary>
    public static readonly Instrument Crunch = Burst with { Tremolo = new(47, 0.9f), Release = 0.05f };

    public static readonly Instrument Rumble = new() { Noises = [new(1, 1, 4, Focus: 1.6f)], Release = 0.4f };

    public static readonly Instrument Surf = new() { Noises = [new(1, 1, Focus: 0.8f)], Home = "C6", Attack = 1.4f, Release = 2.4f };

    public static readonly Instrument Thud = new()
    {
        Overtones = [new(1, 1, 15), new(2.1f, 0.45f, 24), new(3.3f, 0.2f, 40)],
        Attack = 0.002f,
        Bend = 0.7f,
        BendTime = 0.015f,
    };

    /// <summary>
    /// The fast, wide vibrato of 19 a second makes the wobble; the overtones are a plain 1/n
    /// series.
    /// </summary>
    public static readonly Instrument Spring = new()
    {
        Overtones = Band.Series(5, n => new(n, 1f / n, 3 + n)),
        Vibrato = new(19, 0.09f),
    };

    /// <summary>
    /// The overtone at 1.004 beats slowly against the first: on A6, 1760 Hz, about seven times a
    /// second.
    /// </summary>
    public static readonly Instrument Bell = new()
    {
        Overtones = [new(1, 1, 3), new(1.004f, 0.4f, 3), new(2.32f, 0.35f, 6), new(4.25f, 0.15f, 11)],
        Noises = [new(3, 0.3f, 200)],
        Attack = 0.001f,
        Release = 1,
    };

    /// <summary>
    /// The extra overtone at 5.03 rubs against the fifth of the series and roughens the hum, and
    /// the tremolo of 30 a second adds the throb.
    /// </summary>
    public static readonly Instrument Motor = new()
    {
        Overtones = [.. Band.Series(8, n => new(n, 0.6f / MathF.Pow(n, 1.2f))), new(5.03f, 0.12f)],
        Noises = [new(7, 0.06f, Focus: 4)],
        Attack = 0.04f,
        Release = 0.1f,
        Bend = -0.25f,
        BendTime = 0.05f,
        Tremolo = new(30, 0.45f),
    };

    public static readonly Instrument Horn = Band.Clarinet with { Attack = 0.008f, Release = 0.05f, Tremolo = new(26, 0.35f) };

    /// <summary>A trembling "meh" for a voice of about this pitch: the overtones near the vowel's resonances stand out.</summary>
    public static Instrument Bleat(float hz, float tremble) => new()
    {
        Overtones = Band.Series(16, n => new(n, (0.3f / n) + Resonance(n * hz, 760) + (0.6f * Resonance(n * hz, 1850)))),
        Noises = [new(6, 0.07f, Focus: 3)],
        Attack = 0.06f,
        Release = 0.14f,
        Bend = -0.18f,
        BendTime = 0.04f,
        Vibrato = new(tremble, 0.035f),
        Tremolo = new(tremble, 0.7f),
    };

    /// <summary>
    /// Gives 1 at the centre and a half 220 Hz to either side. For Bleat(290) the third overtone,
    /// 870 Hz, gets 0.8 from the resonance at 760 and the first only about 0.18, so the third ends
    /// up nearly twice as strong (0.93 against 0.49).
    /// </summary>
    static float Resonance(float hz, float centre) => 1 / (1 + MathF.Pow((hz - centre) / 220, 2));
}
