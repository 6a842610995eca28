using GrabArm.AIModeTest;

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
        game.Tap("MP_firstFreeBtn");
        game.Wait(0.3f);
        snap("loading");
        game.WaitForScene(AITestEnter.SceneName);
        snap("rules");
        game.Tap("grade/NextBtn");
        snap("skills");
        game.Tap("grade/startBtn");
        game.Wait(1.1f);
        snap("intro");
        game.Tap("capitulateBtn");
        game.Wait(0.5f);
        snap("capitulation");
        game.Tap("CPcontinueBtn");
        game.Tap("endBtn");
        game.WaitForScene("AIConfigScene");
        snap("tuning");
    }

    static void Match(GameDriver game, Snap snap)
    {
        game.StartMatch();
        var (duelist, player, opponent) = (new Duelist(game), AITestEnter.instance.player, VersusFlow.Opponent);
        void SnapWhen(string name, Func<bool> moment, float later = 0)
        {
            duelist.PlayUntil(moment);
            double due = Time.Elapsed + later;
            duelist.PlayUntil(() => Time.Elapsed >= due);
            snap(name);
        }

        SnapWhen("round1", () => player.Isadsorb, 0.8f);
        SnapWhen("web", () => Stage.Roots.Any(static node => node.Name == "web"), 0.3f);
        SnapWhen("round2", () => AISceneUI.GetCurRound == 2 && player.Isadsorb, 0.8f);
        SnapWhen("punch", () => player.gear!.riot.Active && opponent.IsDizziness, 0.1f);
        SnapWhen("round3", () => AISceneUI.GetCurRound == 3 && Stage.Roots.Any(static node => node.Tag == AIModeItem.TargetTag), 0.9f);
        duelist.PlayUntil(() => AISceneUI.curRound == 0);
        game.WaitForVersusResult();
        snap("result");
    }

    static void Idle(GameDriver game, Snap snap)
    {
        game.StartMatch();
        var column = game.WaitFor("waterColumn");
        game.WaitUntil(() => column.Position is { X: > 4 and < 22, Y: > 1 }, "the water column", VersusFlow.LongestRound);
        snap("water");
        game.WaitUntil(() => game.Shows("warning-line"), "a drop");
        game.Wait(0.1f);
        snap("warning");
        game.WaitForVersusResult();
        snap("result");
    }
}
