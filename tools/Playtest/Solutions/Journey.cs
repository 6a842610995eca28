/*
 * Takes one new save through the whole game as a single solution: first the map, level by level,
 * then six modes in turn. PlayTheMap picks the player for each level by the scene that opens, and
 * notes the goals earned in the claw levels. After the last level it restarts the game and holds
 * the save against those notes. The modes come afterwards because they start from the save that
 * the map has left behind.
 */
using GrabArm.BombMode;

namespace GrabArm.Playtest;

/// <summary>One player from a new save through all levels of the map and then into every mode, with restarts on the way.</summary>
sealed class Journey : SolutionSet
{
    const int LevelsPerSitting = 4;

    static readonly int[] PrizeSkins = [1006, 1008, 1013];

    public override string Group => "journey";

    public override IEnumerable<Solution> Solutions =>
    [
        new("whole game", new(), game =>
        {
            PlayTheMap(game);
            foreach (var visit in new Action<GameDriver>[] { Endless, Blocks, Match, Restaurant, Bomb, VersusSolutions.PlayMatch })
            {
                // The restart comes before the visit, so each mode begins from what the save has
                // kept of the one before.
                visit(game.QuitAndRestart(TimeSpan.FromHours(1)));
            }
        }),
    ];

    static void PlayTheMap(GameDriver game)
    {
        int mapLevels = TableManager.Instance.tab.MainLevelData.Count;
        // Filled by the claw levels alone; block, match and restaurant levels leave no entry, so
        // the star total below expects them to add none.
        Dictionary<int, AchievementType[]> earned = [];
        for (int level = 1; level <= mapLevels; level++)
        {
            // Checked before entering, so a level that failed to unlock its successor is reported
            // here under the successor's number.
            game.Require(game.Save.MainlvInfoList.Contains(level), $"Level {level} has not been unlocked by play.");
            game.EnterMapLevel(level);
            Action<GameDriver> play = Stage.Name switch
            {
                "PileBlock" => BlockSolutions.Play,
                "Match" => MatchSolutions.Play,
                "DiningRoom" => RestaurantSolutions.Play,
                _ => driver => earned[level] = Earned(level, MainSolutions.Play(driver)),
            };
            play(game);
            // Restarts after levels 4, 8, 12 and so on, so progress has to survive in the save
            // between sittings.
            if (level % LevelsPerSitting == 0)
            {
                game.Restart(TimeSpan.FromHours(9));
            }
        }

        var save = game.Restart().Save;
        game.Require(save.MainLevelMedal.Values.Count(level => level.IsPass) == mapLevels, "A level is not recorded as passed.");
        game.Require(PrizeSkins.All(save.skinList.Contains), "A prize skin is missing.");
        game.Require(save.isUnlockBomb, "The bomb mode is not open.");
        foreach (var (level, goals) in earned)
        {
            // A level without a record yields an empty list, which fails the comparison. Order
            // counts too, since the goals are compared slot by slot.
            var kept = save.LevelMedal.GetValueOrDefault(level)?.Goals() ?? [];
            game.Require(kept.SequenceEqual(goals), $"Level {level} has saved the goals {string.Join(", ", kept)}, not {string.Join(", ", goals)}.");
        }

        // Missed goals stand as UnDone, so a level with three goals and one missed adds two stars.
        int stars = earned.Values.Sum(static goals => goals.Count(static goal => goal != AchievementType.UnDone));
        game.Require(save.medalCnt == stars, $"The record holds {save.medalCnt} stars, not the {stars} earned.");
    }

    /// <summary>A level's goals slot by slot as a record of this one play should hold them.</summary>
    static AchievementType[] Earned(int level, AchievementType[] missed) =>
        [.. TableManager.Instance.tab.LevelTextDataBylvId[level].Goals()
            .Select(goal => missed.Contains(goal) ? AchievementType.UnDone : goal)];

    static void Endless(GameDriver game)
    {
        game.EnterEndless();
        new Stacker(game).FollowTutorial();
    }

    static void Blocks(GameDriver game)
    {
        BlockSolutions.EnterFromPage(game, 4);
        BlockSolutions.Play(game);
    }

    static void Match(GameDriver game)
    {
        game.Tap("MainPanel/btnMatch");
        MatchSolutions.Play(game);
    }

    static void Restaurant(GameDriver game)
    {
        game.Tap(RestaurantSolutions.HomeButton);
        RestaurantSolutions.Play(game);
    }

    static void Bomb(GameDriver game)
    {
        game.StartBombLevel(BombLevelSvc.ShardKind).Demolish();
        game.CollectPay();
    }
}
