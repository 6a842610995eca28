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

    readonly FileStream? file;

    DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Takes the folder, or gives null when another game has it. A folder that cannot hold the lock at all, such as a
    /// read-only one, is played in without it: nothing can be saved there either, and the store says so.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException failure) when (failure.GetType() == typeof(IOException) && InUse.Contains(failure.HResult))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
