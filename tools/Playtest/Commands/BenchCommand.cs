using System.CommandLine;
using GrabArm.Desktop;
using GrabArm.Desktop.Rendering;

namespace GrabArm.Playtest;

/// <summary>Measures the start-up, the floor scene, the busiest level of each mode in play, and every stop of the tours.</summary>
sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measure logic and draw time, batches and allocation in each scene.")
    {
        var filter = new TourFilter();
        Add(filter);
        SetAction(result => Run(result.GetRequiredValue(filter)));
    }

    static int Run(string filter)
    {
        Precompiler.Start();
        using var screen = new OffscreenScreen();
        var report = new BenchReport(StartUp.UntilHomePage(screen));
        MeasureStops(FloorScene.Tour, screen, report);

        // The plays come first, so that they meet each page and picture for the first time, as a player does.
        var plays = SolutionSet.All.SelectMany(set => set.Benches.Select(solution => (Name: $"play {set.Group} {solution.Name}", solution)));
        foreach (var (name, solution) in plays.Where(play => play.Name.Contains(filter)))
        {
            try
            {
                report.Add(Measurement.OfPlay(name, solution, screen));
            }
            catch (Exception failure)
            {
                report.Fail(name, failure);
            }
        }

        foreach (var tour in Discovery.InstancesOf<TourSet>().SelectMany(set => set.Benches).Where(tour => tour.Name.Contains(filter)))
        {
            MeasureStops(tour, screen, report);
        }

        return report.Conclude();
    }

    /// <summary>
    /// The game plays on while it is measured, which can throw a tour off its course. It is then walked again, straight past
    /// the stops that are done.
    /// </summary>
    static void MeasureStops(Tour tour, OffscreenScreen screen, BenchReport report, int stopsDone = 0)
    {
        int stop = 0, stopsDoneBefore = stopsDone;
        try
        {
            tour.Run(LanguageType.zh, (game, name) =>
            {
                if (stop++ >= stopsDone)
                {
                    report.Add(Measurement.AtStop(name, game, screen));
                    stopsDone = stop;
                }
            });
        }
        catch (Exception) when (stopsDone > stopsDoneBefore)
        {
            MeasureStops(tour, screen, report, stopsDone);
        }
        catch (Exception failure)
        {
            report.Fail(tour.Name, failure);
        }
    }
}
