namespace GrabArm.Desktop;

/// <summary>
/// The engine log of this run. Every entry is flushed at once; a file that has grown to the limit becomes "NAME.old" and a new
/// one is begun. The previous run's log is kept as "NAME.1" (and "NAME.1.old"), so that what it said of the save outlives
/// one more start. An entry that cannot be written, say on a full disk, is left out whole and reported once; the next entry
/// tries again, and the first that is written again says how many were left out.
/// </summary>
public sealed class LogFile : ILogSink, IDisposable
{
    const int DefaultLimit = 1 << 20;

    readonly string path;
    readonly TextWriter errors;
    readonly int limit;
    readonly Lock gate = new();
    FileStream? file;

    /// <summary>The entries left out since the last that was written, and why the first of them was.</summary>
    int lost;
    string lostBecause = "";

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
        string entry = Entry(level, message);
        lock (gate)
        {
            if (level == LogLevel.Error)
            {
                errors.WriteLine(entry);
            }

            if (file is null)
            {
                return;
            }

            // The count of those left out goes with the next entry, in one write, so that it stands once, where they are missing.
            lost = TryAppend(lost == 0 ? entry : $"{Entry(LogLevel.Warning, LeftOut())}\n{entry}") ? 0 : lost + 1;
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

    // Further lines are indented, so that only an error's first line can begin with "ERROR".
    static string Entry(LogLevel level, string message) =>
        $"{level.ToString().ToUpperInvariant()} {TimeProvider.System.GetLocalNow():HH:mm:ss.fff} " + message.ReplaceLineEndings("\n    ");

    string LeftOut() => $"{lost} {(lost == 1 ? "entry" : "entries")} could not be written to the log: {lostBecause}";

    /// <summary>Writes an entry whole, or tells that it could not, and then leaves no part of it.</summary>
    bool TryAppend(string entry)
    {
        var open = file!;
        long start = open.Position;
        try
        {
            open.Write(System.Text.Encoding.UTF8.GetBytes(entry + "\n"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (lost == 0)
            {
                errors.WriteLine($"Cannot write the log {path}: {failure.Message} It tries again at the next entry.");
                lostBecause = failure.Message;
            }

            TakeBack(open, start);
            return false;
        }

        if (open.Position >= limit)
        {
            Attempt(Rotate);
        }

        return true;
    }

    /// <summary>Cuts off what a failed write left after <paramref name="end"/>; that needs no room on the disk.</summary>
    static void TakeBack(FileStream open, long end)
    {
        try
        {
            open.SetLength(end);
            open.Position = end;
        }
        catch (IOException)
        {
            // The next entry is written from there all the same, over what is left.
        }
    }

    void Rotate()
    {
        Dispose();
        File.Move(path, OldPath, overwrite: true);
        Begin();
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
