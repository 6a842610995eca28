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

    /// <summary>
    /// Blocks from this size on get pages of their own, which go back as soon as they are freed. Left alone, glibc raises the
    /// size to that of each such block freed, up to 32 MB, and then keeps a texture or a large buffer of the last scene in the
    /// heap, whose freed memory seldom goes back.
    /// </summary>
    const int SmallestMapped = 1 << 20;

    const int ArenaMaximum = -8;
    const int MapThreshold = -3;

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
            mallopt(MapThreshold, SmallestMapped);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library has its own ways, and is left to them.
        }
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int parameter, int value);
}
