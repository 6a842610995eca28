using GrabArm.Engine.Storage;

namespace GrabArm.Desktop;

/// <summary>
/// Keeps a second game away from the data folder of a running one, whose saves and log it would undo. The lock is held by an
/// open file, so the system lets go of it when the process ends, however it ends, and a killed game leaves nothing stale.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    // What opening a file that another process holds fails with: EWOULDBLOCK on Linux and on macOS, and a sharing or lock
    // violation on Windows.
    static readonly int[] InUse = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder, or gives null when another game has it.</summary>
    /// <exception cref="DataFolderUnusableException">The folder cannot be locked, so no game may play in it.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        folder = Path.GetFullPath(folder);
        string path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(folder))
            {
                throw new DataFolderUnusableException($"Cannot use {folder} as the data folder: it is a file, not a folder.");
            }

            Directory.CreateDirectory(folder);
            if (FileChecks.KindOf(path) is var kind && kind is FileKind.Folder or FileKind.Other)
            {
                throw new DataFolderUnusableException($"Cannot lock {path}: {FileChecks.Why(kind)}");
            }

            // The lock is never made through a link: the file would stand outside the data folder, where nothing of the game
            // belongs.
            if (kind == FileKind.Missing && new FileInfo(path).LinkTarget is { } target)
            {
                throw new DataFolderUnusableException(
                    $"Cannot lock {path}: it is a link to {Path.GetFullPath(target, folder)}, which leads to no file.");
            }

            return new(Open(path));
        }
        catch (IOException failure) when (failure.GetType() == typeof(IOException) && InUse.Contains(failure.HResult))
        {
            return null;
        }
        catch (Exception failure) when (failure is (IOException or UnauthorizedAccessException) and not DataFolderUnusableException)
        {
            throw new DataFolderUnusableException($"Cannot lock {path}: {FileChecks.Why(failure)}", failure);
        }
    }

    public void Dispose() => file.Dispose();

    static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            // A lock that this user may only read, such as another user's, holds the folder just as well.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }
}

/// <summary>Something at the data folder keeps it from being locked; the message says what, in one line.</summary>
public sealed class DataFolderUnusableException(string message, Exception? cause = null) : IOException(message, cause);
