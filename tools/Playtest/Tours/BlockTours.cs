namespace GrabArm.Playtest;

/// <summary>The block puzzle's page, levels and tip.</summary>
public sealed class BlockTours : TourSet
{
    public override IEnumerable<Tour> Tours => Enumerable.Range(1, 4).Select(level =>
        new Tour($"blocks-{level}", new() { Save = Saves.AtLevel(2) + (save => save.pileBlockCurLevel = level) }, (game, snap) =>
        {
            game.Tap("MainPanel/**/btnPileBlock");
            game.Wait(0.6f);
            if (level is 1 or 4)
            {
                snap("page");
            }

            game.Tap($"PileBlockPanel/**/level{level}");
            game.WaitForIntro();
            snap("intro");
            game.StartLevel();
            game.Wait(1);
            snap("start");
            if (level == 4)
            {
                PlayThrough(game, snap);
            }
        }));

    static void PlayThrough(GameDriver game, Snap snap)
    {
        game.Tap(game.OnPanel("btnTip"));
        game.Tap(game.OnPanel("tipsPage/btnTipMask"));
        game.Wait(0.5f);
        snap("tip");
        game.Tap(game.OnPanel("tipsPage/btnClose"));
        int placed = 0;
        BlockSolutions.Build(game, () =>
        {
            if (++placed == 6)
            {
                snap("building");
            }
        });
        game.Wait(2);
        snap("win");
        game.ContinueToPayOut();
        snap("pay");
    }
}
