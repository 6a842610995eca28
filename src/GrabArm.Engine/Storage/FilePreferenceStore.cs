using System.Text.Encodings.Web;
using System.Text.Json;

namespace GrabArm.Engine.Storage;

/// <summary>
/// Keeps the preferences in one JSON file without ever losing the last good state. A new state is written beside the
/// file and then swapped in, the previous one stays as "NAME.bak", and a file that cannot be read is renamed to
/// "NAME.damaged-N" instead of being overwritten.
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

    string BackupPath => path + ".bak";

    /// <summary>Reads the file, or its backup if the file is missing or damaged. The folder need not exist yet.</summary>
    protected override Dictionary<string, object> Load()
    {
        var values = Read(path) ?? Read(BackupPath) ?? [];
        Attempt(SetDamagedFilesAside);
        return values;
    }

    /// <inheritdoc/>
    protected override bool TryPersist() => Attempt(() =>
    {
        SetDamagedFilesAside();
        string temporary = path + ".tmp";
        disk.Write(temporary, JsonSerializer.SerializeToUtf8Bytes(Values, Format));
        if (File.Exists(path))
        {
            disk.Replace(temporary, path, BackupPath);
        }
        else
        {
            disk.Move(temporary, path);
        }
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

    Dictionary<string, object>? Read(string file)
    {
        try
        {
            return File.Exists(file) ? Parse(disk.Read(file)) : null;
        }
        catch (Exception failure) when (IsDiskFailure(failure) || failure is JsonException or InvalidOperationException or FormatException)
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
