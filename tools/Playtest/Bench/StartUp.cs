using System.Diagnostics;
using GrabArm.Desktop.Rendering;

namespace GrabArm.Playtest;

/// <summary>The wait of a player who has just started the game.</summary>
static class StartUp
{
    /// <summary>Boots in real time, as the window does, and returns the age of the process when the home page is drawn.</summary>
    public static TimeSpan UntilHomePage(OffscreenScreen screen)
    {
        using var game = GameDriver.Boot(new() { WaitsForScene = false });
        var sinceLastFrame = Stopwatch.StartNew();
        game.RunFrame = runtime =>
        {
            runtime.Tick();
            screen.DrawFrame(runtime);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Time.FrameLength - sinceLastFrame.Elapsed.TotalSeconds)));
            sinceLastFrame.Restart();
        };
        game.WaitFor("MainPanel");
        return DateTime.Now - Process.GetCurrentProcess().StartTime;
    }
}
