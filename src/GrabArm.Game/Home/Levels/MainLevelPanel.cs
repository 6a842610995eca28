/*
 * Supplies what the shared level page leaves open: the popup texts, entering a game, unlocking by
 * video and the row of chests. On creation the base links nodes and fills chests, then the map
 * controller binds its buttons, and then the mystery popups are wired. Each show scrolls to the
 * active button through MapController.Instance, which Init has set by then.
 */
using GrabArm.LevelMap;

namespace GrabArm;

/// <summary>The level page of the home scene. This file has the ordinary levels.</summary>
public sealed partial class MainLevelPanel : LevelMapWindow
{
    [NodePath(MapPath + "/MapNode/Reward")] SceneObject rewardParentTF = null!;

    /// <summary>
    /// With a single row, a chest's place in the list is its id minus 1, as OpenFailPop expects; a
    /// second row would start again at 1.
    /// </summary>
    protected override IEnumerable<SceneObject> ChestRows => [rewardParentTF];

    /// <summary>The short name of the world in which a level is played.</summary>
    public static string ShowTitleName(MainPlayMode playMode, int lvId, bool isEn)
    {
        // The order of the Farm arms matters, as level 20 meets both bounds: 16 and up is Site, 9
        // to 15 Seaside, and below 9 Farm.
        var (chinese, english) = playMode switch
        {
            MainPlayMode.Farm when lvId >= LevelNames.FirstSiteLevel => ("工地", "Site"),
            MainPlayMode.Farm when lvId >= LevelNames.FirstSeasideLevel => ("海边", "Seaside"),
            MainPlayMode.Farm => ("农场", "Farm"),
            MainPlayMode.DiningRoom => ("餐厅", "DiningRoom"),
            MainPlayMode.PileBlock => ("拼图", "PileBlock"),
            MainPlayMode.Match => ("羊羊", "Sheep"),
            _ => ("", ""),
        };
        return isEn ? english : chinese;
    }

    public override void OnShow()
    {
        base.OnShow();
        Log.Info("强行滑动");
        MapController.Instance.AutoFinPos();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info("关卡初始化");
        Content_Map.Get<MapController>().Init();
        WireMysteryLevels();
    }

    protected override void Describe(int lvId)
    {
        Log.Info($"arg:{lvId}");
        popText.Text = LevelNames.Title(lvId);
        poplvNameText.Words = LevelNames.World(lvId);
    }

    protected override void Enter(int lvId) => Game.EnterGame(lvId);

    protected override void UnlockByVideo() =>
        AfterVideo("关卡列表-关卡解锁", $"{curPoplvId}", () => GrantLevel(Record.MainlvInfoList, UnlockButton));
}
