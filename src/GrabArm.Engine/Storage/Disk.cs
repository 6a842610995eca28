namespace GrabArm.Engine.Storage;

/// <summary>The file operations of <see cref="FilePreferenceStore"/>, each of which a test can make fail.</summary>
public class Disk
{
    /// <summary>The whole file, or null if it is longer than <paramref name="limit"/> bytes, when none of it is read.</summary>
    public virtual byte[]? Read(string path, int limit)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.Length > limit)
        {
            return null;
        }

        var bytes = new byte[file.Length];
        return bytes[..file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }

    /// <summary>
    /// Makes a new file in a folder that is there, and returns once its bytes have reached the device. A file or a link of
    /// that name is removed first, never written through, and anything else there makes it fail. A write that fails leaves no
    /// file.
    /// </summary>
    public virtual void Write(string path, byte[] bytes)
    {
        // The system would call a folder in the way a refusal, and send the player to look at permissions.
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            throw new IOException($"Is a directory : '{path}'", FileChecks.FolderInTheWay);
        }

        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A file cut short, or an empty one on a full disk, would only stand in the way.
            file.Dispose();
            File.Delete(path);
            throw;
        }
    }

    /// <summary>Removes a file, or a link but not what it leads to. Nothing there is no failure.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>
    /// Renames a file in one step. With <paramref name="overwrite"/> it takes the place of a file of the new name, which is
    /// there whole until it is replaced whole; without, it fails rather than overwrite one.
    /// </summary>
    public virtual void Move(string source, string destination, bool overwrite = false) => File.Move(source, destination, overwrite);
}
