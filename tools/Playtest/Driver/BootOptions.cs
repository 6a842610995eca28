namespace GrabArm.Playtest;

/// <summary>What the game finds when it is started.</summary>
public sealed record BootOptions
{
    public int Seed { get; init; } = 1;

    public LanguageType Language { get; init; } = LanguageType.zh;

    /// <summary>The scene to start in, as with the game's <c>--scene</c>; null is the normal start.</summary>
    public string? Scene { get; init; }

    /// <summary>Edits a new player's record, which is then stored before the first start. Null leaves the store empty.</summary>
    public Action<GameDataStruct>? Save { get; init; }

    /// <summary>Runs before the first frame of each start, to set service hosts, store raw preferences or damage the catalogue.</summary>
    public Action? Prepare { get; init; }

    /// <summary>A folder whose "prefs.json" holds the preferences, as the game's data folder does; null keeps them in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether booting waits until the first scene after the loading screen has settled.</summary>
    public bool WaitsForScene { get; init; } = true;
}
