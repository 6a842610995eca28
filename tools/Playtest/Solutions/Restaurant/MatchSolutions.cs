using GrabArm.MatchMode;

namespace GrabArm.Playtest;

/// <summary>The three triple-match levels of the map; from the home page, a level lost with a full rack and one won with every skill.</summary>
public sealed class MatchSolutions : SolutionSet
{
    public const int Orchard = 18;
    public const int Belt = 24;
    public const int Sheep = 28;

    public const string HomeButton = "MainPanel/btnMatch";

    const string Fold = "MatchSkillPanel/btnMore";
    const string MoveOut = "MatchSkillPanel/sheet/btnSkill01";
    const string Undo = "MatchSkillPanel/sheet/btnSkill02";
    const string MoreTime = "MatchSkillPanel/sheet/btnSkill03";
    const int FullRack = 7;
    const int ExtraSeconds = 100;

    public override string Group => "match";

    public override IEnumerable<Solution> Benches => Only("3-sheep");

    public override IEnumerable<Solution> Solutions =>
    [
        MapSolution.Of("1-orchard", Orchard, Play), MapSolution.Of("2-belt", Belt, Play), MapSolution.Of("3-sheep", Sheep, Play),
        new("full-rack", new() { Save = Saves.AtLevel(2) }, FillTheRack), new("skills", new() { Save = Saves.AtLevel(2) }, UseEverySkill),
    ];

    static CardContainer Rack => CardContainer.instance;

    static int OnField => MatchEnter.instance.createRoot.itemsRoot.Children.Count;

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

    /// <summary>Seven cards without a triple lose the level; trying again starts it afresh.</summary>
    static void FillTheRack(GameDriver game)
    {
        int coins = game.Save.coin;
        game.Tap(HomeButton);
        game.StartLevel();
        new Matcher(game).FillRack(FullRack);
        game.Require(game.RunPanel().Verdict == Verdict.Lost, $"A full rack gave the verdict {game.RunPanel().Verdict}.");
        game.Require((Rack.cardsList.Count, Rack.MatchCnt) == (FullRack, 0), "The rack made a triple.");

        game.Tap(game.OnPanel("lose/tryagain"), GameDriver.DefaultTimeout);
        game.StartLevel();
        game.Require((Rack.cardsList.Count, game.Save.coin) == (0, coins), "The lost level left cards or paid.");
    }

    /// <summary>Takes the last card back, moves three out and buys time, each once; then wins and is paid without passing the map.</summary>
    static void UseEverySkill(GameDriver game)
    {
        int[] passedOnTheMap = [.. game.Save.MainlvInfoList];
        game.Tap(HomeButton);
        game.StartLevel();
        var matcher = new Matcher(game);
        matcher.FillRack(5);
        game.Wait(3);

        Use(game, Undo, () => Rack.cardsList.Count == 4, "The undo did not take the last card back.");
        Use(game, MoveOut, () => Rack.cardsList.Count == 1, "The move-out did not take three cards off the rack.");
        int time = game.RunPanel().LevelTime;
        Use(game, MoreTime, () => game.RunPanel().LevelTime == time + ExtraSeconds, "The time skill did not add its seconds.");

        game.Tap(Fold);
        game.Wait(0.6f);
        string? spent = TipsDataSvc.Instance.GetTips(TipsDefine.Match_SkillCnt);
        foreach (string skill in new[] { Undo, MoveOut, MoreTime })
        {
            int cards = Rack.cardsList.Count;
            game.Tap(skill);
            game.Require(game.Toast() == spent && Rack.cardsList.Count == cards, $"{skill} worked a second time.");
        }

        game.Tap(Fold);
        game.Wait(1);
        game.Require(game.RunPanel().LevelTime == time + ExtraSeconds && !GameDefine.isPause, "The spent skills changed the level.");
        matcher.ReachGoal();
        game.CollectPay();
        game.WaitForScene("Main");
        game.Require(game.Restart().Save.MainlvInfoList.SequenceEqual(passedOnTheMap), "A level of the map was passed.");
    }

    /// <summary>Opens the skill panel, uses one skill and waits for play to go on.</summary>
    static void Use(GameDriver game, string skill, Func<bool> worked, string otherwise)
    {
        int field = OnField;
        game.Tap(Fold);
        game.Wait(0.6f);
        game.Tap(skill);
        game.Wait(2);
        game.Require(worked() && !GameDefine.isPause, otherwise);
        game.Require(skill == MoreTime || OnField > field, "The cards did not come back to the field.");
    }
}
