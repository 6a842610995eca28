using System.Diagnostics;

namespace GrabArm.Tests;

/// <summary>
/// Lets the game's user only read a file or a folder, until it is disposed. The tests may run as root, whom no permission
/// stops, but who can't change an immutable file or folder either.
/// </summary>
sealed class ReadOnlyPath : IDisposable
{
    readonly string path;

    public ReadOnlyPath(string path)
    {
        this.path = path;
        Set(isReadOnly: true);
    }

    public void Dispose() => Set(isReadOnly: false);

    /// <summary>Runs a command of the system, which must succeed.</summary>
    public static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    void Set(bool isReadOnly)
    {
        if (Environment.IsPrivilegedProcess)
        {
            Run("chattr", isReadOnly ? "+i" : "-i", path);
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, isReadOnly
                ? UnixFileMode.UserRead | UnixFileMode.UserExecute
                : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
