namespace GrabArm.Desktop;

/// <summary>
/// The engine log of this run. Every entry is flushed at once; a file that has grown to the limit becomes "NAME.old" and a new
/// one is begun. The previous run's log is kept as "NAME.1" (and "NAME.1.old"), so that what it said of the save outlives
/// one more start. A disk that takes no more is reported once, and the game plays on.
/// </summary>
public sealed class LogFile : ILogSink, IDisposable
{
    const int DefaultLimit = 1 << 20;

    readonly string path;
    readonly TextWriter errors;
    readonly int limit;
    readonly Lock gate = new();
    FileStream? file;

    public LogFile(string path, TextWriter errors, int limit = DefaultLimit)
    {
        (this.path, this.errors, this.limit) = (Path.GetFullPath(path), errors, limit);
        Attempt(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(this.path)!);
            KeepAsPrevious(this.path, this.path + ".1");
            KeepAsPrevious(OldPath, this.path + ".1.old");
            Begin();
        });
    }

    string OldPath => path + ".old";

    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        // Further lines are indented, so that only an error's first line can begin with "ERROR".
        string entry = $"{level.ToString().ToUpperInvariant()} {TimeProvider.System.GetLocalNow():HH:mm:ss.fff} "
            + message.ReplaceLineEndings("\n    ");
        lock (gate)
        {
            if (level == LogLevel.Error)
            {
                errors.WriteLine(entry);
            }

            if (file is not null)
            {
                Attempt(() => Append(file, entry));
            }
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    /// <summary>Renames a file of the last run for the next, or removes an older run's that the last run did not write.</summary>
    static void KeepAsPrevious(string file, string previous)
    {
        if (File.Exists(file))
        {
            File.Move(file, previous, overwrite: true);
        }
        else
        {
            File.Delete(previous);
        }
    }

    void Begin() => file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    void Append(FileStream open, string entry)
    {
        open.Write(System.Text.Encoding.UTF8.GetBytes(entry + "\n"));
        if (open.Position >= limit)
        {
            Dispose();
            File.Move(path, OldPath, overwrite: true);
            Begin();
        }
    }

    void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Cannot write the log {path}: {failure.Message}");
            Dispose();
        }
    }
}
