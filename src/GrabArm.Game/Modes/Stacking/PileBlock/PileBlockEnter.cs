/*
 * Sets up one block level and holds the state that its pages and blocks read. OnCreate publishes
 * the static instance; SetUp then registers the pages, picks the level's table row and, if the
 * checker accepts the level, loads the assets, hands the blocks to the checker and opens the intro
 * page. The pages reach enterLv and data through the instance, and unplaced blocks copy
 * currentHighLight each frame, so they brighten and fade together.
 */
using static GrabArm.PageBean;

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
        EnsureScheduler();
    }

    protected override void OnStart() => SetUp().Forget();

    protected override void OnFrame() => UpdateHighLightColor();

    async Task SetUp()
    {
        Regist(PileBlockUIName.PileBlockEnterPanel, RegistPileBlockEnterLevel);
        Regist(PileBlockUIName.PileBlockRunPanel, RegistPileBlockRunPanel);
        RegistOperation();
        RegistChestPanel();
        enterLv = GameData.Instance.LevelEnterInfo;
        data = TableManager.Instance.tab.PileBlockLevelDataBylvId[enterLv];
        checkRoot = GetOrAddComponect<PileBlockCheck>(Node["CheckRoot"]);
        // A refused level ends the set-up here, with no blocks, robot or intro page.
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

    static Task<SceneObject> RegistPileBlockEnterLevel(SceneObject root) => Build(PageFolder + "PileBlockEnterPanel", UIWindowType.Bottom, root);

    static Task<SceneObject> RegistPileBlockRunPanel(SceneObject root) => Build(PageFolder + "PileBlockRunPanel", UIWindowType.Bottom, root);

    void InitItem()
    {
        var groups = Stage.Find("Item")!;
        // Levels count from 1 and children from 0, so the groups must stand in level order: level
        // 3 shows child 2.
        var group = groups.Children[enterLv - 1];
        groups.ShowOnly(group);
        foreach (var block in group.Children)
        {
            checkRoot.targetDic[block] = block.Get<RigidBody>();
        }
    }

    void UpdateHighLightColor()
    {
        // The target doubles as the direction. From 0 the value climbs at 0.5 a second until it
        // passes 0.3, after about 0.6 seconds; the target then becomes 0, which keeps it falling
        // until it is no longer above 0. Either end can be overshot by one frame's step.
        bool isFading = currentHighLight > targetHighLight;
        targetHighLight = isFading ? 0 : BrightestHighLight;
        currentHighLight += (isFading ? -AccelerSpeed : AccelerSpeed) * Time.Delta;
    }
}
