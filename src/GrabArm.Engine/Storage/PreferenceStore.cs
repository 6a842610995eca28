namespace GrabArm.Engine.Storage;

/// <summary>The values behind <see cref="Preferences"/>; a derived class decides where a flush puts them.</summary>
public abstract class PreferenceStore
{
    bool hasChanged;

    /// <summary>Why the values cannot be saved now, or null while saving works. Each attempt decides it anew.</summary>
    public virtual Exception? SaveFailure => null;

    /// <summary>Each value is a string or an int.</summary>
    protected Dictionary<string, object> Values
    {
        get => field ??= Load();
        private set;
    }

    /// <summary>Reads the stored values now rather than at their first use.</summary>
    /// <exception cref="PreferencesUnreadableException">Storage holds values that cannot be read; nothing was changed.</exception>
    public void Open() => _ = Values;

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

    /// <summary>Gives up the values read, which hold damage, for an earlier copy of them, and tells whether there was one.</summary>
    internal bool FallBack(string damage)
    {
        _ = Values;
        if (LoadPrevious(damage) is not { } previous)
        {
            return false;
        }

        Values = previous;
        hasChanged = false;
        return true;
    }

    /// <summary>Reads the stored values. It runs at the first use, when there is a log to report damage to.</summary>
    /// <exception cref="PreferencesUnreadableException">Storage cannot be read, which is not damage: nothing may be changed.</exception>
    protected abstract Dictionary<string, object> Load();

    /// <summary>Sets aside the copy that the values came from and reads the one before it, if storage keeps one.</summary>
    protected virtual Dictionary<string, object>? LoadPrevious(string damage) => null;

    /// <summary>Writes all values to storage and tells whether that worked.</summary>
    protected abstract bool TryPersist();
}

/// <summary>Storage holds preferences that cannot be read now, for a reason that is not damage, such as a permission.</summary>
public sealed class PreferencesUnreadableException(string message, Exception? cause = null) : IOException(message, cause);

/// <summary>Storage would not keep the preferences: its folder takes no new file, or something else stands in a file's place.</summary>
public sealed class PreferencesUnsavableException(string message, Exception? cause = null) : IOException(message, cause);
