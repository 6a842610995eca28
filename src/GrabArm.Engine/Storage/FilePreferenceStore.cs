using System.Text.Encodings.Web;
using System.Text.Json;

namespace GrabArm.Engine.Storage;

/// <summary>
/// Keeps the preferences in one JSON file without ever losing the last good state. A new state is written beside the
/// file and then swapped in, the previous one stays as "NAME.bak", and a file that holds damage is renamed to
/// "NAME.damaged-N" instead of being overwritten. A file that cannot be read for another reason, such as a permission,
/// stops the reading, and nothing is changed.
/// </summary>
public sealed class FilePreferenceStore(string path, Disk? disk = null) : PreferenceStore
{
    // The file is never embedded in a page, and the strict encoder would turn every quote of a stored JSON text into \u0022.
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly string path = Path.GetFullPath(path);
    readonly Disk disk = disk ?? new Disk();
    readonly Queue<string> damagedFiles = [];
    bool isFailing;

    /// <summary>Why nothing may be saved: a copy that is kept could not be read.</summary>
    string? unreadable;

    /// <summary>The file that the values were read from, or null for none.</summary>
    string? source;

    string BackupPath => path + ".bak";

    /// <summary>Reads the file, or its backup if the file is missing or damaged. The folder need not exist yet.</summary>
    protected override Dictionary<string, object> Load()
    {
        var values = Read(path);
        source = values is null ? null : path;
        if (values is null && Read(BackupPath) is { } backup)
        {
            (values, source) = (backup, BackupPath);
        }

        Attempt(SetDamagedFilesAside);
        return values ?? [];
    }

    /// <inheritdoc/>
    protected override Dictionary<string, object>? LoadPrevious(string damage)
    {
        Dictionary<string, object>? previous = null;
        try
        {
            previous = source == path ? Read(BackupPath) : null;
        }
        catch (PreferencesUnreadableException failure)
        {
            // The backup may be the only good state, and a save would put the damaged one in its place.
            Log.Error($"{failure.Message} Nothing is saved until the game is started again.");
            unreadable = failure.Message;
        }

        if (previous is not null)
        {
            Log.Warning($"{path} holds damage, so it is set aside and its backup is read: {damage}");
            damagedFiles.Enqueue(path);
            source = BackupPath;
        }

        Attempt(SetDamagedFilesAside);
        return previous;
    }

    /// <inheritdoc/>
    protected override bool TryPersist() => unreadable is null && Attempt(() =>
    {
        SetDamagedFilesAside();
        string temporary = path + ".tmp";
        disk.Write(temporary, JsonSerializer.SerializeToUtf8Bytes(Values, Format));
        if (File.Exists(path))
        {
            // The backup is renewed as a copy, never by moving the file away, so that at every instant of a save both the
            // file and its backup are whole.
            string backupTemporary = BackupPath + ".tmp";
            disk.Write(backupTemporary, disk.Read(path));
            disk.Move(backupTemporary, BackupPath, overwrite: true);
        }

        disk.Move(temporary, path, overwrite: true);
        source = path;
    });

    static Dictionary<string, object> Parse(byte[] bytes)
    {
        // A stream, because only that reader accepts the byte-order mark that an editor may have added.
        using JsonDocument document = JsonDocument.Parse(new MemoryStream(bytes));
        Dictionary<string, object> values = [];
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
        }

        return values;
    }

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The values of a file; null if it is missing, or if it holds damage, when it is queued to be set aside.</summary>
    /// <exception cref="PreferencesUnreadableException">The file is there but cannot be read.</exception>
    Dictionary<string, object>? Read(string file)
    {
        if (Directory.Exists(file))
        {
            throw new PreferencesUnreadableException($"Cannot read {file}: it is a folder, not a file.");
        }

        byte[] bytes;
        try
        {
            bytes = disk.Read(file);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            string cause = failure is UnauthorizedAccessException ? "permission denied." : failure.Message;
            throw new PreferencesUnreadableException($"Cannot read {file}: {cause}", failure);
        }

        try
        {
            return Parse(bytes);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning($"Cannot read {file}, so it is set aside: {failure.Message}");
            damagedFiles.Enqueue(file);
            return null;
        }
    }

    void SetDamagedFilesAside()
    {
        while (damagedFiles.TryPeek(out string? file))
        {
            if (File.Exists(file))
            {
                disk.Move(file, Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name)));
            }

            damagedFiles.Dequeue();
        }
    }

    /// <summary>The game flushes often, so a disk that stays full is reported once rather than at every attempt.</summary>
    bool Attempt(Action write)
    {
        try
        {
            write();
            isFailing = false;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            if (!isFailing)
            {
                Log.Error($"Cannot save {path}: {failure.Message}");
            }

            isFailing = true;
        }

        return !isFailing;
    }
}
