namespace GrabArm.Playtest;

/// <summary>The block puzzle: the three levels of the map, and all four from the mode's own page.</summary>
public sealed class BlockSolutions : SolutionSet
{
    const string HomeButton = "MainPanel/**/btnPileBlock";
    const float Middle = -8;
    const int MostRounds = 4;

    /// <summary>Each level's blocks from the bottom up, with where they go across.</summary>
    static readonly (string Block, float X)[][] Plans =
    [
        [("door", 0), ("window", 0), ("red-roof", 0)],
        [("trunk", 0), ("boughs", 0), ("boughs", 0), ("treetop", 0)],
        [("leg", -0.75f), ("leg", 0.75f), ("belt", 0), ("chest", 0), ("head", 0)],
        [("gate", 0), ("wall", -1.5f), ("wall", 1.5f), ("turret", -1.5f), ("turret", 1.5f), ("spire", -1.5f), ("spire", 1.5f)],
    ];

    public override string Group => "blocks";

    public override IEnumerable<Solution> Benches => Only("3-robot");

    public override IEnumerable<Solution> Solutions =>
    [
        MapSolution.Of("1-cottage", 17, Play),
        MapSolution.Of("2-tree", 23, Play),
        MapSolution.Of("3-robot", 27, Play),
        new("all-from-the-page", new() { Save = Saves.AtLevel(2) }, PlayThePage),
    ];

    public static void EnterFromPage(GameDriver game, int level)
    {
        game.Tap(HomeButton);
        game.Tap($"PileBlockPanel/**/level{level}");
    }

    /// <summary>Plays from the intro page to the home scene.</summary>
    public static void Play(GameDriver game)
    {
        game.StartLevel();
        Build(game);
        game.CollectPay();
        game.WaitForScene("Main");
    }

    /// <summary>Builds the model of the running level, and puts right what slips.</summary>
    public static void Build(GameDriver game, Action? afterEachBlock = null)
    {
        var pilot = new Autopilot(game) { StopWhen = game.HasVerdict };
        var unused = PileBlockCheck.instance.targetDic.Keys.ToList();
        foreach (var (name, x) in Plans[PileBlockEnter.instance.enterLv - 1])
        {
            var block = unused.First(candidate => candidate.Name == name);
            unused.Remove(block);
            for (int round = 0; round < MostRounds && block.Get<PileBlockItem>().curPointCnt > 0; round++)
            {
                pilot.Deliver(block, Middle + x);
                game.Wait(1);
            }

            afterEachBlock?.Invoke();
        }

        game.WaitUntil(() => game.RunPanel().Verdict == Verdict.Won, "the model to be complete", 2);
    }

    /// <summary>Wins the levels in a row, each opening the next, and claims the skin.</summary>
    static void PlayThePage(GameDriver game)
    {
        for (int level = 1; level <= Plans.Length; level++)
        {
            EnterFromPage(game, level);
            Play(game);
            game.Require(game.Save.pileBlockCurLevel == level + 1, $"Level {level} was not recorded as passed.");
            game.Tap($"{MapFlow.Page}/close");
        }

        game.Tap(HomeButton);
        game.Tap("PileBlockPanel/**/btnGetAward");
        game.Require(game.Restart().Save.skinList.Contains(Skins.PileBlockPrize), "The skin was not granted.");
    }
}
