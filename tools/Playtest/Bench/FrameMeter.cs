using System.Diagnostics;
using GrabArm.Desktop.Rendering;

namespace GrabArm.Playtest;

/// <summary>What one frame took, in milliseconds, batches and bytes allocated on the game's thread.</summary>
readonly record struct FrameCost(double Logic, double Draw, int Batches, long Bytes, bool IsLoading);

/// <summary>Times the frames of a game. What the driver does between them is left out.</summary>
static class FrameMeter
{
    /// <summary>The cost of each frame that passes during <paramref name="play"/>. Without a screen nothing is drawn.</summary>
    public static List<FrameCost> During(GameDriver game, OffscreenScreen? screen, Action play, int mostFrames = int.MaxValue)
    {
        var frames = new List<FrameCost>();
        var unmetered = game.RunFrame;
        game.RunFrame = runtime =>
        {
            frames.Add(Measure(runtime, screen));
            if (frames.Count == mostFrames)
            {
                game.RunFrame = unmetered;
            }
        };
        try
        {
            play();
            return frames;
        }
        finally
        {
            game.RunFrame = unmetered;
        }
    }

    static FrameCost Measure(Runtime runtime, OffscreenScreen? screen)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        runtime.Tick();
        var logic = Stopwatch.GetElapsedTime(start);
        screen?.DrawFrame(runtime);
        var draw = Stopwatch.GetElapsedTime(start) - logic;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return new(logic.TotalMilliseconds, draw.TotalMilliseconds, screen?.Batches ?? 0, bytes, Stage.Name == "Loading");
    }
}
