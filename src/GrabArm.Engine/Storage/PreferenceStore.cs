namespace GrabArm.Engine.Storage;

/// <summary>The values behind <see cref="Preferences"/>; a derived class decides where a flush puts them.</summary>
public abstract class PreferenceStore
{
    bool hasChanged;

    /// <summary>Each value is a string or an int.</summary>
    protected Dictionary<string, object> Values => field ??= Load();

    internal object? Get(string key) => Values.GetValueOrDefault(key);

    internal void Set(string key, object value)
    {
        hasChanged |= !value.Equals(Get(key));
        Values[key] = value;
    }

    internal void Flush()
    {
        if (hasChanged && TryPersist())
        {
            hasChanged = false;
        }
    }

    /// <summary>Reads the stored values. It runs at the first use, when there is a log to report damage to.</summary>
    protected abstract Dictionary<string, object> Load();

    /// <summary>Writes all values to storage and tells whether that worked.</summary>
    protected abstract bool TryPersist();
}
