namespace GrabArm.Engine.Storage;

/// <summary>The file operations of <see cref="FilePreferenceStore"/>, each of which a test can make fail.</summary>
public class Disk
{
    /// <summary>The whole file.</summary>
    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Creates or overwrites a file, and returns once its bytes have reached the device.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Renames a file in one step. With <paramref name="overwrite"/> it takes the place of a file of the new name, which is
    /// there whole until it is replaced whole; without, it fails rather than overwrite one.
    /// </summary>
    public virtual void Move(string source, string destination, bool overwrite = false) => File.Move(source, destination, overwrite);
}
