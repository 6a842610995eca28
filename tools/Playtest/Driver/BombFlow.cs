using GrabArm.BombMode;

namespace GrabArm.Playtest;

/// <summary>The way into the bomb mode's levels.</summary>
public static class BombFlow
{
    /// <summary>A player who has unlocked the mode and stands at a level of both kinds.</summary>
    public static BootOptions AtLevel(int level, Action<GameDataStruct>? more = null) => new()
    {
        Save = save =>
        {
            (save.IsGuide, save.isUnlockBomb, save.bombCurLevel, save.bombProCurLevel) = (false, true, level, level);
            more?.Invoke(save);
        },
    };

    /// <summary>Goes from the home page to the mode's loading page.</summary>
    public static void EnterBombMode(this GameDriver game, int kind)
    {
        game.Tap("MainPanel/btnBomb");
        game.Tap($"BombPanel/popup/btnList/{(kind == BombLevelSvc.PixelKind ? "btnBombPro" : "btnBomb")}");
        game.WaitFor("BombLoadPanel");
    }

    /// <summary>Goes from the home page into play, taking the free trials of a first level.</summary>
    public static Bomber StartBombLevel(this GameDriver game, int kind)
    {
        game.EnterBombMode(kind);
        var panel = game.StartLevel();
        while (game.FindShown("BombRunPanel/**/coerceUpBtn") is { } trial)
        {
            game.Tap(trial);
            game.Wait(0.4f);
        }

        return new Bomber(game, () => panel.Verdict != Verdict.None);
    }

    /// <summary>Carries the sword through the picture, band by band from the top, until it is won.</summary>
    public static void Slice(this Autopilot pilot)
    {
        const float Band = 2.4f;
        const float Margin = 3.4f;
        const float Top = 4.3f;
        const int Bands = 4;
        var (sword, middle) = (Stage.Find("Sword")!, Stage.Find("target")!.Position);
        pilot.Fetch(sword);
        pilot.TryCarryTo(middle + new Vector2(Margin, Top));
        for (int band = 0; band < Bands; band++)
        {
            pilot.TryFlyStraightTo(pilot.Position with { X = middle.X + (band % 2 == 0 ? -Margin : Margin) }, tolerance: 0.3f);
            pilot.TryFlyStraightTo(pilot.Position - Vector2.UnitY * Band, tolerance: 0.3f);
        }
    }
}
