namespace GrabArm.Playtest;

/// <summary>The block puzzle: three levels from the map, and the last one from the mode's own page.</summary>
public sealed class BlockSolutions : SolutionSet
{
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

    public override IEnumerable<Solution> Solutions =>
    [
        MapSolution.Of("1-cottage", 17, Play),
        MapSolution.Of("2-tree", 23, Play),
        MapSolution.Of("3-robot", 27, Play),
        new("4-castle", new() { Save = Saves.AtLevel(2) + (save => save.pileBlockCurLevel = 4) }, game =>
        {
            EnterFromPage(game, 4);
            Play(game);
            game.Require(game.Restart().Save.pileBlockCurLevel == 5, "The level was not recorded as passed.");
        }),
    ];

    public static void EnterFromPage(GameDriver game, int level)
    {
        game.Tap("MainPanel/**/btnPileBlock");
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
        var pilot = new Autopilot(game) { StopWhen = () => game.RunPanel().Verdict != Verdict.None };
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
}
