namespace GrabArm.Engine.Storage;

/// <summary>A store that touches no disk, for tests and automatic play.</summary>
public sealed class MemoryPreferenceStore : PreferenceStore
{
    Dictionary<string, object> flushed = [];

    /// <summary>The store that a restarted game would find: only what has been flushed.</summary>
    public MemoryPreferenceStore Reopen() => new() { flushed = flushed };

    /// <inheritdoc/>
    protected override Dictionary<string, object> Load() => new(flushed);

    /// <inheritdoc/>
    protected override bool TryPersist()
    {
        flushed = new(Values);
        return true;
    }
}
