using System.Diagnostics;
using GrabArm.Desktop.Rendering;

namespace GrabArm.Playtest;

/// <summary>The median and the 99th percentile of some times, in milliseconds.</summary>
readonly record struct Timing(double Median, double P99)
{
    public static Timing Of(IEnumerable<double> times)
    {
        double[] sorted = [.. times.Order()];
        return new(sorted[sorted.Length / 2], sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1]);
    }

    public override string ToString() => $"{Median,6:0.00} {P99,6:0.00}";
}

/// <summary>What the frames of one scene cost. <paramref name="FirstDraw"/> includes painting whatever was new on the screen.</summary>
sealed record Measurement(string Name, Timing Logic, Timing Draw, Timing Whole, double FirstDraw, int Batches, long BytesPerFrame)
{
    const int WarmUpFrames = 20;
    const int Frames = 100;

    public static string Heading => $"{"ms (median, p99)",-44} {"logic",13} {"draw",13} {"first",6} {"batches",7} {"B/frame",8}";

    /// <summary>Lets the game play on for two seconds, drawing every frame.</summary>
    public static Measurement Take(string name, GameDriver game, OffscreenScreen screen)
    {
        Action step = () => game.Step(), draw = () => screen.DrawFrame(game.Runtime);
        double firstDraw = Milliseconds(draw);
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            step();
            draw();
        }

        double[] logic = new double[Frames], drawing = new double[Frames];
        int batches = 0;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
        {
            logic[frame] = Milliseconds(step);
            drawing[frame] = Milliseconds(draw);
            batches = Math.Max(batches, screen.Batches);
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var whole = Timing.Of(logic.Zip(drawing, static (a, b) => a + b));
        return new(name, Timing.Of(logic), Timing.Of(drawing), whole, firstDraw, batches, allocated / Frames);
    }

    public override string ToString() => $"{Name,-44} {Logic} {Draw} {FirstDraw,6:0} {Batches,7} {BytesPerFrame,8}";

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
