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

    /// <summary>Renames a file; it fails rather than overwrite another.</summary>
    public virtual void Move(string source, string destination) => File.Move(source, destination);

    /// <summary>Puts a file in the place of another in one step, keeping the other as the backup.</summary>
    public virtual void Replace(string source, string destination, string backup) => File.Replace(source, destination, backup);
}
