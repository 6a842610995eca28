using System.Diagnostics;

namespace GrabArm.Desktop.Window;

/// <summary>Holds the window's loop to a frame rate on displays that have no vertical sync to do it.</summary>
sealed class FrameLimiter
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due;

    /// <summary>Sleeps until the next frame is due. Deadlines add up, so that oversleeping once does not lower the rate.</summary>
    public void Wait(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        due += period;
        var spare = due - clock.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }
        else if (spare < -period)
        {
            due = clock.Elapsed;
        }
    }
}
