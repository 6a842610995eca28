using System.Runtime.InteropServices;

namespace GrabArm.Desktop;

/// <summary>
/// Keeps the C heap that SkiaSharp and OpenGL allocate from small. By default glibc gives every thread that meets a busy
/// heap an arena of its own, up to eight for each core, and keeps what each has once held. Painting on all cores and the
/// software renderer's threads then leave dozens of arenas behind, mostly empty but still resident.
/// </summary>
public static class NativeHeap
{
    /// <summary>Enough that the painters seldom wait for one another; each arena more only holds on to memory.</summary>
    const int Arenas = 2;

    const int ArenaMaximum = -8;

    /// <summary>Call it first, before the threads that paint and draw are started.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            mallopt(ArenaMaximum, Arenas);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library has its own ways, and is left to them.
        }
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int parameter, int value);
}
