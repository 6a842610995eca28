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
        game.StartLevel();
        while (game.FindShown("BombRunPanel/**/coerceUpBtn") is { } trial)
        {
            game.Tap(trial);
            game.Wait(0.4f);
        }

        return new Bomber(game, game.HasVerdict);
    }
}
