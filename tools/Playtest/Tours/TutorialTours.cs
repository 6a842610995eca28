/*
 * Plays the first level from a new save with a picture of every tutorial box, then wins the second
 * level to reach the chests. Another tour opens two guide pages directly through the UI manager.
 * Both depend on HoldUntil, which holds the keys that a step asks for until its page is shown.
 */
namespace GrabArm.Playtest;

/// <summary>The first level from a new save, with every box of its tutorial, and the two tutorial pages that nothing opens.</summary>
public sealed class TutorialTours : TourSet
{
    const float ReadingTime = 0.5f;

    public override IEnumerable<Tour> Tours =>
    [
        new("tutorial", new(), FirstLevel),
        new("tutorial-unused", new() { Save = Saves.AtLevel(2) }, UnusedPages),
    ];

    /// <summary>Holds keys until something is shown.</summary>
    public static void HoldUntil(GameDriver game, string path, params Key[] keys)
    {
        // All keys go down together and stay down until the page shows. With no keys given, this
        // is a plain wait.
        Array.ForEach(keys, game.HoldKey);
        game.WaitFor(path);
        Array.ForEach(keys, game.ReleaseKey);
        game.Wait(ReadingTime);
    }

    static void FirstLevel(GameDriver game, Snap snap)
    {
        game.EnterMapLevel(1);
        snap("00-intro");
        game.StartLevel();
        for (int box = 1; box <= 11; box++)
        {
            // Boxes 2 and 3 appear while moving right and box 5 while moving left and up. The
            // others need no movement.
            HoldUntil(game, $"FishGuide/GuideTextBox{box:00}", box switch { 2 or 3 => [Key.Right], 5 => [Key.Left, Key.Up], _ => [] });
            snap($"{box:00}");
            // Boxes 1 and 4 get no Space, because the movement for the box after them brings it
            // up: Right for 2, Left with Up for 5.
            if (box is not (1 or 4))
            {
                game.PressKey(Key.Space);
            }
        }

        new Autopilot(game).Deliver(ClawLevel.Outside().First().Node, ClawLevel.Case.Node.Position.X + 1.5f);
        game.WaitFor("FarmRunPanel/win");
        game.WaitAndSnap(snap, "12-win", 1);

        // Every second win offers the chests.
        game.CollectPay();
        game.EnterMapLevel(2);
        // The stop condition is never true, so loading is not cut short and goes on with the
        // targets.
        new ClawLevel(game).LoadUntil(static () => false, ClawLevel.IsTarget);
        game.Tap("FarmRunPanel/win/continue", GameDriver.DefaultTimeout);
        for (int chest = 1; chest <= 3; chest++)
        {
            game.Tap($"ChestPanel/**/chest{chest}");
        }

        game.WaitAndSnap(snap, "13-chests", 1);
    }

    static void UnusedPages(GameDriver game, Snap snap)
    {
        game.EnterMapLevel(2);
        game.StartLevel();
        UIManager.instance.OpenPage(UIName.GuidePanel);
        // Each step is tapped after its picture, which makes way for the next one. Right is held
        // while waiting for all seven.
        for (int step = 1; step <= 7; step++)
        {
            HoldUntil(game, $"GuidePanel/step{step}", Key.Right);
            snap($"step{step}");
            game.Tap($"GuidePanel/step{step}");
        }

        UIManager.instance.OpenPage(UIName.ShadowPanel);
        game.WaitAndSnap(snap, "shadow", ReadingTime);
    }
}
