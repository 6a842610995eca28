namespace GrabArm.Engine.Storage;

/// <summary>Strings and integers by key that outlive the process once they are flushed.</summary>
public static class Preferences
{
    static PreferenceStore Store => Runtime.Current.Devices.Preferences;

    /// <summary>The string under the key, or the empty string.</summary>
    public static string GetString(string key) => Store.Get(key) as string ?? "";

    /// <summary>The value under the key as it is stored: a string, an int, or null where there is none.</summary>
    public static object? Get(string key) => Store.Get(key);

    /// <summary>The integer under the key, or 0.</summary>
    public static int GetInt(string key) => Store.Get(key) as int? ?? 0;

    /// <summary>Puts a string under the key.</summary>
    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>Puts an integer under the key.</summary>
    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>Why the values are not being saved, or null while saving works.</summary>
    public static Exception? SaveFailure => Store.SaveFailure;

    /// <summary>Writes the values to storage if any has changed. A failure is logged, and the next flush tries again.</summary>
    public static void Flush() => Store.Flush();

    /// <summary>
    /// Says that the values hold damage that only the caller can see, described by <paramref name="damage"/>. The store sets
    /// their copy aside and reads the one before it, and tells whether there was one; if not, the values stay as they are.
    /// </summary>
    public static bool FallBack(string damage) => Store.FallBack(damage);
}
