namespace GrabArm.Playtest;

/// <summary>The restaurant: the first four levels from the map, the others from the home page.</summary>
public sealed class RestaurantSolutions : SolutionSet
{
    public const string HomeButton = "MainPanel/btnDiningRoom";

    const int Levels = 12;

    static readonly int[] MapLevels = [19, 21, 26, 30];

    public override string Group => "restaurant";

    public override IEnumerable<Solution> Benches => Only("10");

    public override IEnumerable<Solution> Solutions => Enumerable.Range(1, Levels).Select(level => level <= MapLevels.Length
        ? MapSolution.Of($"{level}", MapLevels[level - 1], game => Play(game, level))
        : new($"{level}", new() { Save = AtLevel(level) }, game =>
        {
            game.Tap(HomeButton);
            Play(game, level);
            game.Require(game.Restart().Save.diningRoomCurLevel == level + 1, "The level was not recorded as passed.");
        }));

    /// <summary>A player whose restaurant button leads to that level.</summary>
    public static Action<GameDataStruct> AtLevel(int level) =>
        Saves.AtLevel(2) + (save => (save.isUnlockDiningRoom, save.diningRoomCurLevel) = (true, level));

    public static void EnterFromHome(GameDriver game)
    {
        game.Tap(HomeButton);
        game.StartLevel();
    }

    /// <summary>Plays from the intro page to the home scene.</summary>
    public static void Play(GameDriver game)
    {
        game.StartLevel();
        var cook = new Cook(game);
        cook.FillOrder();
        game.Require(!game.HasVerdict(), "The level ended before the bell was rung.");
        cook.PressBell();
        game.Require(game.RunPanel().Verdict == Verdict.Won, $"The bell's verdict is {game.RunPanel().Verdict}.");
        game.CollectPay();
        game.WaitForScene("Main");
    }

    static void Play(GameDriver game, int level)
    {
        game.WaitForIntro();
        game.Require(DiningRoomEnter.instance.enterLv == level, $"Level {DiningRoomEnter.instance.enterLv} was entered.");
        Play(game);
    }
}
