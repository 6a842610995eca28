namespace GrabArm.Playtest;

/// <summary>The steps that all tours take: letting a screen settle before its picture is taken.</summary>
public static class TourSteps
{
    /// <summary>How long a page takes to pop in.</summary>
    const float Settle = 0.6f;

    public static void WaitAndSnap(this GameDriver game, Snap snap, string stop, float seconds = Settle)
    {
        game.Wait(seconds);
        snap(stop);
    }

    public static void TapAndSnap(this GameDriver game, Snap snap, string button, string stop, float seconds = Settle)
    {
        game.Tap(button, GameDriver.DefaultTimeout);
        game.WaitAndSnap(snap, stop, seconds);
    }

    /// <summary>Taps into a page, takes its picture and taps on.</summary>
    public static void Visit(this GameDriver game, Snap snap, string wayIn, string stop, string wayOn)
    {
        game.TapAndSnap(snap, wayIn, stop);
        game.Tap(wayOn);
    }
}
