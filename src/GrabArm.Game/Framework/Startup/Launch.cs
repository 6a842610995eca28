namespace GrabArm;

/// <summary>Starts the game in a fresh runtime, and decides where start-up leads.</summary>
public static class Launch
{
    /// <summary>The scenes that are entered through the loading screen.</summary>
    public static readonly IReadOnlyList<string> ModeScenes =
        ["Farm", "Seaside", "School", "Site", "EndLess", "DiningRoom", "Match", "PileBlock", "Bomb", "MultiPlayer", "TestNewMode"];

    static string? firstScene;

    /// <summary>The language that the player has asked for.</summary>
    internal static LanguageType Language { get; private set; }

    /// <summary>Begins start-up, which leads to the home scene or else to <paramref name="scene"/>.</summary>
    /// <exception cref="KeyNotFoundException">There is no such scene.</exception>
    public static void Start(string? scene = null, LanguageType language = LanguageType.zh)
    {
        if (scene is not null && !Catalogue.Current.HasScene(scene))
        {
            throw new KeyNotFoundException($"There is no scene \"{scene}\".");
        }

        firstScene = scene;
        Language = language;
        Stage.Load("Loading");
    }

    internal static void EnterFirstScene()
    {
        string scene = firstScene ?? "Main";

        // The main-line scenes count on the home scene having set this.
        UIManager.renderType = UIRenderType.camera;
        if (ModeScenes.Contains(scene))
        {
            ChooseFirstLevel(scene);
            GameData.Instance.EnterLoadingScene(scene);
        }
        else
        {
            Stage.Load(scene);
        }
    }

    /// <summary>Stands in for the level map: records the first of its levels that is played in the scene, at no cost.</summary>
    static void ChooseFirstLevel(string scene)
    {
        var player = GameData.Instance;
        var tables = TableManager.Instance.tab;
        foreach (var level in tables.MainLevelData)
        {
            var mode = player.GetMainPlayModeByType(level.lvType);
            int id = GameData.ModeLevelOf(level) ?? 0;
            string? sceneOfLevel = mode == MainPlayMode.Farm
                ? GameData.FarmSceneOf(tables.FarmLevelDataById.GetValueOrDefault(id)?.sceneIndex ?? 0)
                : mode.ToString();
            if (sceneOfLevel == scene)
            {
                (player.data.enterLv, player.LevelEnterInfo) = (level.lvId, id);
                return;
            }
        }
    }
}
