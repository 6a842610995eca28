/*
 * Defines the melodic instruments as shared, ready-made values that the sound effects play by
 * name. Each is a recipe of overtones, where the first figure multiplies the note's frequency and
 * the second is its strength, with settings such as attack, release and vibrato on top. Longer
 * overtone lists come from Series, which computes them from a formula. Anything a recipe leaves
 * out keeps Instrument's default.
 */
using GrabArm.Engine.Audio.Synthesis;

namespace GrabArm.Content;

/// <summary>The pitched instruments that play the music and the jingles.</summary>
static class Band
{
    public static readonly Instrument Marimba = new()
    {
        Overtones = [new(1, 1, 5), new(2, 0.1f, 9), new(4, 0.35f, 20), new(9.8f, 0.08f, 55)],
        Noises = [new(3, 0.15f, 150)],
        Release = 0.35f,
    };

    public static readonly Instrument MusicBox = new()
    {
        Overtones = [new(1, 0.9f, 3), new(2, 0.2f, 5), new(3, 0.1f, 8), new(5.4f, 0.12f, 16)],
        Home = "C5",
        Attack = 0.002f,
        Release = 0.7f,
    };

    /// <summary>
    /// The overtones at 2 and 2.012 lie so close that they beat: on A4 they sound at 880 and about
    /// 885 Hz, a shimmer of some five beats a second.
    /// </summary>
    public static readonly Instrument SteelPan = new()
    {
        Overtones = [new(1, 0.8f, 3.5f), new(2, 0.5f, 4), new(2.012f, 0.2f, 4), new(3.01f, 0.25f, 7), new(4.1f, 0.1f, 12)],
        Attack = 0.007f,
        Release = 0.35f,
        Bend = 0.015f,
    };

    /// <summary>
    /// The strengths fall as n to the power 1.3: 0.85 for the first overtone, about 0.35 for the
    /// second and 0.05 for the ninth.
    /// </summary>
    public static readonly Instrument Ukulele = new()
    {
        Overtones = Series(9, n => new(n, 0.85f / MathF.Pow(n, 1.3f), 3 + (2.5f * n))),
        Home = "G3",
    };

    /// <summary>
    /// The smaller power of 0.75 keeps the high overtones stronger than the ukulele's, which makes
    /// the tone brighter; the twelfth still has about 0.09.
    /// </summary>
    public static readonly Instrument Banjo = new()
    {
        Overtones = Series(12, n => new(n, 0.6f / MathF.Pow(n, 0.75f), 6 + (2.2f * n))),
        Home = "D3",
        Attack = 0.002f,
        Release = 0.2f,
        Bend = 0.012f,
    };

    public static readonly Instrument Pizzicato = new()
    {
        Overtones = Series(7, n => new(n, 1 / MathF.Pow(n, 1.4f), 7 + (4 * n))),
        Home = "G3",
        Attack = 0.006f,
        Release = 0.2f,
    };

    public static readonly Instrument Flute = new()
    {
        Overtones = [new(1, 0.65f, 0.5f), new(2, 0.16f, 1), new(3, 0.06f, 2)],
        Noises = [new(2, 0.05f, 7, Focus: 4)],
        Attack = 0.025f,
        Release = 0.1f,
        Bend = -0.025f,
        Vibrato = new(5.5f, 0.005f),
    };

    /// <summary>
    /// The odd overtones carry the sound and the second is barely there at 0.04, which gives the
    /// hollow tone of a reed pipe.
    /// </summary>
    public static readonly Instrument Clarinet = new()
    {
        Overtones = [new(1, 0.6f, 0.6f), new(2, 0.04f), new(3, 0.3f, 1), new(5, 0.12f, 1.5f), new(7, 0.04f, 2)],
        Attack = 0.02f,
        Vibrato = new(5, 0.003f),
    };

    public static readonly Instrument Brass = new()
    {
        Overtones = Series(12, n => new(n, 0.62f * MathF.Pow(0.66f, n - 1), 0.4f * n)),
        Home = "G3",
        Attack = 0.018f,
        Bend = -0.04f,
        BendTime = 0.02f,
        Vibrato = new(6, 0.004f),
    };

    /// <summary>
    /// A second, weaker set of four overtones is tuned 0.5% higher and beats against the first
    /// eight: on A4 that is 442.2 against 440 Hz.
    /// </summary>
    public static readonly Instrument Synth = new()
    {
        Overtones = [.. Series(8, n => new(n, 0.5f / n, 0.9f * n)), .. Series(4, n => new(n * 1.005f, 0.22f / n, n))],
        Attack = 0.006f,
        Release = 0.16f,
        Vibrato = new(5.5f, 0.003f),
    };

    /// <summary>
    /// Two sets lie slightly below and above the note, like players not quite in tune. The lower
    /// fades with n squared and the upper with n, so they are equal at n = 2 and the upper leads
    /// from there on.
    /// </summary>
    public static readonly Instrument Strings = new()
    {
        Overtones = [.. Series(6, n => new(n * 0.998f, 0.5f / n / n)), .. Series(6, n => new(n * 1.003f, 0.25f / n))],
        Home = "G3",
        Attack = 0.2f,
        Release = 0.5f,
    };

    // Both basses are rich in overtones, which is all that a small speaker plays of them.
    public static readonly Instrument Bass = new()
    {
        Overtones = [new(1, 0.8f, 2.5f), new(2, 0.55f, 4), new(3, 0.3f, 7), new(4, 0.15f, 10), new(5, 0.08f, 14)],
        Home = "E2",
        Attack = 0.006f,
        Release = 0.06f,
    };

    /// <summary>
    /// Keeps the home note, attack and release of Bass and replaces only the overtones. Static
    /// fields are initialised from top to bottom, so it must stay below Bass.
    /// </summary>
    public static readonly Instrument SynthBass = Bass with { Overtones = Series(14, n => new(n, 0.8f / n, 1.8f * n)) };

    /// <summary>
    /// Calls the formula with n from 1 to count, so n is never 0 and dividing by it is fine. A
    /// count of 0 gives an empty array and a negative one throws.
    /// </summary>
    public static Overtone[] Series(int count, Func<int, Overtone> overtone) => [.. Enumerable.Range(1, count).Select(overtone)];
}
