/*
 * Tours the pages that the run panel opens during a level: pause, tip, skip, pay, out of steps and
 * lost. Every tour enters its level in the same way and then runs its own walk. The walks take
 * pictures without waiting, since the snap they are given already waits for the page to settle.
 */
namespace GrabArm.Playtest;

/// <summary>The pages that the run panels share, as the main line shows them.</summary>
public sealed class RunPanelTours : TourSet
{
    public override IEnumerable<Tour> Tours =>
    [
        InLevel("panel", 2, OpenEachPage),
        InLevel("panel-egg", 5, Skip),
        InLevel("panel-skin", 10, Skip),
        InLevel("panel-limits", 3, RunOut, countsDown: true),
    ];

    /// <summary>
    /// The flag is written for every tour, to false as well as to true, so none depends on what an
    /// earlier one left in the shared data.
    /// </summary>
    static Tour InLevel(string name, int level, Action<GameDriver, Snap> walk, bool countsDown = false) =>
        new(name, new() { Save = Saves.AtLevel(level), Prepare = () => GameData.Instance.useTimeAndWalk = countsDown }, (game, snap) =>
        {
            game.EnterMapLevel(level);
            game.StartLevel();
            walk(game, stop => game.WaitAndSnap(snap, stop, 0.9f));
        });

    static void OpenEachPage(GameDriver game, Snap snap)
    {
        foreach (var (name, open, close) in new[]
        {
            ("pause", "pause", "pausePage/pconBtn"),
            ("tips", "btnTip", "tipsPage/btnClose"),
            ("skip", "btnSkip", "skipPage/btnContinue"),
        })
        {
            game.Tap(game.OnPanel(open));
            snap(name);
            game.Tap(game.OnPanel(close));
        }

        // Skipping comes last, because it ends the level and leaves no panel to open the other
        // pages from.
        Skip(game, snap);
    }

    static void Skip(GameDriver game, Snap snap)
    {
        game.Tap(game.OnPanel("btnSkip"));
        game.Tap(game.OnPanel("skipPage/btnSkip"));
        snap("pay");
    }

    static void RunOut(GameDriver game, Snap snap)
    {
        // Keeps pressing Enter to use up the steps. It also stops on a verdict, so a level that
        // ends early cannot trap the loop.
        while (!game.Shows(game.OnPanel("addWalkPage")) && !game.HasVerdict())
        {
            game.PressKey(Key.Enter);
            game.Wait(0.5f);
        }

        snap("steps");
        game.Tap(game.OnPanel("addWalkPage/addWalkBtn"));
        // No key is pressed after the extra steps are taken, so the loss is only waited for, up to
        // 200 seconds.
        game.WaitFor(game.OnPanel("lose"), 200);
        snap("lose");
    }
}
