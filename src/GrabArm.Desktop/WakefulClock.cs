using System.Runtime.InteropServices;

namespace GrabArm.Desktop;

/// <summary>
/// The system's clock, with timestamps that go on counting while the machine sleeps. The game's real time is measured with
/// them, so that a laptop closed with the game open earns energy for the night, as a trip to the background does. Where the
/// system offers no such count, the usual timestamps stand in.
/// </summary>
public sealed class WakefulClock : TimeProvider
{
    // CLOCK_BOOTTIME on Linux; on macOS it is CLOCK_MONOTONIC that goes on through sleep.
    const int LinuxBootTime = 7;
    const int MacMonotonic = 6;
    const long NanosecondsPerSecond = 1_000_000_000;

    readonly Func<long>? nanoseconds = FindCount();

    public override long TimestampFrequency => nanoseconds is null ? base.TimestampFrequency : NanosecondsPerSecond;

    public override long GetTimestamp() => nanoseconds?.Invoke() ?? base.GetTimestamp();

    static Func<long>? FindCount()
    {
        Func<long>? count = OperatingSystem.IsLinux() ? LinuxNanoseconds
            : OperatingSystem.IsMacOS() ? static () => (long)MacNanoseconds(MacMonotonic)
            : null;
        try
        {
            _ = count?.Invoke();
            return count;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            return null;
        }
    }

    static long LinuxNanoseconds()
    {
        if (LinuxClock(LinuxBootTime, out var time) != 0)
        {
            throw new IOException("The system has no clock that counts its sleep.");
        }

        return time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
    }

    // The timespec of 64-bit Linux: two 64-bit counts.
    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc.so.6", EntryPoint = "clock_gettime")]
    static extern int LinuxClock(int clock, out TimeSpec time);

    [DllImport("libc", EntryPoint = "clock_gettime_nsec_np")]
    static extern ulong MacNanoseconds(int clock);
}
