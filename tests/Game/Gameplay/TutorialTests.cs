/*
 * Plays the FishGuide tutorial of level 1 and the GuidePanel overlay on level 2, and checks that
 * controls are held back and returned at the right step. OverTheApple is the common start of the
 * level 1 tests: it goes through text boxes 02 and 03 and stops where the grab is due. HoldUntil
 * steers with held keys until the named box shows, so the tests follow the guide and not fixed
 * times.
 */
using static GrabArm.Playtest.TutorialTours;

namespace GrabArm.Tests;

public sealed class TutorialTests
{
    const string Stick = "OperationPanel/joystick";
    const string Grab = "OperationPanel/grabBtn";

    [Fact]
    public void AMissedGrabGivesTheStickBack()
    {
        using var game = OverTheApple();
        Assert.False(game.Shows(Stick));

        // A second press calls the claw back before it has reached the apple.
        game.Tap(Grab);
        // isOpenClaw turns false when the claw comes out and true once it has folded. Waiting for
        // both in this order proves that the grab began and was then called off.
        game.WaitUntil(() => !Player.isOpenClaw, "the claw to come out");
        game.PressKey(Key.Space);
        game.WaitUntil(() => Player.isOpenClaw, "the claw to fold");
        Assert.True(game.CanTap(Stick) && game.CanTap(Grab));

        game.Wait(0.5f);
        // The missed grab must not have used up the step: a new one still leads to text box 04.
        game.Tap(Grab);
        game.WaitFor("FishGuide/GuideTextBox04");
    }

    [Fact]
    public void ADroppedAppleCanBeFetchedAgain()
    {
        using var game = OverTheApple();
        game.Tap(Grab);
        game.WaitFor("FishGuide/GuideTextBox04");
        var pilot = new Autopilot(game);
        // Load is read while the claw still holds the apple, because Fetch needs that same item
        // after the release.
        var apple = pilot.Load!;

        pilot.TryRelease();
        game.Wait(2);
        pilot.Fetch(apple);

        HoldUntil(game, "FishGuide/GuideTextBox05", Key.Left, Key.Up);
        game.Tap(Grab);
        game.WaitFor("FishGuide/GuideTextBox06");
    }

    [Fact]
    public void PausingPutsTheTutorialAsideUntilPlayGoesOn()
    {
        using var game = OverTheApple();
        game.Tap(Grab);
        game.Tap("FarmRunPanel/pause");
        // Long enough for the grab to bring up the next box if the guide went on behind the pause
        // page.
        game.Wait(3);
        Assert.False(game.Shows("FishGuide"));

        game.Tap("FarmRunPanel/pausePage/pconBtn");

        game.WaitFor("FishGuide/GuideTextBox04");
    }

    [Fact]
    public void TheOverlayTutorialHoldsTheControlsBackUntilItsLastStep()
    {
        using var game = GameDriver.Boot(new() { Save = Saves.AtLevel(2) });
        game.EnterMapLevel(2);
        game.StartLevel();
        UIManager.instance.OpenPage(UIName.GuidePanel);

        for (int step = 1; step <= 7; step++)
        {
            // Right is held in each of the seven steps, yet the stick must stay hidden until the
            // last one has been tapped away.
            HoldUntil(game, $"GuidePanel/step{step}", Key.Right);
            Assert.False(game.Shows(Stick));
            game.Tap($"GuidePanel/step{step}");
        }

        Assert.True(game.CanTap(Stick));
    }

    static GameDriver OverTheApple()
    {
        var game = GameDriver.Boot();
        game.EnterMapLevel(1);
        game.StartLevel();
        Assert.False(game.Shows(Grab));
        HoldUntil(game, "FishGuide/GuideTextBox02", Key.Right, Key.Up);
        game.Tap("FishGuide/GuideTextBox02");
        HoldUntil(game, "FishGuide/GuideTextBox03", Key.Right, Key.Up);
        return game;
    }
}
