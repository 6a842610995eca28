namespace GrabArm.Playtest;

/// <summary>The three triple-match levels of the map.</summary>
public sealed class MatchSolutions : SolutionSet
{
    public const int Orchard = 18;
    public const int Belt = 24;
    public const int Sheep = 28;

    public override string Group => "match";

    public override IEnumerable<Solution> Benches => Only("3-sheep");

    public override IEnumerable<Solution> Solutions =>
        [MapSolution.Of("1-orchard", Orchard, Play), MapSolution.Of("2-belt", Belt, Play), MapSolution.Of("3-sheep", Sheep, Play)];

    /// <summary>Plays from the intro page to the home scene.</summary>
    public static void Play(GameDriver game)
    {
        game.StartLevel();
        new Matcher(game).ReachGoal();
        if (game.RunPanel().IsCovered)
        {
            game.Tap("MatchRunPanel/aheadPage/pass");
        }

        game.CollectPay();
        game.WaitForScene("Main");
    }
}
