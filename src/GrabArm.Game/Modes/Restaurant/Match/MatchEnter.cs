/*
 * Brings up the triple-match scene in a fixed order and keeps its running level, which other
 * classes read through instance. OnCreate starts the services; OnStart registers the pages, picks
 * the level and only then starts the asynchronous loading. SetUp waits for the assets, starts
 * LoadLevel and opens the intro page. LoadLevel waits for the player, sets up the basket and lays
 * out the fruit last. Type 2 uses the belt, types 1 and 3 a fixed layout.
 */
using static GrabArm.PageBean;

namespace GrabArm.MatchMode;

/// <summary>The entry of the triple-match scene. It holds the running level and sets up its layout or belt.</summary>
public sealed class MatchEnter : ModeEntry
{
    /// <summary>The level type whose fruit comes on a belt without end.</summary>
    public const int BeltLevel = 2;

    const string PageFolder = "ModeUI/MatchMode/";

    static readonly Vector2 StartPosition = new(-6.3f, 8);

    public static MatchEnter instance = null!;

    public main.MatchLevelData data = null!;

    /// <summary>The level number in the analytics, which does not follow <see cref="data"/>.</summary>
    public int enterLv = 1;
    public int enterType = 1;
    public MatchCheckItem check = null!;
    public MatchCreateRoot createRoot = null!;

    /// <summary>What the level asks for, in the current language.</summary>
    public string GoalText => MainPanel.ChangeLanguage(data.levelTargetTips, data.levelTargetTipsEn);

    public static bool IsFixedLevel(int lvType) => lvType is 1 or 3;

    protected override void OnCreate()
    {
        instance = this;
        UIManager.renderType = UIRenderType.camera;
        LogSys.Instance.Init();
        DiningRoomTimerSys.Instance.InitSys();
    }

    protected override void OnStart()
    {
        Regist(MatchUIName.MatchEnterPanel, RegistMatchEnterPanel);
        Regist(MatchUIName.MatchRunPanel, RegistMatchRunPanel);
        Regist(MatchUIName.MatchSkillPanel, RegistMatchSkillPanel);
        RegistOperation();
        ScrollText.Register();
        RegistChestPanel();
        InitEnter();
        SetUp().Forget();
    }

    static Task<SceneObject> RegistMatchEnterPanel(SceneObject root) => Build(PageFolder + "MatchEnterPanel", UIWindowType.Bottom, root);

    static Task<SceneObject> RegistMatchRunPanel(SceneObject root) => Build(PageFolder + "MatchRunPanel", UIWindowType.Bottom, root);

    static Task<SceneObject> RegistMatchSkillPanel(SceneObject root) => Build(PageFolder + "MatchSkillPanel", UIWindowType.Bottom, root);

    void InitEnter()
    {
        var levels = TableManager.Instance.tab.MatchLevelDataBylvId;
        enterLv = WrapLevel(GameData.Instance.matchCurLevel, levels.Count);
        data = levels[GameData.Instance.LevelEnterInfo];
        enterType = data.lvType;
        Log.Info($"lv:{enterLv},type:{enterType}");
        AnalyticManager.Instance.SendEvent(AnalyticDefine.MatchEnter, $"{enterLv}");
        InitMap();
        createRoot = GetOrAddComponect<MatchCreateRoot>(Node["CreateRoot"]);
        // Init sets the spawner's static instance, which the rack and the basket read. The fruit
        // themselves wait for InitCreateItme, because the assets aren't loaded yet.
        createRoot.Init();
    }

    void InitMap()
    {
        Node["conveyor"].Active = enterType == BeltLevel;
        // This can only switch the tree on: a belt level leaves it as the scene has it, whereas
        // the conveyor is set either way.
        Node["bg/tree"].Active |= IsFixedLevel(enterType);
    }

    async Task SetUp()
    {
        await LoadItemAndAssest("DiningRoom", "Farm");
        // Not awaited, so the intro page does not wait for the player and the fruit.
        LoadLevel().Forget();
        UIManager.instance.OpenPage(MatchUIName.MatchEnterPanel);
    }

    async Task LoadLevel()
    {
        await InitPlayer(StartPosition);
        // Comes before the fruit, so an unknown level type throws here instead of reaching
        // InitCreateItme, which lays out nothing for such a type.
        InitCheck();
        createRoot.InitCreateItme(enterType);
    }

    void InitCheck()
    {
        var checkRootTF = Node["CheckRoot"];
        var station = enterType == BeltLevel ? checkRootTF["check02"]
            : IsFixedLevel(enterType) ? checkRootTF["check01"]
            : throw new InvalidDataException($"There is no match level type {enterType}.");
        check = GetOrAddComponect<MatchCheckItem>(station["check"]);
        checkRootTF.ShowOnly(station);
    }
}
