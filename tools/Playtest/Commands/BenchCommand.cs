using System.CommandLine;
using System.Diagnostics;
using GrabArm.Desktop.Rendering;

namespace GrabArm.Playtest;

/// <summary>
/// Measures the frames at every stop of the tours, beside the floor scene. Times are reported only, since they depend on the
/// machine; too many batches or too much memory fail the run.
/// </summary>
sealed class BenchCommand : Command
{
    const int MostFloorBatches = 10;
    const int MostBatches = 50;
    const int MostMegabytes = 400;

    readonly List<Measurement> measured = [];
    readonly List<string> faults = [];

    public BenchCommand()
        : base("bench", "Measure logic and draw time, batches and allocation in each scene.")
    {
        var filter = new TourFilter();
        Add(filter);
        SetAction(result => Run(result.GetRequiredValue(filter)));
    }

    int Run(string filter)
    {
        using var screen = new OffscreenScreen();
        Console.WriteLine(Measurement.Heading);
        var tours = Discovery.InstancesOf<TourSet>().SelectMany(set => set.Benches).Where(tour => tour.Name.Contains(filter));
        foreach (var tour in tours.Prepend(FloorScene.Tour))
        {
            Measure(tour, screen, tour.Name == FloorScene.Name ? MostFloorBatches : MostBatches);
        }

        long megabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Console.WriteLine($"peak memory {megabytes} MB");
        if (megabytes > MostMegabytes)
        {
            faults.Add($"more than {MostMegabytes} MB");
        }

        faults.ForEach(fault => Console.WriteLine($"FAILED  {fault}"));
        if (measured is not [var floor, _, ..])
        {
            Console.WriteLine("no scene was measured");
            return 1;
        }

        var scenes = measured[1..];
        double worstDraw = scenes.Max(scene => scene.Draw.Median) / floor.Draw.Median;
        Console.WriteLine($"worst draw {worstDraw:0.00} x floor, p99 {scenes.Max(scene => scene.Whole.P99):0.0} ms");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The game plays on while it is measured, which can throw a tour off its course. It is then walked again, straight past
    /// the stops that are done.
    /// </summary>
    void Measure(Tour tour, OffscreenScreen screen, int mostBatches, int stopsDone = 0)
    {
        int stop = 0, stopsDoneBefore = stopsDone;
        try
        {
            tour.Run(LanguageType.zh, (game, name) =>
            {
                if (stop++ >= stopsDone)
                {
                    Record(Measurement.Take(name, game, screen), mostBatches);
                    stopsDone = stop;
                }
            });
        }
        catch (Exception) when (stopsDone > stopsDoneBefore)
        {
            Measure(tour, screen, mostBatches, stopsDone);
        }
        catch (Exception failure)
        {
            faults.Add($"{tour.Name}: {(failure is PlaytestException ? failure.Message : failure)}");
        }
    }

    void Record(Measurement scene, int mostBatches)
    {
        Console.WriteLine(scene);
        measured.Add(scene);
        if (scene.Batches > mostBatches)
        {
            faults.Add($"{scene.Name}: more than {mostBatches} batches");
        }
    }
}
