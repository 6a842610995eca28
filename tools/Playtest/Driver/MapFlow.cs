using GrabArm.LevelMap;

namespace GrabArm.Playtest;

/// <summary>Finding the way to the level map, and about on it.</summary>
public static class MapFlow
{
    public const string Page = "MainLevelPanel";

    const float PopupSeconds = 0.3f;

    static readonly string[] WaysToTheMap = ["GashaponPanel/embellish/close", "MainPanel/btnLvList"];

    /// <summary>Goes to the map from the home page or the gashapon page, unless it is open already.</summary>
    public static void OpenMap(this GameDriver game)
    {
        // The gashapon page may lead to the home page first.
        for (int taps = 0; taps <= WaysToTheMap.Length; taps++)
        {
            game.WaitUntil(() => game.Shows(Page) || WaysToTheMap.Any(game.CanTap), "a way to the map");
            if (game.Shows(Page))
            {
                game.Step(2);
                return;
            }

            game.Tap(WaysToTheMap.First(game.CanTap));
        }

        throw new PlaytestException("The map did not open.");
    }

    /// <summary>A start in which one of the older level pages takes the map's place, since no button leads to them.</summary>
    public static BootOptions WithOlderPage(string page, Action<GameDataStruct> save) => new()
    {
        Save = save,
        Prepare = () =>
        {
            var catalogue = Catalogue.Current;
            catalogue.Remove(Addresses.Page(Page));
            catalogue.Add(Addresses.Page(Page), () => catalogue.Get<Template>(Addresses.Page(page)));
        },
    };

    public static LevelPage MapButton(this GameDriver game, int level) => MapController.Instance.MapLevelButtons[level - 1];

    /// <summary>Taps a level's button, which opens one of the popups.</summary>
    public static void TapLevel(this GameDriver game, int level) => game.TapOnMap(game.MapButton(level).btnLvTF);

    public static void TapChest(this GameDriver game, int chest) => game.TapOnMap(game.WaitFor($"Reward/chest{chest}/lvBtn"));

    /// <summary>Taps a level and starts it from its popup; a locked one is first opened for a video.</summary>
    public static void ChooseLevel(this GameDriver game, int level)
    {
        game.TapLevel(level);
        if (game.Shows($"{Page}/popUnlockLv"))
        {
            game.Tap($"{Page}/popUnlockLv/bg/unlock");
            game.TapLevel(level);
        }

        string[] starts = [$"{Page}/pop/bg/start", $"{Page}/popAwardLv/bg/start", $"{Page}/popUnlcokAwardLv/bg/award"];
        game.WaitUntil(() => starts.Any(game.CanTap), "the level's popup");
        game.Tap(starts.First(game.CanTap));
    }

    static void TapOnMap(this GameDriver game, SceneObject button)
    {
        game.ScrollTo(button);
        game.Tap(button);
        game.Wait(PopupSeconds);
    }
}
