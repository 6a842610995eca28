/*
 * Lets Monkey.Run play at random for some minutes of game time, then prints what the returned
 * watch has gathered. The constructor declares the two options and checks the minutes while
 * parsing, so Run gets only a positive, finite time. Errors and dead ends both turn the exit code
 * to 1.
 */
using System.CommandLine;

namespace GrabArm.Playtest;

/// <summary>Lets a <see cref="Monkey"/> play, and reports what it ran into.</summary>
sealed class MonkeyCommand : Command
{
    public MonkeyCommand()
        : base("monkey", "Play at random and look for errors and dead ends.")
    {
        var seed = new Option<int>("--seed") { Description = "Decides the save and every move.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "The game time to play for.", DefaultValueFactory = _ => 5 };
        // The negated pattern also rejects NaN, which fails both comparisons; 0.5 passes.
        minutes.Validators.Add(static result =>
        {
            // A time that plays nothing would report a clean run.
            if (result.GetValueOrDefault<double>() is not (> 0 and < double.PositiveInfinity))
            {
                result.AddError("Option '--minutes' takes a number of minutes above 0.");
            }
        });
        Add(seed);
        Add(minutes);
        SetAction(result => Run(result.GetValue(seed), result.GetValue(minutes)));
    }

    static int Run(int seed, double minutes)
    {
        var watch = Monkey.Run(seed, minutes);
        Console.WriteLine($"reached {string.Join(' ', watch.Reached)}");
        // Equal messages share one line: an error met 300 times prints once with "300 x", yet adds
        // 300 to the total below.
        foreach (var (error, count) in watch.Errors.CountBy(error => error))
        {
            Console.WriteLine($"ERROR ({count} x) {error}");
        }

        watch.DeadEnds.ForEach(screen => Console.WriteLine($"DEAD END {screen}"));
        Console.WriteLine($"{watch.Errors.Count} errors, {watch.DeadEnds.Count} dead ends in {minutes} minutes");
        return watch.Errors.Count + watch.DeadEnds.Count == 0 ? 0 : 1;
    }
}
