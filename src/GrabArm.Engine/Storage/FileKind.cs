using System.Runtime.InteropServices;

namespace GrabArm.Engine.Storage;

/// <summary>What stands at a path, with links followed.</summary>
public enum FileKind
{
    /// <summary>Nothing, or a link that leads nowhere.</summary>
    Missing,

    /// <summary>A regular file.</summary>
    File,

    /// <summary>A folder.</summary>
    Folder,

    /// <summary>A named pipe, a device, a socket: something that only looks like a file, and may never end or never answer.</summary>
    Other,
}

/// <summary>Looks at what stands at a path without opening it, and puts a file operation's failure into a few words.</summary>
public static class FileChecks
{
    const int StatBufferSize = 256;
    const int AtCurrentFolder = -100;
    const uint StatxType = 1;
    const int StatxModeOffset = 28;
    const int MacStatModeOffset = 4;
    const int TypeBits = 0xF000;
    const int RegularFile = 0x8000;

    /// <summary>Which kind of thing stands at <paramref name="path"/>, after any links.</summary>
    public static FileKind KindOf(string path)
    {
        if (Directory.Exists(path))
        {
            return FileKind.Folder;
        }

        // The system finds a file even at a link that leads nowhere.
        if (!System.IO.File.Exists(path) || (new FileInfo(path).LinkTarget is not null && !LeadsToAFile(path)))
        {
            return FileKind.Missing;
        }

        return ModeOf(path) is { } mode && (mode & TypeBits) != RegularFile ? FileKind.Other : FileKind.File;
    }

    /// <summary>Why a kind of thing is not a file to keep data in, for a line that names it.</summary>
    public static string Why(FileKind kind) => kind switch
    {
        FileKind.Folder => "it is a folder, not a file.",
        FileKind.Other => "it is not a regular file.",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "It can hold data."),
    };

    /// <summary>Why a file operation failed, for a line that names the file: "permission denied." or the system's words.</summary>
    public static string Why(Exception failure) =>
        failure is UnauthorizedAccessException ? "permission denied." : failure.Message;

    /// <summary>Whether the device has no room left, or the user's share of it is used up.</summary>
    public static bool IsDiskFull(Exception failure) => failure.HResult switch
    {
        // ENOSPC everywhere; EDQUOT on Linux and on macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
        28 or 122 or 69 or unchecked((int)0x80070027) or unchecked((int)0x80070070) => failure is IOException,
        _ => false,
    };

    /// <summary>The error number of a folder that stands where a file was to be put: EISDIR, on Linux and on macOS alike.</summary>
    public const int FolderInTheWay = 21;

    /// <summary>Whether a folder stands where a file was to be put.</summary>
    public static bool IsFolderInTheWay(Exception failure) => failure is IOException { HResult: FolderInTheWay };

    /// <summary>Whether the system refuses to write there at all: a permission, or a device mounted read-only (EROFS).</summary>
    public static bool IsRefused(Exception failure) => failure is UnauthorizedAccessException || failure is IOException { HResult: 30 };

    static bool LeadsToAFile(string link)
    {
        try
        {
            return System.IO.File.ResolveLinkTarget(link, returnFinalTarget: true) is { Exists: true };
        }
        catch (IOException)
        {
            // Links in a loop.
            return false;
        }
    }

    /// <summary>The type and permission bits, or null where the system offers no way to read them here.</summary>
    static int? ModeOf(string path)
    {
        var buffer = new byte[StatBufferSize];
        try
        {
            if (OperatingSystem.IsLinux() && LinuxStatx(AtCurrentFolder, path, 0, StatxType, buffer) == 0)
            {
                return BitConverter.ToUInt16(buffer, StatxModeOffset);
            }

            if (OperatingSystem.IsMacOS() && MacStat(path, buffer) == 0)
            {
                return BitConverter.ToUInt16(buffer, MacStatModeOffset);
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the call: such a system is trusted to keep only files where files are.
        }

        return null;
    }

    // The statx record is laid out alike on every Linux processor; the mode is a 16-bit field at byte 28.
    [DllImport("libc.so.6", EntryPoint = "statx")]
    static extern int LinuxStatx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    // The stat record of 64-bit macOS begins with a 32-bit device number and the 16-bit mode.
    [DllImport("libc", EntryPoint = "stat")]
    static extern int MacStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] buffer);
}
