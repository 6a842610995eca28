/*
 * Builds the running level in two stages. OnCreate publishes the instance, registers the pages,
 * reads the level's table row and dresses the scene. OnStart then launches SetUp, which loads the
 * assets, places the ruler and runs LoadLevel: player first, then the intro page, the listed
 * objects, the goals and the hooks on the claw. The second stage works from the FarmLevelData that
 * the first one stored.
 */
using static GrabArm.PageBean;

namespace GrabArm;

// Setting a main-line level up: pages, robot, objects and goals.
public sealed partial class FarmEnter
{
    const int TutorialLevel = 1;

    /// <summary>
    /// The scene index is tested before the id. Raft levels start at (7.3, 7.3) and other seaside
    /// levels at (13, 8.5), whatever their id.
    /// </summary>
    Vector2 StartPosition => FarmLevelData switch
    {
        { sceneIndex: SceneIndex.Seaside } => IsRaftLevel ? new(7.3f, 7.3f) : new(13, 8.5f),
        { Id: TutorialLevel } => new(-2.68f, 1.39f),
        _ => new(-2.68f, 4),
    };

    protected override void OnCreate()
    {
        instance = this;
        // This count is static and outlives a level, so it has to be zeroed before new items are
        // created.
        Item.itemCnt = 0;
        RegistPages();
        this.Listen<AchievementType>(GameEvent.GetAchieveMent, GetAchieveMent);
        FarmLevelData = TableManager.Instance.tab.FarmLevelDataById[GameData.Instance.LevelEnterInfo];
        // The level's own copy is the one that is used up; the table row keeps the full number for
        // the next try.
        walkCount = FarmLevelData.walkCount;
        Decorate();
    }

    protected override void OnStart() => SetUp().Forget();

    static void RegistPages()
    {
        Regist(UIName.FarmEnterPanel, RegistFarmEnterLevel);
        Regist(UIName.FarmRunPanel, RegistFarmRunPanel);
        RegistOperation();
        Regist(UIName.GuidePanel, RegistGuidePanel);
        Regist(UIName.FishGuide, RegistFishGuide);
        Regist(UIName.ShadowPanel, RegistShadowPanel);
        RegistChestPanel();
    }

    static Task<SceneObject> RegistFarmEnterLevel(SceneObject root) => Build("FarmEnterPanel", UIWindowType.Bottom, root);

    static Task<SceneObject> RegistFarmRunPanel(SceneObject root) => Build("FarmRunPanel", UIWindowType.Bottom, root);

    static Task<SceneObject> RegistGuidePanel(SceneObject root) => Build("GuidePanel", UIWindowType.Top3, root);

    static Task<SceneObject> RegistFishGuide(SceneObject root) => Build("FishGuide", UIWindowType.Top2, root);

    static Task<SceneObject> RegistShadowPanel(SceneObject root) => Build("ShadowPanel", UIWindowType.Top3, root);

    async Task SetUp()
    {
        await LoadItemAndAssest("Farm");
        InitMap();
        await LoadLevel();
    }

    async Task LoadLevel()
    {
        await InitPlayer(StartPosition);
        UIManager.instance.OpenPage(UIName.FarmEnterPanel);
        for (int i = 0; i < FarmLevelData.itemList.Count; i++)
        {
            CreateItem(i);
        }

        RecordGoals();
        // player is used directly from here on, so InitPlayer must have been awaited before this
        // line.
        player!.fixedUpdateCallBlack += PushingExcuteCallBlack;

        // The claw's state machine exists only once the claw has started.
        this.AddFrameTask(() => player.fsm.Exited += PushingExitCallBlack, 1);
        tempLevelId = FarmLevelData.tempLevelId;
        enterStr = $"id:{tempLevelId}-";
    }

    void PushingExcuteCallBlack(Player.States state)
    {
        if (state == Player.States.Pushing)
        {
            player!.TrySprayWater();
        }
    }

    // The next push may splash again.
    void PushingExitCallBlack(Player.States state)
    {
        if (state == Player.States.Pushing)
        {
            player!.isShowWaterEffect = false;
        }
    }

    /// <summary>
    /// The arms are tried in order, so the third takes what is left up to CrateSite. An index
    /// beyond that gives null and, like a name the loader returns null for, ends in the exception.
    /// </summary>
    Template TemplateOf(string name) => FarmLevelData.sceneIndex switch
    {
        <= SceneIndex.Seaside => LoadObject.GetFarmObject(name),
        SceneIndex.School => LoadObject.GetSchoolObject(name),
        <= SceneIndex.CrateSite => LoadObject.GetSiteObject(name),
        _ => null,
    } ?? throw new KeyNotFoundException($"Level {FarmLevelData.Id} has no object \"{name}\".");

    void CreateItem(int index)
    {
        string name = FarmLevelData.itemList[index];
        var place = FarmLevelData.posInformation;
        // posInformation is a flat list with three numbers per object, of which the first two are
        // x and y: object 2 reads entries 6 and 7.
        var node = TemplateOf(name).Create(new Vector2(place[3 * index], place[3 * index + 1]));
        var item = node.GetOrNull<Item>();
        item?.InitFromTable(name, name);
        // An object marked 1 gets the name "target", which the box cast of FarmHeightLine searches
        // for. An object without an Item component gets it too, but plays no animation.
        if (FarmLevelData.itemIdentification[index] == 1)
        {
            node.Layer = node.Tag = "target";
            item?.PlayTargetAnimation();
        }
    }

    void RecordGoals()
    {
        int level = GameData.Instance.data.enterLv;
        // The pattern matches exactly three goals; any other number leaves lvData with the level
        // id alone.
        if (TableManager.Instance.tab.LevelTextDataBylvId[level].Goals() is [var first, var second, var third])
        {
            lvData = new(level, first, second, third);
        }
        else
        {
            Log.Info("成就为空");
            lvData = new(level);
        }

        // UpdatePlayerAchieve files this run's goals under this id, so it has to match the level
        // being played.
        tempLvdata.lvId = level;
    }
}
