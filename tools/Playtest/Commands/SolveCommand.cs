/*
 * Runs the solutions picked by group and by part of their name, one after another, and prints a
 * line for each. A failure is caught per solution, so the rest still run. The exit code is 0 only
 * if something was tried and all of it was solved.
 */
using System.CommandLine;

namespace GrabArm.Playtest;

/// <summary>Plays each level's solution to its pay-out.</summary>
sealed class SolveCommand : Command
{
    public SolveCommand()
        : base("solve", "Play each level's solution to its pay-out.")
    {
        var group = new Argument<string?>("group") { Description = "Only this group.", Arity = ArgumentArity.ZeroOrOne };
        group.AcceptOnlyFromAmong([.. SolutionSet.All.Select(set => set.Group).Distinct()]);
        var only = new Option<string>("--only")
        { Description = "Only the solutions whose name contains this.", DefaultValueFactory = _ => "" };
        // The nullable type tells a missing option from a given seed of 0.
        var seed = new Option<int?>("--seed") { Description = "Play with this seed instead of each solution's own." };
        Add(group);
        Add(only);
        Add(seed);
        SetAction(result => Run(result.GetValue(group), result.GetRequiredValue(only), result.GetValue(seed)));
    }

    static int Run(string? group, string only, int? seed)
    {
        int solved = 0, tried = 0;
        foreach (var set in SolutionSet.All.Where(set => group is null || set.Group == group))
        {
            foreach (var solution in set.Solutions.Where(solution => solution.Name.Contains(only)))
            {
                tried++;
                try
                {
                    // The copies made by "with" leave the listed solution as it is. With --seed 7
                    // a solution whose own seed is 3 plays with 7; without the option it keeps 3.
                    double seconds = (solution with { Options = solution.Options with { Seed = seed ?? solution.Options.Seed } }).Run();
                    Console.WriteLine($"ok      {set.Group} {solution.Name} ({seconds:0} s)");
                    solved++;
                }
                catch (Exception failure)
                {
                    Console.WriteLine($"FAILED  {set.Group} {solution.Name}: {(failure is PlaytestException ? failure.Message : failure)}");
                }
            }
        }

        Console.WriteLine($"solved {solved} of {tried}");
        // If nothing matches, 0 of 0 would count as equal, so the first test turns that into a
        // failure.
        return tried > 0 && solved == tried ? 0 : 1;
    }
}
