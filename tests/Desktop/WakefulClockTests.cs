using System.Globalization;
using GrabArm.Desktop;

namespace GrabArm.Tests;

public sealed class WakefulClockTests
{
    // The system tells its uptime, sleep included, in the count that the clock reads on Linux.
    [Fact]
    public void ItCountsRealSecondsAsTheSystemsUptimeDoes()
    {
        var clock = new WakefulClock();
        long start = clock.GetTimestamp();
        Thread.Sleep(200);
        Assert.InRange(clock.GetElapsedTime(start).TotalSeconds, 0.19, 1);
        if (OperatingSystem.IsLinux())
        {
            double uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
            Assert.InRange((double)clock.GetTimestamp() / clock.TimestampFrequency - uptime, -0.05, 0.05);
        }
    }
}
