namespace GrabArm;

// Setting a main-line level up: pages, scenery, robot, objects and goals.
public sealed partial class FarmEnter
{
    const int SeasideIndex = 2;
    const int SchoolIndex = 3;
    const int BrickSiteIndex = 4;
    const int RackSiteIndex = 5;
    const int CrateSiteIndex = 6;

    const int TutorialLevel = 1;
    const int TreeLevel = 2;
    const int NightLevel = 4;
    const int RadishLevel = 6;

    Vector2 StartPosition => FarmLevelData switch
    {
        { sceneIndex: SeasideIndex } => IsRaftLevel ? new(7.3f, 7.3f) : new(13, 8.5f),
        { Id: TutorialLevel } => new(-2.68f, 1.39f),
        _ => new(-2.68f, 4),
    };

    protected override void OnCreate()
    {
        instance = this;
        Item.itemCnt = 0;
        RegistPages();
        this.Listen<AchievementType>(GameEvent.GetAchieveMent, GetAchieveMent);
        FarmLevelData = TableManager.Instance.tab.FarmLevelDataById[GameData.Instance.LevelEnterInfo];
        walkCount = FarmLevelData.walkCount;
        Decorate();
    }

    protected override void OnStart() => SetUp().Forget();

    static void RegistPages()
    {
        var pages = UIManager.instance;
        pages.RegistPage(UIName.FarmEnterPanel, "FarmEnterPanel", UIWindowType.Bottom);
        pages.RegistPage(UIName.FarmRunPanel, "FarmRunPanel", UIWindowType.Bottom);
        RegistOperation();
        pages.RegistPage(UIName.GuidePanel, "GuidePanel", UIWindowType.Top3);
        pages.RegistPage(UIName.FishGuide, "FishGuide", UIWindowType.Top2);
        pages.RegistPage(UIName.ShadowPanel, "ShadowPanel", UIWindowType.Top3);
        RegistChestPanel();
    }

    void Decorate()
    {
        int level = FarmLevelData.Id;
        if (GameDefine.SCENE_NAME == "Farm")
        {
            (guideCollder, guideCollder2) = (Node["guideCollder"], Node["guideCollder2"]);
            Node["tree"].Active = level == TreeLevel;
            Choose(level == RadishLevel, "landRadish", "land");
            Choose(level == NightLevel, "night", "daytime");
        }
        else if (GameDefine.SCENE_NAME == "Seaside")
        {
            Node["LifeRaft"].Active = IsRaftLevel;
            Choose(IsRaftLevel, "night", "daytime");
        }

        if (FarmLevelData.sceneIndex is >= BrickSiteIndex and <= CrateSiteIndex)
        {
            Node["Site/scene"].Active |= FarmLevelData.sceneIndex == BrickSiteIndex;
            Node["che/DragonChelf"].Active = FarmLevelData.sceneIndex == RackSiteIndex;
        }

        void Choose(bool special, string ifSpecial, string otherwise) => (Node[ifSpecial].Active, Node[otherwise].Active) = (special, !special);
    }

    async Task SetUp()
    {
        await LoadItemAndAssest("Farm");
        InitMap();
        await LoadLevel();
    }

    void InitMap()
    {
        if (FarmLevelData.sceneIndex is SchoolIndex or CrateSiteIndex)
        {
            TemplateOf("FarmHeightLine").Create(new Vector2(FarmLevelData.sceneIndex == SchoolIndex ? 7 : 7.7f, -1));
        }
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
        player!.fixedUpdateCallBlack += PushingExcuteCallBlack;
        tempLevelId = FarmLevelData.tempLevelId;
        enterStr = $"id:{tempLevelId}-";
    }

    void PushingExcuteCallBlack(Player.States state)
    {
        if (state == Player.States.Pushing && GameData.Instance.data.enterLv > GameDefine.FARM_LEVEL_MAX)
        {
            player!.TrySprayWater();
        }
    }

    Template TemplateOf(string name) => FarmLevelData.sceneIndex switch
    {
        <= SeasideIndex => LoadObject.GetFarmObject(name),
        SchoolIndex => LoadObject.GetSchoolObject(name),
        <= CrateSiteIndex => LoadObject.GetSiteObject(name),
        _ => null,
    } ?? throw new KeyNotFoundException($"Level {FarmLevelData.Id} has no object \"{name}\".");

    void CreateItem(int index)
    {
        string name = FarmLevelData.itemList[index];
        var node = TemplateOf(name).Create(new Vector2(FarmLevelData.posInformation[3 * index], FarmLevelData.posInformation[3 * index + 1]));
        var item = node.GetOrNull<Item>();
        item?.InitItem(name, TableManager.Instance.tab.ItemDataByprefabName[name]);
        if (FarmLevelData.itemIdentification[index] == 1)
        {
            node.Layer = node.Tag = "target";
            item?.PlayTargetAnimation();
        }
    }

    void RecordGoals()
    {
        int level = GameData.Instance.data.enterLv;
        if (TableManager.Instance.tab.LevelTextDataBylvId[level].Goals() is [var first, var second, var third])
        {
            lvData = new(level, first, second, third);
        }
        else
        {
            Log.Info("成就为空");
            lvData = new(level);
        }

        tempLvdata.lvId = level;
    }
}
