using System.Diagnostics;

namespace GrabArm.Playtest;

/// <summary>
/// Holds the measurements against the targets. A missed time is only reported, since it depends on what else the machine is
/// doing; too many batches, too much allocation or memory and a broken tour fail the run.
/// </summary>
sealed class BenchReport(TimeSpan startUp)
{
    const int MostFloorBatches = 10;
    const int MostBatches = 50;
    const int MostBytes = 4096;
    const int MostMegabytes = 400;
    const double MostFloors = 2;
    const double LongestFrame = 16.7;
    const double LeastSpeed = 50;
    const double LongestStartUp = 3;

    readonly List<Measurement> measured = [];
    bool hasFailed;

    /// <summary>Takes the next measurement. The first is the floor scene's.</summary>
    public void Add(Measurement scene)
    {
        Console.WriteLine(measured.Count == 0 ? $"{Measurement.Heading}\n{scene}" : scene);
        measured.Add(scene);
    }

    public void Fail(string name, Exception failure)
    {
        Console.WriteLine($"FAILED  {name}: {(failure is PlaytestException ? failure.Message : failure)}");
        hasFailed = true;
    }

    /// <summary>Prints the worst figure for each target, and returns the exit code. The floor scene may stand alone.</summary>
    public int Conclude()
    {
        if (measured is not [var floor, ..])
        {
            Console.WriteLine("no scene was measured");
            return 1;
        }

        var scenes = measured[1..];
        Console.WriteLine();
        hasFailed |= !Judge("floor batches", floor.Batches, MostFloorBatches);
        if (scenes.Count > 0)
        {
            JudgeScenes(floor, scenes);
        }

        hasFailed |= !Judge("peak memory MB", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, MostMegabytes);
        Judge("home page s", startUp.TotalSeconds, LongestStartUp);
        return hasFailed ? 1 : 0;
    }

    void JudgeScenes(Measurement floor, List<Measurement> scenes)
    {
        hasFailed |= !JudgeWorst("batches", scenes, scene => scene.Batches, MostBatches);
        hasFailed |= !JudgeWorst("steady B/frame", scenes, scene => Math.Round(scene.SteadyBytes), MostBytes);
        JudgeWorst("draw x floor", scenes, scene => scene.Draw.Median / floor.Draw.Median, MostFloors);
        JudgeWorst("frame p99 ms", scenes, scene => scene.Whole.P99, LongestFrame);
        if (scenes.MinBy(scene => scene.Speed) is { Speed: { } speed } slowest)
        {
            Print(speed >= LeastSpeed, "x real time", speed, $"at least {LeastSpeed}", slowest.Name);
        }

        double worstDraw = scenes.Max(scene => scene.Draw.Median) / floor.Draw.Median;
        Console.WriteLine($"worst draw {worstDraw:0.00} x floor, p99 {scenes.Max(scene => scene.Whole.P99):0.0} ms");
    }

    static bool JudgeWorst(string what, List<Measurement> scenes, Func<Measurement, double> figure, double most)
    {
        var worst = scenes.MaxBy(figure)!;
        int others = scenes.Count(scene => scene != worst && figure(scene) > most);
        return Judge(what, figure(worst), most, others == 0 ? worst.Name : $"{worst.Name} and {others} more");
    }

    static bool Judge(string what, double figure, double most, string where = "")
    {
        Print(figure <= most, what, figure, $"at most {most}", where);
        return figure <= most;
    }

    static void Print(bool isMet, string what, double figure, string target, string where) =>
        Console.WriteLine($"{(isMet ? "ok" : "MISSED"),-7} {what,-15} {figure,8:0.##}  {target,-13} {where}".TrimEnd());
}
