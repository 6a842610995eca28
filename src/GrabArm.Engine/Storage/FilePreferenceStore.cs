using System.Text.Encodings.Web;
using System.Text.Json;

namespace GrabArm.Engine.Storage;

/// <summary>
/// Keeps the preferences in one JSON file without ever losing the last good state. A new state is written beside the
/// file and then swapped in, the previous one stays as "NAME.bak", and a file that holds damage is renamed to
/// "NAME.damaged-N" instead of being overwritten. A file that cannot be read for another reason, such as a permission,
/// stops the reading, and nothing is changed. Where the file is a link, the link stays and the saves go to the file that it
/// leads to, with the backup beside that.
/// </summary>
public sealed class FilePreferenceStore(string path, Disk? disk = null) : PreferenceStore
{
    /// <summary>A file longer than this, 4 MiB or three thousand new players' saves, is damage, and is set aside unread.</summary>
    public const int LargestFile = 4 << 20;

    // The file is never embedded in a page, and the strict encoder would turn every quote of a stored JSON text into \u0022.
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A new player's first save is about 1.2 KB; the check before play makes room for one of this length.</summary>
    public const int NewSaveLength = 2 << 10;

    /// <summary>Where the store was told to keep the file, which may be a link.</summary>
    readonly string named = Path.GetFullPath(path);

    readonly string path = Resolved(Path.GetFullPath(path));
    readonly Disk disk = disk ?? new Disk();
    readonly Queue<string> damagedFiles = [];

    /// <summary>Why nothing may be saved: a copy that is kept could not be read.</summary>
    PreferencesUnreadableException? unreadable;

    /// <summary>Why the last write failed, or null if it worked.</summary>
    Exception? writeFailure;

    /// <summary>The file that the values were read from, or null for none.</summary>
    string? source;

    /// <inheritdoc/>
    public override Exception? SaveFailure => unreadable ?? writeFailure;

    string BackupPath => path + ".bak";

    string TemporaryPath => path + ".tmp";

    string BackupTemporaryPath => BackupPath + ".tmp";

    /// <summary>
    /// Makes sure before play that the values can be kept: the file and, where it holds no values, its backup can be read;
    /// a link leads to a folder that is there; no folder stands where a save puts a file; and the device takes both files of
    /// a save, at their full length. It leaves nothing behind.
    /// </summary>
    /// <exception cref="PreferencesUnreadableException">The file is there but cannot be read; nothing was changed.</exception>
    /// <exception cref="PreferencesUnsavableException">A save could not be made; nothing was changed.</exception>
    public void CheckCanSave()
    {
        // A link into a synced folder that is not there must not make that folder.
        if (path != named && Path.GetDirectoryName(path) is { } folder && !Directory.Exists(folder))
        {
            throw new PreferencesUnsavableException($"Cannot save {named}: it links to {path}, and there is no folder {folder}.");
        }

        // What opening the store will read, so that a file that would stop it does so now.
        byte[]? current = ReadBytes(path, out _);
        byte[]? values = current is not null && TryParse(current, out _) is not null ? current : ReadBytes(BackupPath, out _);

        if (FileChecks.KindOf(BackupPath) is var kind && kind is FileKind.Folder or FileKind.Other)
        {
            throw new PreferencesUnsavableException($"Cannot save {BackupPath}: {FileChecks.Why(kind)}");
        }

        // A save writes the values beside the file and a copy of the file beside the backup, and both stand at once. An empty
        // trial would not do: a full disk still takes a file that needs no block.
        TryWrite([(TemporaryPath, Math.Max(values?.Length ?? 0, NewSaveLength)), (BackupTemporaryPath, current?.Length ?? 0)]);
    }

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
            unreadable = failure;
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
        if (path == named)
        {
            // Only the store's own folder is made; a folder that a link leads to is the player's.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }

        disk.Write(TemporaryPath, JsonSerializer.SerializeToUtf8Bytes(Values, Format));
        if (FileChecks.KindOf(path) == FileKind.File && disk.Read(path, LargestFile) is { } current)
        {
            // The backup is renewed as a copy, never by moving the file away, so that at every instant of a save both the
            // file and its backup are whole.
            disk.Write(BackupTemporaryPath, current);
            disk.Move(BackupTemporaryPath, BackupPath, overwrite: true);
        }

        disk.Move(TemporaryPath, path, overwrite: true);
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

    /// <summary>The values that the bytes hold, or null with the reason if they hold damage.</summary>
    static Dictionary<string, object>? TryParse(byte[] bytes, out string damage)
    {
        damage = "";
        try
        {
            return Parse(bytes);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            damage = failure.Message;
            return null;
        }
    }

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The file that a link leads to, through any further links: the saves go there, and the link stays. A link to anything
    /// but a file is kept, so that reading refuses it under its own name.
    /// </summary>
    static string Resolved(string path)
    {
        try
        {
            string? target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;
            return target is not null && FileChecks.KindOf(target) is FileKind.File or FileKind.Missing ? target : path;
        }
        catch (IOException)
        {
            // Nothing there yet, or links in a loop, which reading then reports.
            return path;
        }
    }

    /// <summary>The values of a file; null if it is missing, or if it holds damage, when it is queued to be set aside.</summary>
    /// <exception cref="PreferencesUnreadableException">The file is there but cannot be read.</exception>
    Dictionary<string, object>? Read(string file)
    {
        byte[]? bytes = ReadBytes(file, out bool isThere);
        if (!isThere)
        {
            return null;
        }

        if (bytes is null)
        {
            Log.Warning($"{file} is longer than {LargestFile >> 20} MiB, far longer than any save, so it is set aside unread.");
            damagedFiles.Enqueue(file);
            return null;
        }

        if (TryParse(bytes, out string damage) is { } values)
        {
            return values;
        }

        Log.Warning($"Cannot read {file}, so it is set aside: {damage}");
        damagedFiles.Enqueue(file);
        return null;
    }

    /// <summary>The bytes of a file: null if <paramref name="isThere"/> is false, or if it is longer than <see cref="LargestFile"/>.</summary>
    /// <exception cref="PreferencesUnreadableException">The file is there but cannot be read.</exception>
    byte[]? ReadBytes(string file, out bool isThere)
    {
        // Neither a folder nor a pipe or a device is opened: a pipe may never answer, and a device may never end.
        if (FileChecks.KindOf(file) is var kind && kind is FileKind.Folder or FileKind.Other)
        {
            throw new PreferencesUnreadableException($"Cannot read {file}: {FileChecks.Why(kind)}");
        }

        try
        {
            isThere = true;
            return disk.Read(file, LargestFile);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            isThere = false;
            return null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw new PreferencesUnreadableException($"Cannot read {file}: {FileChecks.Why(failure)}", failure);
        }
    }

    /// <summary>Writes files of the given lengths, which all stand at once, and removes them again.</summary>
    /// <exception cref="PreferencesUnsavableException">One could not be written; none is left.</exception>
    void TryWrite((string File, int Length)[] trials)
    {
        List<string> made = [];
        try
        {
            foreach (var (file, length) in trials)
            {
                try
                {
                    disk.Write(file, new byte[length]);
                }
                catch (Exception failure) when (IsDiskFailure(failure))
                {
                    throw FileChecks.IsFolderInTheWay(failure)
                        ? new PreferencesUnsavableException($"Cannot save {file}: {FileChecks.Why(FileKind.Folder)}")
                        : new PreferencesUnsavableException($"Cannot save in {Path.GetDirectoryName(path)}: {FileChecks.Why(failure)}", failure);
                }

                made.Add(file);
            }
        }
        finally
        {
            made.ForEach(disk.Delete);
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
            writeFailure = null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            if (writeFailure is null)
            {
                Log.Error($"Cannot save {path}: {failure.Message}");
            }

            writeFailure = failure;
        }

        return writeFailure is null;
    }
}
