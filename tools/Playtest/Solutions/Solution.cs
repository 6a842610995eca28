namespace GrabArm.Playtest;

/// <summary>One level played from the start of the game to its pay-out, or to the loss it shows. It throws if it ends otherwise.</summary>
public sealed record Solution(string Name, BootOptions Options, Action<GameDriver> Play)
{
    /// <summary>Plays it, and returns the seconds of game time that it took.</summary>
    public double Run()
    {
        using var game = GameDriver.Boot(Options);
        int frames = 0;
        game.FrameEnded += () => frames++;
        Play(game);
        return frames * Time.FrameLength;
    }
}

/// <summary>The solutions of one group of the <c>solve</c> command.</summary>
public abstract class SolutionSet
{
    public static IEnumerable<SolutionSet> All => Discovery.InstancesOf<SolutionSet>();

    public abstract string Group { get; }

    public abstract IEnumerable<Solution> Solutions { get; }

    /// <summary>The busiest of them, which the bench plays with every frame drawn.</summary>
    public virtual IEnumerable<Solution> Benches => [];

    protected IEnumerable<Solution> Only(params string[] names) => names.Select(name => Solutions.Single(each => each.Name == name));
}
