namespace GrabArm.Engine.Audio.Synthesis;

/// <summary>A sine at a multiple of a note's pitch, which fades by a factor e <c>Decay</c> times a second.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay = 0);

/// <summary>A band of noise around a multiple of a note's pitch; the higher its focus, the narrower the band.</summary>
public readonly record struct Noise(float Ratio, float Level, float Decay = 0, float Focus = 1);

/// <summary>A periodic swing of pitch or level: so many times a second, by a fraction of the whole.</summary>
public readonly record struct Wobble(float Rate, float Depth);

/// <summary>A timbre: overtones and noise under one envelope.</summary>
public sealed record Instrument
{
    /// <summary>The pitched part of the sound.</summary>
    public Overtone[] Overtones { get; init; } = [];

    /// <summary>The breath, rattle or thump of the sound.</summary>
    public Noise[] Noises { get; init; } = [];

    /// <summary>The pitch of a drum, or the lowest note of an accompaniment.</summary>
    public string Home { get; init; } = "C4";

    /// <summary>Seconds from silence to full level.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds for which a note rings on after it is let go.</summary>
    public float Release { get; init; } = 0.08f;

    /// <summary>The fraction by which a note starts sharp (or flat, if negative) before it settles.</summary>
    public float Bend { get; init; }

    /// <summary>Seconds in which the bend shrinks by a factor e.</summary>
    public float BendTime { get; init; } = 0.03f;

    /// <summary>The swing of the pitch.</summary>
    public Wobble Vibrato { get; init; }

    /// <summary>The swing of the level.</summary>
    public Wobble Tremolo { get; init; }

    /// <summary>Gives the instrument a pattern to play in a song; <see cref="Track"/> describes the notation.</summary>
    public Track Plays(string pattern, float level, int octave = 0) => new(this, pattern, level, octave);
}
