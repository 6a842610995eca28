/*
 * Hands the arguments to the matching subcommand and returns its exit code.
 */
using System.CommandLine;
using GrabArm.Playtest;

return new RootCommand("Plays Grab Arm without a person.")
{
    new SolveCommand(),
    new GalleryCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
}.Parse(args).Invoke();
