namespace GrabArm;

/// <summary>The entry of the block puzzle. It shows one level's silhouette and blocks, and keeps the blocks' pulse in step.</summary>
public sealed class PileBlockEnter : ModeEntry
{
    const string PageFolder = "ModeUI/PileBlockMode/";
    const float BrightestHighLight = 0.3f;
    const float AccelerSpeed = 0.5f;

    public static PileBlockEnter instance = null!;

    static readonly Vector2 RobotStart = new(-8, 0);

    public int enterLv = 1;
    public main.PileBlockLevelData data = null!;

    /// <summary>The opacity of the highlight on every block that is not in its place yet.</summary>
    public float currentHighLight;

    float targetHighLight = BrightestHighLight;
    PileBlockCheck checkRoot = null!;

    protected override void OnCreate()
    {
        instance = this;
        UIManager.renderType = UIRenderType.camera;
        Simulation.Precision = Precision.Stacking;
        if (DiningRoomTimerSys.Instance.Pt is null)
        {
            Log.Info("DiningRoomTimerSys 为空。。。");
            DiningRoomTimerSys.Instance.InitSys();
        }
    }

    protected override void OnStart() => SetUp().Forget();

    protected override void OnFrame() => UpdateHighLightColor();

    async Task SetUp()
    {
        UIManager.instance.RegistPage(PileBlockUIName.PileBlockEnterPanel, PageFolder + "PileBlockEnterPanel", UIWindowType.Bottom);
        UIManager.instance.RegistPage(PileBlockUIName.PileBlockRunPanel, PageFolder + "PileBlockRunPanel", UIWindowType.Bottom);
        RegistOperation();
        RegistChestPanel();
        enterLv = GameData.Instance.LevelEnterInfo;
        data = TableManager.Instance.tab.PileBlockLevelDataBylvId[enterLv];
        checkRoot = Node["CheckRoot"].GetOrNull<PileBlockCheck>() ?? Node["CheckRoot"].Add<PileBlockCheck>();
        if (!checkRoot.InitCheck(enterLv))
        {
            return;
        }

        await LoadItemAndAssest();
        InitItem();
        InitPlayer(RobotStart).Forget();
        UIManager.instance.OpenPage(PileBlockUIName.PileBlockEnterPanel);
        AnalyticManager.Instance.SendEvent(AnalyticDefine.PileBlockEnter, $"{enterLv}");
    }

    void InitItem()
    {
        var groups = Stage.Find("Item")!.Children;
        foreach (var (index, group) in groups.Index())
        {
            group.Active = index + 1 == enterLv;
        }

        foreach (var block in groups[enterLv - 1].Children)
        {
            checkRoot.targetDic[block] = block.Get<RigidBody>();
        }
    }

    void UpdateHighLightColor()
    {
        bool isFading = currentHighLight > targetHighLight;
        targetHighLight = isFading ? 0 : BrightestHighLight;
        currentHighLight += (isFading ? -AccelerSpeed : AccelerSpeed) * Time.Delta;
    }
}
