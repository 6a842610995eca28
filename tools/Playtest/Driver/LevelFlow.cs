namespace GrabArm.Playtest;

/// <summary>The way into a level and out of it, which all modes with a run panel share.</summary>
public static class LevelFlow
{
    /// <summary>Taps from the home page, the map or the gashapon page into a level of the map, and waits for its intro page.</summary>
    public static void EnterMapLevel(this GameDriver game, int level)
    {
        game.WaitUntil(() => Stage.Name == "Main", "the home scene");
        if (game.Save.IsGuide)
        {
            // A new player's play button skips the map.
            game.Tap("MainPanel/btnLvList");
        }
        else
        {
            game.OpenMap();
            game.ChooseLevel(level);
        }

        game.WaitForIntro();
        game.Require(game.Save.enterLv == level, $"The taps led into level {game.Save.enterLv}, not {level}.");
    }

    public static IntroPanel WaitForIntro(this GameDriver game)
    {
        game.WaitUntil(() => Stage.All<IntroPanel>().Any(), "an intro page");
        game.Wait(0.4f);
        return Stage.All<IntroPanel>().Single();
    }

    /// <summary>Presses start on the intro page and waits for the run panel.</summary>
    public static RunPanel StartLevel(this GameDriver game)
    {
        game.Tap(game.WaitForIntro().Node["btn"]);
        game.WaitUntil(() => Stage.All<RunPanel>().Any(), "the run panel");
        game.Wait(0.4f);
        return game.RunPanel();
    }

    public static RunPanel RunPanel(this GameDriver game) => Stage.All<RunPanel>().Single();

    /// <summary>Whether the running level has been won or lost.</summary>
    public static bool HasVerdict(this GameDriver game) => game.RunPanel().Verdict != Verdict.None;

    /// <summary>The path of a node of the run panel, whichever mode it belongs to.</summary>
    public static string OnPanel(this GameDriver game, string path) => $"{game.RunPanel().Node.Name}/{path}";

    /// <summary>Goes from the win page, through the chest page if it comes, to the pay card or the award page.</summary>
    public static void ContinueToPayOut(this GameDriver game)
    {
        game.Tap(game.OnPanel("win/continue"), GameDriver.DefaultTimeout);
        game.WaitUntil(() => game.Shows("ChestPanel") || IsPaying(), "the pay-out");
        for (int chest = 1; game.Shows("ChestPanel"); chest++)
        {
            game.Wait(0.5f);
            game.Tap(game.Shows("ChestPanel/btnGiveUp") ? "ChestPanel/btnGiveUp" : $"ChestPanel/**/chest{chest}");
        }

        game.WaitUntil(IsPaying, "the pay-out");
        game.Wait(0.5f);

        bool IsPaying() => game.Shows(game.OnPanel("payCard")) || game.Shows(game.OnPanel("awardPage"));
    }

    /// <summary>Takes the coins or the award that is shown, and checks that coins did arrive.</summary>
    public static void TakePay(this GameDriver game)
    {
        if (game.Shows(game.OnPanel("awardPage")))
        {
            game.Tap(game.OnPanel("awardPage/awardBtn"));
            return;
        }

        int expected = game.Save.coin + int.Parse(game.TextOf(game.OnPanel("payCard/coin/Text")));
        game.Tap(game.OnPanel("payCard/abandon"));
        game.Require(game.Save.coin == expected, $"The pay card should have led to {expected} coins, not {game.Save.coin}.");
    }

    /// <summary>Goes from the win page all the way through the pay-out.</summary>
    public static void CollectPay(this GameDriver game)
    {
        game.ContinueToPayOut();
        game.TakePay();
    }
}
