/*
 * Pictures the claw in each phase of a grab, in the test scene, and adds one picture of another
 * test scene. The walk presses grab and then waits for the claw to report each phase in turn.
 */
namespace GrabArm.Playtest;

/// <summary>The claw in each state of its cycle, and the developers' scenes.</summary>
public sealed class ClawTours : TourSet
{
    public override IEnumerable<Tour> Tours =>
    [
        new("claw", new() { Scene = "TestItem" }, Cycle),
        new("loading-test", new() { Scene = "TestNewMode" }, (_, snap) => snap("page")),
    ];

    static void Cycle(GameDriver game, Snap snap)
    {
        var pilot = new Autopilot(game);
        // The delay counts from the moment the phase is reached, which puts the picture in the
        // middle of its movement. Phases have to be asked for in the order they occur, or the wait
        // misses one.
        void SnapIn(Player.States state, float seconds, string name)
        {
            game.WaitUntil(() => pilot.Claw.Phase == state, $"the state {state}");
            game.WaitAndSnap(snap, name, seconds);
        }

        game.HoldKey(Key.Down);
        SnapIn(Player.States.Init, 0.4f, "1-flying");
        game.ReleaseKey(Key.Down);
        game.Wait(1);
        pilot.PressGrab();
        SnapIn(Player.States.PushReady, 0.1f, "2-unfolding");
        SnapIn(Player.States.Pushing, 0.5f, "3-pushing");
        SnapIn(Player.States.Resycle, 0.3f, "4-retracting");
        SnapIn(Player.States.GrabItem, 0.3f, "5-holding");
        pilot.PressGrab();
        SnapIn(Player.States.Init, 0.15f, "6-dropping");
        // This low, the press ends in Flicker instead of a push.
        pilot.FlyTo(new(0, -0.8f));
        pilot.PressGrab();
        SnapIn(Player.States.Flicker, 0.02f, "7-blocked");
    }
}
