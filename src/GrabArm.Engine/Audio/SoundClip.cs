namespace GrabArm.Engine.Audio;

/// <summary>A named sound. Its length is known at once; its samples are made only when a speaker asks for them.</summary>
public sealed class SoundClip(string name, float length, Func<short[]> synthesise)
{
    /// <summary>Samples per second of every clip.</summary>
    public const int SampleRate = 32000;

    /// <summary>The name that the game knows the clip by.</summary>
    public string Name { get; } = name;

    /// <summary>The length in seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Whether it is a tune. Two tunes would clash, so a speaker lets only the newer one be heard.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Makes the clip's mono 16-bit samples afresh. Slow, and safe on any thread.</summary>
    public short[] Synthesise() => synthesise();
}
