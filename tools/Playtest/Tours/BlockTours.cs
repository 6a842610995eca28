/*
 * Tours the four block levels, one tour each, from the home page over the level list and the intro
 * to the start of play. Only the tour of level 4 goes on, through the tip and a full build to the
 * win and the pay-out.
 */
namespace GrabArm.Playtest;

/// <summary>The block puzzle's page, levels and tip.</summary>
public sealed class BlockTours : TourSet
{
    public override IEnumerable<Tour> Tours => Enumerable.Range(1, 4).Select(level =>
        new Tour($"blocks-{level}", new() { Save = Saves.AtLevel(2) + (save => save.pileBlockCurLevel = level) }, (game, snap) =>
        {
            game.Tap("MainPanel/**/btnPileBlock");
            game.Wait(0.6f);
            // The save sets the current level, so these two show the page at the lowest and the
            // highest progress toured.
            if (level is 1 or 4)
            {
                snap("page");
            }

            game.Tap($"PileBlockPanel/**/level{level}");
            game.WaitForIntro();
            snap("intro");
            game.StartLevel();
            game.WaitAndSnap(snap, "start", 1);
            if (level == 4)
            {
                PlayThrough(game, snap);
            }
        }));

    static void PlayThrough(GameDriver game, Snap snap)
    {
        game.Tap(game.OnPanel("btnTip"));
        game.TapAndSnap(snap, game.OnPanel("tipsPage/btnTipMask"), "tip");
        game.Tap(game.OnPanel("tipsPage/btnClose"));
        int placed = 0;
        BlockSolutions.Build(game, () =>
        {
            // The callback counts its own calls and takes a single picture, on the sixth, while
            // the build is still going on.
            if (++placed == 6)
            {
                snap("building");
            }
        });
        game.WaitAndSnap(snap, "win", 2);
        game.ContinueToPayOut();
        snap("pay");
    }
}
