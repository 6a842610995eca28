/*
 * Checks that Enter goes to the popup on top and reaches the claw only when no popup takes it.
 * Open brings a new game to the popup named by its button and returns the popup's path with a test
 * for the button's effect. MapLevel, Started and Versus build the starting points it uses. The
 * other two tests check the claw's phase, which leaves Init when a grab begins.
 */
using GrabArm.AIModeTest;

namespace GrabArm.Tests;

/// <summary>Enter presses the green button of the popup on top, in every mode.</summary>
public sealed class EnterKeyTests
{
    const int CoinLevel = 2;

    [Theory]
    [InlineData("start")]
    [InlineData("got it")]
    [InlineData("resume")]
    [InlineData("continue")]
    [InlineData("take")]
    [InlineData("finish now")]
    [InlineData("battle")]
    [InlineData("charge for free")]
    public void EnterPressesTheGreenButtonOfThePopupOnTop(string button)
    {
        var (game, popup, pressed) = Open(button);
        // Open hands over a running game, so disposing of it falls to this test.
        using (game)
        {
            Assert.True(game.Shows(popup));

            game.PressKey(Key.Enter);

            // Both parts are needed: a popup could close without its button having acted, or the
            // button act and leave the popup standing.
            game.WaitUntil(() => pressed() && !game.Shows(popup), $"\"{button}\" to be pressed", 3);
        }
    }

    [Fact]
    public void EnterGrabsRatherThanFinishingWhileTheFinishButtonWaits()
    {
        using var game = Started(CoinLevel);
        EventCenter.Broadcast(UIEvent.ShowCloseAccont);
        // Declining the offer to finish early leaves the finish button on the panel, where it
        // could compete for the key.
        game.Tap(game.OnPanel("aheadPage/continue"));
        Assert.True(game.CanTap(game.OnPanel("accont")));

        game.PressKey(Key.Enter);
        game.Step();
        Assert.NotEqual(Player.States.Init, new Autopilot(game).Claw.Phase);

        // Leaves time for a wrongly triggered finish to show up as a verdict.
        game.Wait(1);
        Assert.Equal(Verdict.None, game.RunPanel().Verdict);
    }

    [Fact]
    public void EnterGrabsInAMatchAndKeepsPlayingWhenTheOfferToGiveUpIsOnTop()
    {
        using var game = Versus();
        game.StartMatch();
        // Stops the round's own routines, so the claw's state depends on the key presses here.
        Stage.All<RoundController>().Single().StopRoutines();
        var hero = AITestEnter.instance.player;
        game.PressKey(Key.Enter);
        game.Step();
        Assert.NotEqual(PlayerTestAI.States.Init, hero.fsm.State);
        // The claw has to be back in Init, or the check after the popup could not tell a new grab
        // from the old one.
        game.WaitUntil(() => hero.fsm.State == PlayerTestAI.States.Init, "the claw to come back", 5);

        game.Tap("capitulateBtn");
        game.PressKey(Key.Enter);
        game.Step();

        Assert.Equal(PlayerTestAI.States.Init, hero.fsm.State);
        Assert.False(game.Shows("capitulatePanel"));
        // With the panel gone the same key grabs again, which shows that the press before it was
        // used up by the popup.
        game.PressKey(Key.Enter);
        game.Step();
        Assert.NotEqual(PlayerTestAI.States.Init, hero.fsm.State);
    }

    /// <summary>
    /// Pressed is evaluated later against the running game, so values to compare with, such as the
    /// coins before a win, are captured before the popup opens.
    /// </summary>
    static (GameDriver Game, string Popup, Func<bool> Pressed) Open(string button)
    {
        GameDriver game;
        switch (button)
        {
            case "start":
                game = MapLevel(CoinLevel);
                return (game, "FarmEnterPanel", () => Stage.All<RunPanel>().Any());
            case "got it":
                game = Started(CoinLevel);
                game.Tap(game.OnPanel("btnTip"));
                return (game, game.OnPanel("tipsPage"), () => !game.RunPanel().IsCovered);
            case "resume":
                game = Started(CoinLevel);
                game.Tap(game.OnPanel("pause"));
                return (game, game.OnPanel("pausePage"), () => !GameDefine.isPause);
            case "continue":
                game = Started(CoinLevel);
                EventCenter.Broadcast(UIEvent.win);
                game.WaitFor(game.OnPanel("win/continue"));
                game.Wait(1);
                // Either page may follow the win page, so both count as the button's effect.
                return (game, game.OnPanel("win"), () => game.Shows("ChestPanel") || game.Shows(game.OnPanel("payCard")));
            case "take":
                game = Started(CoinLevel);
                // Read before the win is broadcast, so a payout at any later point shows as a
                // rise.
                int coins = game.Save.coin;
                EventCenter.Broadcast(UIEvent.win);
                game.ContinueToPayOut();
                return (game, game.OnPanel("payCard"), () => game.Save.coin > coins);
            case "finish now":
                game = Started(MatchSolutions.Belt);
                new Matcher(game).ReachGoal();
                return (game, game.OnPanel("aheadPage"), () => game.RunPanel().Verdict == Verdict.Won);
            case "battle":
                game = Versus();
                game.Tap("grade/NextBtn");
                return (game, "grade", () => AISceneUI.GetCurRound == 1);
            // Serves "charge for free", but a misspelt name would land here too.
            default:
                game = GameDriver.Boot(new() { Scene = EndLessDefine.Scene });
                new Stacker(game).FollowTutorial(stopAt: 19);
                return (game, "powerAddPage", () => game.Shows("EndLessSkillPanel"));
        }
    }

    static GameDriver MapLevel(int level)
    {
        var game = GameDriver.Boot(new() { Save = Saves.AtLevel(level) });
        game.EnterMapLevel(level);
        return game;
    }

    static GameDriver Started(int level)
    {
        var game = MapLevel(level);
        game.StartLevel();
        return game;
    }

    static GameDriver Versus()
    {
        var game = GameDriver.Boot(new() { Scene = AITestEnter.SceneName });
        Stage.Find("waterColumn")!.Active = false;
        return game;
    }
}
