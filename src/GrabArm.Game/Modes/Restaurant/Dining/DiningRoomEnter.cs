/*
 * Brings a restaurant level up in two stages. OnStart registers the pages and prepares the belt,
 * board and bell at once, then starts SetUp, which waits for the assets before it calls LoadLevel.
 * CheckLevelData fills data and enterType, which the other components read through instance, so it
 * precedes every other step of loading. The check zone is found last, since the goal decides which
 * station is used.
 */
using static GrabArm.PageBean;

namespace GrabArm;

/// <summary>The entry of the restaurant scene. It holds the running level and sets the kitchen up for its goal.</summary>
public sealed class DiningRoomEnter : ModeEntry
{
    const string PageFolder = "ModeUI/DiningRoomMode/";

    static readonly Vector2 StartPosition = new(13.83f, 4.5f);

    public static DiningRoomEnter instance = null!;

    public main.DiningRoomLevelData data = null!;
    public int enterLv;
    public int enterType;

    /// <summary>What this level's analytics labels begin with.</summary>
    public string enterStr = "";

    /// <summary>The steps left.</summary>
    public int walkCount;

    public DiningRoomCreateRoot createRoot = null!;
    public DiningRoomCheckPotItem checkPot = null!;
    public DiningRoomFoodChallenge challenge = null!;
    public DiningRoomBell bell = null!;
    public byte[]? font;
    SceneObject checkRootTF = null!;

    public DiningRoomGoal Goal => DiningRoomGoals.Of(enterType);

    /// <summary>What the level asks for, in the current language.</summary>
    public string GoalText => MainPanel.ChangeLanguage(data.levelTargetTips, data.levelTargetTipsEn);

    /// <summary>
    /// Red gives "Red", while None and numbers that the enum does not define give null, which
    /// callers must handle.
    /// </summary>
    public static string? GetColorNameByType(DiningRoomColorType color) =>
        color != DiningRoomColorType.None && Enum.IsDefined(color) ? color.ToString() : null;

    public static string GetItemNameByType(DiningRoomItemType type) => type.ToString();

    /// <summary>Which of pot, juicer, scale and equation pot a level type is played with.</summary>
    public static int GetLevelIndex(int lvType) => DiningRoomGoals.Of(lvType) switch
    {
        DiningRoomGoal.Colours => 1,
        DiningRoomGoal.Weight => 2,
        DiningRoomGoal.Equations or DiningRoomGoal.Picture => 3,
        _ => 0,
    };

    /// <summary>
    /// Keeps the raw bytes of the font; the field stays null until the load has finished.
    /// </summary>
    public async Task LoadFont(string name)
    {
        font = await Catalogue.Current.Load<byte[]>(Addresses.Font(name));
        Log.Info(name);
    }

    protected override void OnCreate()
    {
        // Published before OnStart, because the components set up there and later reach the level
        // through it.
        instance = this;
        UIManager.renderType = UIRenderType.camera;
        EnsureScheduler();
    }

    protected override void OnStart()
    {
        Regist(DiningRoomUIName.DiningRoomEnterPanel, RegistDiningRoomEnterLevel);
        Regist(DiningRoomUIName.DiningRoomRunPanel, RegistDiningRoomRunPanel);
        RegistOperation();
        RegistChestPanel();
        InitEnter();
        // Not awaited, so OnStart returns while the assets are still loading and data is not yet
        // set.
        SetUp().Forget();
    }

    static Task<SceneObject> RegistDiningRoomEnterLevel(SceneObject root) => Build(PageFolder + "DiningRoomEnterPanel", UIWindowType.Bottom, root);

    static Task<SceneObject> RegistDiningRoomRunPanel(SceneObject root) => Build(PageFolder + "DiningRoomRunPanel", UIWindowType.Bottom, root);

    void InitEnter()
    {
        checkRootTF = Node["CheckRoot"];
        createRoot = GetOrAddComponect<DiningRoomCreateRoot>(Node["CreateRoot"]);
        challenge = GetOrAddComponect<DiningRoomFoodChallenge>(Node["FoodChallenge"]);
        bell = GetOrAddComponect<DiningRoomBell>(Node["BellRoot"]);
        // These calls publish the instances and register the listeners. The bell must be listening
        // before InitMap broadcasts its first SetBell.
        createRoot.InitCreate();
        challenge.InitChallenge();
        bell.InitBell();
    }

    async Task SetUp()
    {
        await LoadItemAndAssest("DiningRoom", "Farm", "Seaside");
        LoadLevel();
    }

    // The board comes before the check zone, which copies the answer that the board has parsed.
    void LoadLevel()
    {
        CheckLevelData();
        // Reads lvType from the level data, so it cannot move above CheckLevelData. It also
        // switches the bell off before InitMap gives the opening state.
        bell.CanBell();
        InitMap();
        InitCheck();
        InitPlayer(StartPosition).Forget();
        // Chooses names and spacing from the level's data and goal, both of which are set by now.
        createRoot.StartCreate();
        UIManager.instance.OpenPage(DiningRoomUIName.DiningRoomEnterPanel);
        Log.Info("LoadLevel Done(加载关卡完毕)...");
        AnalyticManager.Instance.SendEvent(AnalyticDefine.DiningRoomEnter, $"{enterLv}");
    }

    void CheckLevelData()
    {
        var levels = TableManager.Instance.tab.DiningRoomLevelDataBylvId;
        // The stored number passes through WrapLevel with the number of rows before it serves as a
        // key.
        enterLv = WrapLevel(GameData.Instance.LevelEnterInfo, levels.Count);
        data = levels[enterLv];
        (enterType, walkCount, enterStr) = (data.lvType, data.walkCount, $"id:{enterLv}-");
    }

    void InitMap()
    {
        if (Goal != DiningRoomGoal.None)
        {
            // A count level starts with the bell off. The other goals start with it armed but
            // losing, so ringing before the goal is met fails the level.
            EventCenter.Broadcast(DiningRoomEvent.SetBell, Goal != DiningRoomGoal.Count, false);
            challenge.InitFoodCanvas(Goal);
        }
    }

    void InitCheck()
    {
        // The children of CheckRoot must stand in the order of GetLevelIndex, and the first child
        // of each station must be its check zone.
        var station = checkRootTF.Children[GetLevelIndex(enterType)];
        checkPot = GetOrAddComponect<DiningRoomCheckPotItem>(station.Children[0]);
        checkPot.InitLvType(enterType);
        // Hides the stations that this level does not use.
        checkRootTF.ShowOnly(station);
    }
}
