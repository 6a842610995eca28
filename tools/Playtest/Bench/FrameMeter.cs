using System.Diagnostics;
using GrabArm.Desktop.Rendering;

namespace GrabArm.Playtest;

/// <summary>What one frame took, in milliseconds, batches and bytes allocated on the game's thread.</summary>
/// <param name="IsLoading">Whether it belongs to the loading of a scene rather than to steady play.</param>
readonly record struct FrameCost(double Logic, double Draw, int Batches, long Bytes, bool IsLoading);

/// <summary>Times the frames of a game. What the driver does between them is left out.</summary>
static class FrameMeter
{
    /// <summary>
    /// The frames of the scene change and of the next quarter second belong to the new scene's loading, as do those of the
    /// "Loading" scene. In them its pages spring up and paint their pictures for the first time; the home page's mode
    /// cards, for one, each wait a little longer than the last. Later frames paint only what play brings.
    /// </summary>
    const int FramesOfASceneLoading = 15;

    /// <summary>The cost of each frame that passes during <paramref name="play"/>. Without a screen nothing is drawn.</summary>
    public static List<FrameCost> During(GameDriver game, OffscreenScreen? screen, Action play, int mostFrames = int.MaxValue)
    {
        var frames = new List<FrameCost>();
        var unmetered = game.RunFrame;
        int framesOfScene = int.MaxValue;
        Action sceneChanged = () => framesOfScene = 0;
        Stage.Ended += sceneChanged;
        game.RunFrame = runtime =>
        {
            var cost = Measure(runtime, screen);
            frames.Add(cost with { IsLoading = cost.IsLoading || framesOfScene < FramesOfASceneLoading });
            framesOfScene = framesOfScene < FramesOfASceneLoading ? framesOfScene + 1 : int.MaxValue;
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
            Stage.Ended -= sceneChanged;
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
