using GrabArm.DEUtils;

namespace GrabArm;

// Entering a level. While one runs it has two ids: data.enterLv on the map, and LevelEnterInfo in its mode's own table.
// Each way in returns false, and enters nothing, when the mode has no level of that id.
public sealed partial class GameData
{
    public int LevelEnterInfo = 1;
    public readonly BombData bombData = new();

    /// <summary>The level chosen on the block-stacking page.</summary>
    public int pileBlockEnterLv = 1;
    public int matchCurLevel = 1;

    static main.Table Tables => TableManager.Instance.tab;

    /// <summary>The scene of a claw level's scene index, or null.</summary>
    public static string? FarmSceneOf(int sceneIndex) => sceneIndex switch
    {
        SceneIndex.Farm => "Farm",
        SceneIndex.Seaside => "Seaside",
        SceneIndex.School => "School",
        >= SceneIndex.BrickSite and <= SceneIndex.CrateSite => "Site",
        _ => null,
    };

    /// <summary>The id that a level of the map has in its mode's table, or null if its row does not give one.</summary>
    public static int? ModeLevelOf(main.MainLevelData level) => int.TryParse(level.lvInfo.Split(',')[0], out int id) ? id : null;

    /// <summary>
    /// Enters a level of the map. It spends the energy but leaves it to the caller to check that there is enough.
    /// </summary>
    public void EnterGame(int curPoplvId)
    {
        data.enterLv = curPoplvId;
        LosePower(levelPower);
        DeLog.Log("进入的关卡enterLv:{0}", data.enterLv);
        if (GetMainLevelDataById(curPoplvId) is not { } level || ModeLevelOf(level) is not { } id)
        {
            return;
        }

        bool isKnown = GetMainPlayModeByType(level.lvType) switch
        {
            MainPlayMode.Farm => EnterFarmLevel(id),
            MainPlayMode.DiningRoom => EnterDiningRoomLevel(id),
            MainPlayMode.PileBlock => EnterPileBlockLevel(id),
            MainPlayMode.Match => EnterMatchLevel(id),
            _ => true,
        };
        if (isKnown)
        {
            AnalyticManager.Instance.SendEvent(AnalyticDefine.NewMainLevelEnter, $"{curPoplvId}");
        }
    }

    public bool EnterFarmLevel(int enterLvId)
    {
        LevelEnterInfo = enterLvId;
        if (!Tables.FarmLevelDataById.TryGetValue(enterLvId, out var level))
        {
            return false;
        }

        Log.Info($"进入场景:{level.sceneIndex}");
        if (FarmSceneOf(level.sceneIndex) is { } scene)
        {
            EnterLoadingScene(scene);
        }

        return true;
    }

    public bool EnterDiningRoomLevel(int enterLvId) => EnterModeLevel(Tables.DiningRoomLevelDataBylvId, enterLvId, "DiningRoom");

    public bool EnterPileBlockLevel(int enterLvId) => EnterModeLevel(Tables.PileBlockLevelDataBylvId, enterLvId, "PileBlock");

    public bool EnterMatchLevel(int enterLvId) => EnterModeLevel(Tables.MatchLevelDataBylvId, enterLvId, "Match");

    public bool EnterBombLevel(int enterLvType, int enterLvId)
    {
        if (!Tables.BombLevelDataById.ContainsKey(enterLvId))
        {
            return false;
        }

        (bombData.enterType, bombData.enterLv) = (enterLvType, enterLvId);
        EnterLoadingScene("Bomb");
        return true;
    }

    /// <summary>Goes to a mode's scene by way of the loading screen.</summary>
    public void EnterLoadingScene(string scName)
    {
        GameDefine.SCENE_NAME = scName;
        Stage.Load("Loading");
    }

    public MainPlayMode GetMainPlayModeByType(int lvType) => lvType switch
    {
        1 => MainPlayMode.Farm,
        2 => MainPlayMode.DiningRoom,
        3 => MainPlayMode.PileBlock,
        4 => MainPlayMode.Match,
        5 => MainPlayMode.Bomb,
        _ => MainPlayMode.None,
    };

    public main.MainLevelData? GetMainLevelDataById(int lvId) => Tables.MainLevelDataBylvId.GetValueOrDefault(lvId);

    bool EnterModeLevel<TRow>(Dictionary<int, TRow> levels, int id, string scene)
    {
        if (!levels.ContainsKey(id))
        {
            return false;
        }

        LevelEnterInfo = id;
        EnterLoadingScene(scene);
        return true;
    }
}
