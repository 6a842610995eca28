namespace GrabArm.Engine;

/// <summary>Everything the engine needs from the machine. The window supplies real devices, the test driver stand-ins.</summary>
public sealed class Devices
{
    /// <summary>The device clock: wall time, time zone and real elapsed time.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>Where the engine log goes.</summary>
    public required ILogSink Log { get; init; }

    /// <summary>Turns sprites into pixels for code that works on them.</summary>
    public IRasterizer? Rasterizer { get; init; }

    /// <summary>Makes the sound heard; without it the game plays in silence.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>Where the preferences are kept.</summary>
    public PreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    /// <summary>The folder in which the game may keep files.</summary>
    public string DataFolder { get; init; } = ".";

    /// <summary>Fixes the random generator's seed; without it the clock seeds it.</summary>
    public int? Seed { get; init; }
}
