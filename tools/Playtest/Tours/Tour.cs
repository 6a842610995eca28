namespace GrabArm.Playtest;

/// <summary>Takes a picture of the game as it is now.</summary>
public delegate void Snap(string name);

/// <summary>A walk through some screens that stops at each one worth a picture.</summary>
public sealed record Tour(string Name, BootOptions Options, Action<GameDriver, Snap> Walk)
{
    public void Run(LanguageType language, Action<GameDriver, string> atEachStop)
    {
        using var game = GameDriver.Boot(Options with { Language = language });
        Walk(game, stop => atEachStop(game, $"{Name}-{stop}"));
    }
}

/// <summary>The tours of one part of the game.</summary>
public abstract class TourSet
{
    public static IEnumerable<Tour> AllTours => Discovery.InstancesOf<TourSet>().SelectMany(set => set.Tours);

    public abstract IEnumerable<Tour> Tours { get; }

    /// <summary>The tours at whose stops the bench measures; a mode can name its busiest moments instead.</summary>
    public virtual IEnumerable<Tour> Benches => Tours;
}
