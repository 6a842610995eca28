using GrabArm.Desktop.Rendering;

namespace GrabArm.Playtest;

/// <summary>The median, the 99th percentile and the longest of some times, in milliseconds.</summary>
readonly record struct Timing(double Median, double P99, double Longest)
{
    public static Timing Of(IEnumerable<double> times)
    {
        double[] sorted = [.. times.Order()];
        return new(sorted[sorted.Length / 2], sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1], sorted[^1]);
    }

    public override string ToString() => $"{Median,6:0.00} {P99,6:0.00}";
}

/// <summary>What some frames of one scene cost.</summary>
sealed class Measurement(string name, List<FrameCost> frames)
{
    const int WarmUpFrames = 20;
    const int FramesAtAStop = 100;
    const int MostDrawnFramesOfAPlay = 45 * 60;

    // Steady play leaves out the loading of scenes (see FrameMeter), and the few frames that build something, such as a page
    // or the chips of a split bomb's craters.
    const double EventShare = 0.02;
    const int FewestEvents = 4;

    public static string Heading =>
        $"{"ms (median, p99)",-36} {"logic",13} {"draw",13} {"frame p99",9} {"longest",7} {"batches",7} {"B/frame",8} {"steady",7} {"speed",6}";

    public string Name => name;

    public Timing Logic { get; } = Timing.Of(frames.Select(frame => frame.Logic));

    public Timing Draw { get; } = Timing.Of(frames.Select(frame => frame.Draw));

    public Timing Whole { get; } = Timing.Of(frames.Select(frame => frame.Logic + frame.Draw));

    public int Batches { get; } = frames.Max(frame => frame.Batches);

    public double Bytes { get; } = frames.Average(frame => frame.Bytes);

    /// <summary>The mean allocation without the loading of scenes and single events.</summary>
    public double SteadyBytes { get; private init; } = SteadyBytesOf(frames);

    /// <summary>How many times faster than real time it runs without drawing; known only for a whole play.</summary>
    public double? Speed { get; private init; }

    /// <summary>Lets the game play on by itself for two seconds.</summary>
    public static Measurement AtStop(string name, GameDriver game, OffscreenScreen screen) =>
        new(name, FrameMeter.During(game, screen, () => game.Step(WarmUpFrames + FramesAtAStop))[WarmUpFrames..]);

    /// <summary>Plays a solution twice: drawing every frame of its first part, scene changes and all, and then unseen to its end.</summary>
    public static Measurement OfPlay(string name, Solution solution, OffscreenScreen screen)
    {
        var drawn = Play(solution, screen, MostDrawnFramesOfAPlay);
        var unseen = Play(solution, null, int.MaxValue);
        return new(name, drawn)
        {
            SteadyBytes = Math.Max(SteadyBytesOf(drawn), SteadyBytesOf(unseen)),
            Speed = Time.FrameLength * 1000 / unseen.Average(frame => frame.Logic),
        };
    }

    public override string ToString() =>
        $"{Name,-36} {Logic} {Draw} {Whole.P99,9:0.0} {Whole.Longest,7:0} {Batches,7} {Bytes,8:0} {SteadyBytes,7:0} {Speed,6:0}";

    static double SteadyBytesOf(List<FrameCost> frames) => frames.Where(frame => !frame.IsLoading).Select(frame => frame.Bytes)
        .OrderDescending().Skip(Math.Max(FewestEvents, (int)(frames.Count * EventShare))).DefaultIfEmpty().Average();

    static List<FrameCost> Play(Solution solution, OffscreenScreen? screen, int mostFrames)
    {
        using var game = GameDriver.Boot(solution.Options);
        // The boot was not drawn, so its last scene would otherwise be painted inside the first measured frame.
        screen?.DrawFrame(game.Runtime);
        return FrameMeter.During(game, screen, () => solution.Play(game), mostFrames);
    }
}
