/*
 * Checks how a level ends and what is left in the save: verdict, payout, award page, pause, clock
 * and steps. Tests reach a win by broadcasting UIEvent.win or by calling Skip, then tap their way
 * through the pay card and the award page. Where a result has to last, it is read after
 * game.Restart(). The chest test needs no level and opens its panel from the home scene.
 */
namespace GrabArm.Tests;

/// <summary>What all run panels share, played on the main line. A win is announced here the way a goal zone does it.</summary>
public sealed class RunPanelTests
{
    /// <summary>
    /// The levels are picked by their award: the tests expect coins from 2, an egg ticket from 5
    /// and a skin from 10.
    /// </summary>
    const int CoinLevel = 2;
    const int EggLevel = 5;
    const int SkinLevel = 10;

    [Fact]
    public void TheFirstVerdictStandsAndTheLevelPaysOnce()
    {
        using var game = Start(CoinLevel);
        // The first broadcast decides the level, so the lose after it must have no effect. The
        // second win and the direct CaculatPay after the payout then try to be paid again.
        EventCenter.Broadcast(UIEvent.win);
        EventCenter.Broadcast(UIEvent.lose);
        game.ContinueToPayOut();
        EventCenter.Broadcast(UIEvent.win);
        game.RunPanel().CaculatPay();
        game.Step();
        Assert.False(game.Shows("FarmRunPanel/win") || game.Shows("FarmRunPanel/lose"));

        // 90 seconds left, and the goal that is always earned.
        game.Tap("FarmRunPanel/payCard/double");
        var save = game.Restart().Save;
        // One payout is 2 * 90 + 100 = 280 coins, and the double button makes it 560. A second
        // payout would show up in the coins or the medals.
        Assert.Equal((2 * (2 * 90 + 100), 1, 3), (save.coin, save.medalCnt, save.curLevel));
    }

    [Fact]
    public void TheLevelsOwnButtonsDoNothingBetweenTheWinAndItsPage()
    {
        using var game = Start(17);
        EventCenter.Broadcast(UIEvent.win);

        // The win is already announced but its page is not up yet. A skip accepted in this gap
        // could pay twice, and a pause could cover the panel.
        game.Tap(game.OnPanel("btnSkip"));
        game.Tap(game.OnPanel("pause"));

        Assert.False(game.RunPanel().IsCovered);
        game.CollectPay();
        Assert.Equal(1, game.Restart().Save.eggMoney);
    }

    [Fact]
    public void ASkinIsGrantedWornAndSavedEvenIfItsPictureIsMissing()
    {
        using var game = Start(SkinLevel);
        // Without its catalogue entry the picture cannot load. One error is expected, and the
        // award page and the saved skin must come through regardless.
        game.Runtime.Catalogue.Remove(Addresses.Sprite("1006"));

        Assert.Single(game.ErrorsDuring(() => Skip(game)));

        Assert.True(game.Shows("FarmRunPanel/awardPage"));
        Assert.Equal(1006, game.Restart().Save.skinid);
    }

    [Fact]
    public void ALevelWithoutAnAwardStillPaysItsCoins()
    {
        using var game = Start(CoinLevel);
        // Takes the award out of the loaded table, so the payout has to reach the pay card without
        // one. Abandoning the doubling leaves the single sum, 180 + 100 = 280.
        TableManager.Instance.tab.MainLevelDataBylvId[CoinLevel].lvUnLock = (int)LevelAwardType.None;
        Skip(game);

        game.Tap("FarmRunPanel/payCard/abandon");

        Assert.Equal((2 * 90) + 100, game.Restart().Save.coin);
    }

    [Theory]
    [InlineData("awardBtn", "GashaponPanel")]
    [InlineData("awardCloseBtn", "MainLevelPanel")]
    public void AnEggIsKeptWhetherOrNotItIsOpenedAtOnce(string button, string nextPage)
    {
        using var game = Start(EggLevel);
        Skip(game);

        game.Tap($"FarmRunPanel/awardPage/{button}");

        game.WaitFor(nextPage);
        // The ticket must still be there on both ways out: going to the machine does not spend it,
        // and closing the page does not lose it.
        Assert.Equal(1, game.Save.eggMoney);
    }

    [Fact]
    public void AskingForTheTicketAgainGivesNoSecondOne()
    {
        using var game = Start(EggLevel);
        EventCenter.Broadcast(UIEvent.win);
        game.ContinueToPayOut();

        // Asks for the payout again while the award page is open, when the ticket has already been
        // given.
        game.RunPanel().CaculatPay();
        game.Tap("FarmRunPanel/awardPage/awardCloseBtn");

        game.WaitFor("MainLevelPanel");
        Assert.Equal(1, game.Restart().Save.eggMoney);
    }

    [Fact]
    public void ReplayingAnEarlierLevelTakesNoProgressAwayAndCountsNoStarTwice()
    {
        // The save has reached level 7 while level 2 is played, twice and with a restart between.
        // Progress must stay at 7, and the second win must add neither a medal nor another entry
        // to lvInfor.
        using var game = Start(CoinLevel, reached: 7);
        Skip(game);
        game.Restart().EnterMapLevel(CoinLevel);
        game.StartLevel();
        Skip(game);

        Assert.Equal((7, 1), (game.Save.curLevel, game.Save.medalCnt));
        Assert.Equal([CoinLevel], game.Save.lvInfor);
    }

    [Theory]
    [InlineData("pconPlayAgain", "Loading")]
    [InlineData("giveupBtn", "Main")]
    public void LeavingAPausedLevelLeavesNothingPaused(string button, string nextScene)
    {
        using var game = Start(17);
        game.Tap(game.OnPanel("pause"));
        Assert.True(GameDefine.isPause && !Simulation.IsRunning && !game.Shows("OperationPanel"));

        game.Tap(game.OnPanel($"pausePage/{button}"));

        // isPause is static and outlives the scene, so leaving has to clear it and start the
        // simulation again, or the next scene would begin paused.
        Assert.Equal((nextScene, false, true), (Stage.Name, GameDefine.isPause, Simulation.IsRunning));
    }

    [Fact]
    public void TheClockOnlyChangesByPickupsAndAPenaltyToZeroLosesUntilAVideoAddsTime()
    {
        using var game = Start(CoinLevel);
        // The pickup lifts the clock from 90 to 100, and the three seconds of waiting take nothing
        // off, because time does not run down by itself here.
        LoadObject.GetFarmObject("clock_effect")!.Create(Vector2.Zero);
        game.Wait(3);
        Assert.Equal("100", game.TextOf("FarmRunPanel/clock/Text"));

        // A penalty far above the 100 seconds left brings the loss. The video must then undo the
        // verdict as well as refill the clock, or the controls would stay dead.
        EventCenter.Broadcast(UIEvent.GetTime, -500);
        game.Tap("FarmRunPanel/lose/getTime");

        Assert.Equal(("100", Verdict.None), (game.TextOf("FarmRunPanel/clock/Text"), game.RunPanel().Verdict));
        Assert.True(game.CanTap("OperationPanel/grabBtn"));
    }

    [Fact]
    public void UnderTheSwitchTheLastStepIsOfferedMoreAndRunningOutLoses()
    {
        using var game = Start(CoinLevel);
        GameData.Instance.useTimeAndWalk = true;

        // The event carries a difference, so 1 - walkCount leaves exactly one step: with 20 steps
        // it would send -19.
        EventCenter.Broadcast(UIEvent.WalkCnt, 1 - FarmEnter.instance.walkCount);
        game.Tap("FarmRunPanel/addWalkPage/closeWalkBtn");
        new Autopilot(game).GrabHere();
        game.Tap("OperationPanel/grabBtn");
        Assert.Equal("获取步数+99", game.TextOf("FarmRunPanel/lose/getTime"));

        game.Tap("FarmRunPanel/lose/getTime");
        Assert.Equal("99", game.TextOf("FarmRunPanel/walkCnt"));
        // With the switch on the clock does run down, unlike in the test before.
        Assert.True(game.RunPanel().LevelTime < 90);
    }

    [Fact]
    public void AllNineChestsHoldTheSameSumAtEveryShowingAndClosingCallsBackOnce()
    {
        using var game = GameDriver.Boot();
        int closings = 0;
        for (int showing = 1; showing <= 2; showing++)
        {
            UIManager.instance.OpenPage(UIName.ChestPanel, page => page.Get<ChestPanel>().CloseCallBack += () => closings++);
            game.Wait(0.5f);
            // Ten taps on nine chests: chest 1 comes again at the end and must pay nothing the
            // second time.
            foreach (int chest in Enumerable.Range(1, 9).Append(1))
            {
                game.Tap($"ChestPanel/**/chest{chest}");
            }

            game.Tap("ChestPanel/btnGiveUp");
            // Each showing adds 1250 coins, so the second ends at 2500. A callback kept from the
            // first showing would run again at the second closing and make closings 3 instead of
            // 2.
            Assert.Equal((1250 * showing, showing), (game.Save.coin, closings));
        }
    }

    /// <summary>
    /// Without reached the save stands at the level to be played; a higher value turns the run into
    /// a replay.
    /// </summary>
    static GameDriver Start(int level, int? reached = null)
    {
        var game = GameDriver.Boot(new() { Save = Saves.AtLevel(reached ?? level) });
        game.EnterMapLevel(level);
        game.StartLevel();
        return game;
    }

    /// <summary>
    /// Ends the level as a win by the skip button and the confirmation on its page, and leaves the
    /// game at the payout.
    /// </summary>
    static void Skip(GameDriver game)
    {
        game.Tap(game.OnPanel("btnSkip"));
        game.Tap(game.OnPanel("skipPage/btnSkip"));
    }
}
