/*
 * Plays restaurant levels in a booted game and checks how they are entered, lost, continued, won
 * and paid. Each test gets its own game from KitchenBench.Start, acts through taps, placed fruit
 * or broadcast events, and then reads the run panel, its labels or the save. Level and Put go
 * through DiningRoomEnter.instance, so a level has to be started before they are used.
 */
using static GrabArm.Tests.KitchenBench;

namespace GrabArm.Tests;

/// <summary>How a restaurant level is entered, ended and paid.</summary>
public sealed class KitchenFlowTests
{
    [Fact]
    public void TheGoalBoardIsInViewFromEndToEndOfTheKitchen()
    {
        using var game = KitchenBench.Start(KitchenBench.Equations);
        var (pilot, slate) = (new Autopilot(game), game.WaitFor("Food04/slate"));
        // Half the slate's size in world units, so testing position minus and plus half covers two
        // opposite corners and with them the whole rectangle.
        var half = slate.Size * slate.WorldScale / 2;
        foreach (var stop in new Vector2[] { new(-15, 1), new(5, 10), new(38, 5) })
        {
            pilot.FlyTo(stop);
            Assert.True(Camera.Main.View.Contains(slate.Position - half) && Camera.Main.View.Contains(slate.Position + half));
        }
    }

    [Fact]
    public void AWrongOrderLosesAtTheBellAndTheVideoGivesAnotherRing()
    {
        using var game = Start(Equations);
        var cook = new Cook(game);
        cook.Serve("Peach");
        cook.PressBell();
        Assert.Equal(Verdict.Lost, game.RunPanel().Verdict);

        // The dome is still held down when the pot changes its mind.
        EventCenter.Broadcast(DiningRoomEvent.SetBell, true, true);
        // The loss has to stand although the bell has just been told that it may ring and win,
        // hence also the check that no win was logged.
        game.WaitFor($"{Panel}/lose");
        Assert.True(GameDefine.isPause);
        Assert.DoesNotContain("胜利", game.Log.Lines);

        game.Tap($"{Panel}/lose/getTime");
        game.Wait(4);
        // The bell is still locked 4 seconds after the video and free by 5.1. No other fruit is
        // served, so the second ring wins only through the state broadcast above.
        Assert.False(Level.bell.isCan);
        game.Wait(1.1f);
        cook.PressBell();
        Assert.Equal(Verdict.Won, game.RunPanel().Verdict);
    }

    [Fact]
    public void TheTenthBallEndsTheLevelOnceAndJuicedFruitIsPaid()
    {
        using var game = Start(Colours);
        game.Put("Pear", height: 3);
        // With the pear dropped before the loop this makes ten balls. The verdict is read before
        // each Put, that is after one to nine balls, and must still be open.
        for (int i = 0; i < 9; i++)
        {
            Assert.Equal(Verdict.None, game.RunPanel().Verdict);
            game.Put(i % 2 == 0 ? "Lemon" : "Pear");
        }

        game.WaitFor($"{Panel}/lose");
        // A second ending is forced on a level that is already lost; the loss may be logged only
        // once.
        EventCenter.Broadcast(DiningRoomEvent.GameFinal);
        Assert.Single(game.Log.Lines, "失败");

        game.Tap($"{Panel}/lose/btnSkipLevel");
        Assert.Equal(("950", "1250"), (game.TextOf($"{Panel}/payCard/cntText"), game.TextOf($"{Panel}/payCard/coin")));
    }

    [Theory]
    [InlineData(true, Verdict.Won)]
    [InlineData(false, Verdict.Lost)]
    public void AClockThatRunsOutRingsTheBell(bool isArmed, Verdict verdict)
    {
        using var game = Start(Count);
        GameData.Instance.useTimeAndWalk = true;
        EventCenter.Broadcast(DiningRoomEvent.SetBell, isArmed, isArmed);
        // Takes nearly the whole clock away, so that the wait of 2.2 seconds is enough to run it
        // out.
        EventCenter.Broadcast(UIEvent.GetTime, -118);
        game.Wait(2.2f);

        Assert.Equal(verdict, game.RunPanel().Verdict);
    }

    [Fact]
    public void AGrabWithoutStepsLosesAndTheVideoBringsMore()
    {
        using var game = Start(Count);
        GameData.Instance.useTimeAndWalk = true;
        // Adding the negative of the current count leaves zero steps whatever the level grants, so
        // the very next grab is one too many.
        EventCenter.Broadcast(UIEvent.WalkCnt, -Level.walkCount);
        game.Tap("OperationPanel/grabBtn");

        game.Tap($"{Panel}/lose/getTime");
        Assert.Equal(("99", false), (game.TextOf($"{Panel}/walkCnt"), GameDefine.isPause));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void FromTheHomePageALevelPaysCoinsAndPassesNothingOnTheMap(int entriesAffordable, int entriesLeft)
    {
        using var game = Start(13);
        int price = GameData.Instance.levelPower;
        // Set after the level was entered, so only the entry that follows the payout is charged: 2
        // * price leaves 1 * price, and 0 stays 0 instead of going negative.
        game.Save.power = entriesAffordable * price;
        Assert.Equal(1, Level.enterLv);

        Skip(game);
        game.TakePay();
        game.WaitForScene("Main");
        Assert.Equal(entriesLeft * price, game.Save.power);

        var save = game.Restart().Save;
        // The saved counter runs on from 13 to 14, although level 13 was played as level 1.
        Assert.Equal((240, 14), (save.coin, save.diningRoomCurLevel));
        Assert.Equal([1, 2], save.MainlvInfoList);
    }

    [Fact]
    public void DoublePayAtTheLastLevelOffersToPlayItAgain()
    {
        using var game = Start(12);
        Skip(game);
        game.Tap($"{Panel}/payCard/double");
        game.Tap($"{Panel}/tips/btnSure");
        game.WaitForIntro();

        // Level is looked up anew after the intro, so 12 belongs to the new run and shows that it
        // did not wrap round to 1.
        Assert.Equal((12, 1200), (Level.enterLv, game.Save.coin));
    }

    [Fact]
    public void TheTestRoomTurnsUprightAndCanBePlayed()
    {
        using var game = GameDriver.Boot(new() { Scene = "AIConfigScene" });
        game.Tap(Stage.All<Button>().Single(button => button.Node.Name == "StartBtn").Node);
        game.WaitForScene("DiningRoomTest");

        Assert.Equal(Orientation.Portrait, Screen.Orientation);
        new Autopilot(game).Fetch(game.WaitFor("items/grapes"));
    }

    static void Skip(GameDriver game)
    {
        game.Tap($"{Panel}/btnSkip");
        game.Tap($"{Panel}/skipPage/btnSkip");
        game.Wait(0.5f);
    }
}
