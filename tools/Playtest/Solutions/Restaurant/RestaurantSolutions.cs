/*
 * Plays twelve restaurant levels to a win and one to a loss. Levels 1 to 4 are entered through the
 * map and checked by MapSolution; the rest start from the home page with a prepared save and are
 * checked here. Both ways meet in Play, where a Cook fills the order and then rings the bell,
 * which has to bring the verdict.
 */
namespace GrabArm.Playtest;

/// <summary>The restaurant: the first four levels from the map, the others from the home page, and a level lost at the bell.</summary>
public sealed class RestaurantSolutions : SolutionSet
{
    public const string HomeButton = "MainPanel/btnDiningRoom";

    const int Levels = 12;

    /// <summary>
    /// Indexed by restaurant level less one: restaurant level 3 is map level 26.
    /// </summary>
    static readonly int[] MapLevels = [19, 21, 26, 30];

    public override string Group => "restaurant";

    public override IEnumerable<Solution> Benches => Only("10");

    public override IEnumerable<Solution> Solutions => Enumerable.Range(1, Levels).Select(level => level <= MapLevels.Length
        ? MapSolution.Of($"{level}", MapLevels[level - 1], game => Play(game, level))
        : new($"{level}", new() { Save = AtLevel(level) }, game =>
        {
            // Copied before play, to show afterwards that winning from the home page leaves the
            // map's progress as it was.
            int[] passedOnTheMap = [.. game.Save.MainlvInfoList];
            game.Tap(HomeButton);
            Play(game, level);
            var save = game.Restart().Save;
            // Read after a restart, so it is the saved value. Winning level 5 must leave 6 here,
            // and winning the last one 13.
            game.Require(save.diningRoomCurLevel == level + 1, "The level was not recorded as passed.");
            game.Require(save.MainlvInfoList.SequenceEqual(passedOnTheMap), "A level of the map was passed.");
        })).Append(WrongOrder);

    /// <summary>A fruit of the wrong colour goes into the juicer and the claw rings the bell: the level is lost, and is played again.</summary>
    static Solution WrongOrder => new("wrong-order", new() { Save = AtLevel(2) }, game =>
    {
        int coins = game.Save.coin;
        EnterFromHome(game);
        var (cook, order) = (new Cook(game), DiningRoomEnter.instance.challenge.colorOrderList);
        game.Require(DiningRoomEnter.instance.Goal == DiningRoomGoal.Colours, "The level has no order of colours.");
        // Serve returns once the fruit is counted in the station, so the wrong fruit has surely
        // arrived before the bell is rung.
        cook.Serve(fruit => fruit.Get<DiningRoomItem>().m_Color != order[0]);
        // Gives the juicer time to work, so that a wrongly granted win would show in the next
        // check.
        game.Wait(4);
        game.Require(!game.HasVerdict() && !DiningRoomBell.instance.isWin, "The wrong colour was taken for the right one.");

        cook.PressBell();
        game.Require(game.RunPanel().Verdict == Verdict.Lost, $"The bell's verdict is {game.RunPanel().Verdict}.");
        game.Tap(game.OnPanel("lose/tryagain"), GameDriver.DefaultTimeout);
        game.WaitForIntro();
        // A loss must lead back to the same level, neither on to level 3 nor back to level 1.
        game.Require(DiningRoomEnter.instance.enterLv == 2, $"Trying again led to level {DiningRoomEnter.instance.enterLv}.");
        game.Require((game.Save.coin, game.Save.diningRoomCurLevel) == (coins, 2), "The lost level paid or was passed.");
    });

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
        // Only the bell may decide the level; an earlier verdict would make the check after it
        // meaningless.
        game.Require(!game.HasVerdict(), "The level ended before the bell was rung.");
        cook.PressBell();
        game.Require(game.RunPanel().Verdict == Verdict.Won, $"The bell's verdict is {game.RunPanel().Verdict}.");
        game.CollectPay();
        game.WaitForScene("Main");
    }

    static void Play(GameDriver game, int level)
    {
        // The number is checked while the intro is up, before the other overload starts the level,
        // so a wrong entry fails before any cooking.
        game.WaitForIntro();
        game.Require(DiningRoomEnter.instance.enterLv == level, $"Level {DiningRoomEnter.instance.enterLv} was entered.");
        Play(game);
    }
}
