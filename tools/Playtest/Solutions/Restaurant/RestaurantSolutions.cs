namespace GrabArm.Playtest;

/// <summary>The restaurant: the first four levels from the map, the others from the home page.</summary>
public sealed class RestaurantSolutions : SolutionSet
{
    const int Levels = 12;

    static readonly int[] MapLevels = [19, 21, 26, 30];

    public override string Group => "restaurant";

    public override IEnumerable<Solution> Solutions => Enumerable.Range(1, Levels).Select(level => level <= MapLevels.Length
        ? MapSolution.Of($"{level}", MapLevels[level - 1], game => Win(game, level))
        : new($"{level}", new() { Save = AtLevel(level) }, game =>
        {
            EnterFromHome(game);
            Win(game, level);
            game.CollectPay();
            game.WaitForScene("Main");
            game.Require(game.Restart().Save.diningRoomCurLevel == level + 1, "The level was not recorded as passed.");
        }));

    /// <summary>A player whose restaurant button leads to that level.</summary>
    public static Action<GameDataStruct> AtLevel(int level) =>
        Saves.AtLevel(2) + (save => (save.isUnlockDiningRoom, save.diningRoomCurLevel) = (true, level));

    public static void EnterFromHome(GameDriver game)
    {
        game.Tap("MainPanel/btnDiningRoom");
        game.StartLevel();
    }

    static void Win(GameDriver game, int level)
    {
        game.Require(DiningRoomEnter.instance.enterLv == level, $"Level {DiningRoomEnter.instance.enterLv} was entered.");
        var cook = new Cook(game);
        cook.FillOrder();
        game.Require(game.RunPanel().Verdict == Verdict.None, "The level ended before the bell was rung.");
        cook.PressBell();
        game.Require(game.RunPanel().Verdict == Verdict.Won, $"The bell's verdict is {game.RunPanel().Verdict}.");
    }
}
