/*
 * Walks the tours whose names contain the filter, once per language, and saves a PNG at each stop
 * through one shared off-screen screen. The constructor passes the parsed arguments to Run, whose
 * result becomes the exit code. A tour that throws is reported and counted, and the walk goes on
 * with the next language or tour.
 */
using System.CommandLine;
using GrabArm.Desktop.Rendering;

namespace GrabArm.Playtest;

/// <summary>Writes a picture of every stop of every tour, in both languages, with the real renderer.</summary>
sealed class GalleryCommand : Command
{
    public GalleryCommand()
        : base("gallery", "Write a PNG of every page, popup and level, in both languages.")
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var filter = new TourFilter();
        Add(folder);
        Add(filter);
        SetAction(result => Run(result.GetRequiredValue(folder), result.GetRequiredValue(filter)));
    }

    static int Run(string folder, string filter)
    {
        using var screen = new OffscreenScreen();
        int pictures = 0, failures = 0;
        foreach (var tour in TourSet.AllTours.Where(tour => tour.Name.Contains(filter)))
        {
            foreach (var language in Enum.GetValues<LanguageType>())
            {
                try
                {
                    tour.Run(language, (game, name) =>
                    {
                        // The language in the name keeps one walk from overwriting the pictures of
                        // another.
                        screen.SavePng(game.Runtime, Path.Combine(folder, $"{name}-{language}.png"));
                        pictures++;
                    });
                }
                catch (Exception failure)
                {
                    Console.WriteLine($"FAILED  {tour.Name} ({language}): {(failure is PlaytestException ? failure.Message : failure)}");
                    failures++;
                }
            }
        }

        Console.WriteLine($"{pictures} pictures");
        // A filter that matches no tour has no failures either, so zero pictures must also end in
        // exit code 1.
        return pictures > 0 && failures == 0 ? 0 : 1;
    }
}
