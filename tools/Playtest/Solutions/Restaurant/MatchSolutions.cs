namespace GrabArm.Playtest;

/// <summary>The three triple-match levels of the map.</summary>
public sealed class MatchSolutions : SolutionSet
{
    public const int Orchard = 18;
    public const int Belt = 24;
    public const int Sheep = 28;

    public override string Group => "match";

    public override IEnumerable<Solution> Solutions =>
    [
        MapSolution.Of("1-orchard", Orchard, game => new Matcher(game).ReachGoal()),
        MapSolution.Of("2-belt", Belt, game =>
        {
            new Matcher(game).ReachGoal();
            game.Tap("MatchRunPanel/aheadPage/pass");
        }),
        MapSolution.Of("3-sheep", Sheep, game => new Matcher(game).ReachGoal()),
    ];
}
