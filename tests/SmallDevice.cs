using System.Diagnostics;

namespace GrabArm.Tests;

/// <summary>
/// A real, small device mounted over a folder, which a test can fill to its last block or its last file, until it is
/// disposed. Only root may mount one, on Linux; elsewhere there is none, except under CI, where its absence fails the test.
/// </summary>
sealed class SmallDevice : IDisposable
{
    const string Filler = "filler";

    SmallDevice(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>Mounts a device of the given size, with room for the given number of files and folders, over an empty folder.</summary>
    public static SmallDevice? MountOver(string folder, int kibibytes = 256, int files = 64)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            Assert.True(Environment.GetEnvironmentVariable("CI") is null, "CI must be able to make a real full device.");
            return null;
        }

        ReadOnlyPath.Run("mount", "-t", "tmpfs", "-o", $"size={kibibytes}k,nr_inodes={files},mode=755", "tmpfs", folder);
        return new SmallDevice(folder);
    }

    /// <summary>Takes up every block that is left.</summary>
    public void FillBlocks()
    {
        using var filler = new FileStream(Path.Combine(Folder, Filler), FileMode.Append, FileAccess.Write, FileShare.None, 0);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException full) when (full.HResult == 28)
        {
            // A last part block, if any, is taken up byte by byte.
            try
            {
                while (true)
                {
                    filler.Write(block.AsSpan(0, 1));
                }
            }
            catch (IOException last) when (last.HResult == 28)
            {
            }
        }
    }

    /// <summary>Takes up every file that is left.</summary>
    public void FillFiles()
    {
        try
        {
            for (int i = 0; ; i++)
            {
                File.WriteAllBytes(Path.Combine(Folder, $"{Filler}-{i}"), []);
            }
        }
        catch (IOException full) when (full.HResult == 28)
        {
        }
    }

    /// <summary>Gives the space back that <see cref="FillBlocks"/> took.</summary>
    public void Free() => File.Delete(Path.Combine(Folder, Filler));

    public void Dispose()
    {
        using var process = Process.Start("umount", ["-l", Folder]);
        process.WaitForExit();
    }
}
