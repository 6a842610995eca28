/*
 * Defines the percussion as shared instruments that the effects play like any other. Drums with a
 * body mix overtones with a burst of noise, while the clap, hat, shaker and cymbal are noise
 * alone.
 */
using GrabArm.Engine.Audio.Synthesis;

namespace GrabArm.Content;

/// <summary>The percussion.</summary>
static class Drums
{
    public static readonly Instrument Kick = new()
    {
        Overtones = [new(1, 1, 16), new(2, 0.2f, 30)],
        Noises = [new(12, 0.12f, 120)],
        Home = "B1",
        Attack = 0.002f,
        Bend = 1.8f,
        BendTime = 0.018f,
    };

    public static readonly Instrument Snare = new()
    {
        Overtones = [new(1, 0.6f, 32), new(1.7f, 0.3f, 40)],
        Noises = [new(13, 0.8f, 22, Focus: 0.8f)],
        Home = "G3",
        Attack = 0.001f,
        Bend = 0.3f,
        BendTime = 0.01f,
    };

    /// <summary>
    /// The tremolo of 95 a second chops the noise into a quick flutter, so that one note sounds
    /// like several hands.
    /// </summary>
    public static readonly Instrument Clap = new()
    {
        Noises = [new(1, 1.2f, 30, Focus: 1.8f)],
        Home = "F6",
        Attack = 0.001f,
        Tremolo = new(95, 0.6f),
    };

    public static readonly Instrument Hat = new() { Noises = [new(1, 1, 60, Focus: 2)], Home = "C9", Attack = 0.001f };

    /// <summary>
    /// Differs from the hat chiefly in its attack of 0.014 against 0.001, which makes it swish
    /// where the hat ticks.
    /// </summary>
    public static readonly Instrument Shaker = new() { Noises = [new(1, 1.3f, 42, Focus: 2)], Home = "G8", Attack = 0.014f };

    /// <summary>
    /// The second noise lies at 0.6 of the first and is focused more tightly, and the release of
    /// 0.9 lets the sound ring on.
    /// </summary>
    public static readonly Instrument Cymbal = new()
    {
        Noises = [new(1, 0.8f, 4, Focus: 1.5f), new(0.6f, 0.4f, 6, Focus: 6)],
        Home = "A8",
        Release = 0.9f,
    };

    /// <summary>
    /// The overtones at 1.58 and 2.7 are not whole multiples, so the result is a knock more than a
    /// clear note.
    /// </summary>
    public static readonly Instrument WoodBlock = new()
    {
        Overtones = [new(1, 1, 48), new(1.58f, 0.35f, 70), new(2.7f, 0.2f, 110)],
        Noises = [new(2, 0.25f, 260)],
        Home = "G5",
        Attack = 0.001f,
    };

    public static readonly Instrument Conga = new()
    {
        Overtones = [new(1, 1, 18), new(1.5f, 0.3f, 32), new(2.2f, 0.15f, 45)],
        Noises = [new(6, 0.15f, 120)],
        Attack = 0.001f,
        Bend = 0.2f,
        BendTime = 0.012f,
    };
}
