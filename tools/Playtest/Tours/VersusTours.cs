/*
 * Plays scripted walks through the versus mode and takes named snapshots on the way. One tour
 * reaches the arena by tapping through the menu pages, while the other two boot straight into the
 * arena scene and call StartMatch. The match tour hooks its snapshots to frame events while a
 * Duelist plays, and the idle tour waits for each hazard in turn without giving input of its own.
 */
using GrabArm.AIModeTest;
using GrabArm.UFO.AI;

namespace GrabArm.Playtest;

/// <summary>The versus mode: its pages, its three maps in play, both results and the tuning scene.</summary>
public sealed class VersusTours : TourSet
{
    static readonly BootOptions InArena = new() { Scene = AITestEnter.SceneName };

    public override IEnumerable<Tour> Tours =>
    [
        new("versus-pages", new() { Save = Saves.AtLevel(2) }, Pages),
        new("versus-match", InArena, Match),
        new("versus-idle", InArena, Idle),
    ];

    static void Pages(GameDriver game, Snap snap)
    {
        game.OpenVersusPage();
        snap("entry");
        game.TapAndSnap(snap, "MP_firstFreeBtn", "loading", 0.3f);
        game.WaitForScene(AITestEnter.SceneName);
        snap("rules");
        game.Tap("grade/NextBtn");
        snap("skills");
        game.TapAndSnap(snap, "grade/startBtn", "intro", 1.1f);
        game.TapAndSnap(snap, "capitulateBtn", "capitulation", 0.5f);
        game.Tap("CPcontinueBtn");
        game.Tap("endBtn");
        game.WaitForScene("AIConfigScene");
        snap("tuning");
    }

    /// <summary>
    /// The snapshots are armed before the Duelist starts, because its play runs the frames in which
    /// their moments occur. They are taken as those moments come, not in the order listed.
    /// </summary>
    static void Match(GameDriver game, Snap snap)
    {
        game.StartMatch();
        var (player, opponent) = (AITestEnter.instance.player, VersusFlow.Opponent);
        // Checks the moment after each frame until it first holds, then fixes the due frame at 60
        // frames a second and stops asking. With 0.5 seconds and a moment first seen at frame 200,
        // the snapshot falls on frame 230, even if the condition has ended by then. A moment that
        // never comes gives no snapshot.
        void SnapAfter(float seconds, string name, Func<bool> moment)
        {
            long? due = null;
            game.FrameEnded += () =>
            {
                due ??= moment() ? Time.Frame + (int)(seconds * 60) : null;
                if (due == Time.Frame)
                {
                    snap(name);
                }
            };
        }

        SnapAfter(1, "round1", () => player.Isadsorb);
        SnapAfter(0.5f, "round2", () => AISceneUI.GetCurRound == 2 && opponent.fsm.State == DRAIActor.States.Pushing);
        SnapAfter(0.9f, "round3", () => AISceneUI.GetCurRound == 3 && Stage.Roots.Any(static node => node.Tag == AIModeItem.TargetTag));
        SnapAfter(0.3f, "web", () => Stage.Roots.Any(static node => node.Name == "web"));
        SnapAfter(0.05f, "punch", () => player.riot.Active && opponent.IsDizziness);
        new Duelist(game).PlayUntil(() => AISceneUI.curRound == 0);
        game.WaitForVersusResult();
        snap("result");
    }

    static void Idle(GameDriver game, Snap snap)
    {
        game.StartMatch();
        game.WaitUntil(() => Stage.Find("gust") is not null, "a downwash", VersusFlow.LongestRound);
        game.Wait(0.2f);
        snap("downwash");
        var column = game.WaitFor("waterColumn");
        // The node can exist before it is in the wanted area, so its position is awaited too.
        game.WaitUntil(() => column.Position is { X: > 0 and < 24, Y: > 1 }, "the water column", VersusFlow.LongestRound);
        snap("water");
        game.WaitUntil(() => game.Shows("warning-line"), "a drop", VersusFlow.LongestRound);
        game.WaitAndSnap(snap, "warning", 0.1f);
        game.WaitForVersusResult();
        snap("result");
    }
}
