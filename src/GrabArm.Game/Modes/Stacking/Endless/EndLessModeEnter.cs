/*
 * Sets up the endless tower's scene and tears it down. OnCreate puts the run on its NotStarted
 * hold and registers the pages, which has to come before any of them is opened by name. OnStart
 * then launches LoadItem, which waits for the robot before it broadcasts for the first item and
 * opens the run panel. OnDestroy lifts any pause and reports how long the scene lasted.
 */
using static GrabArm.PageBean;

namespace GrabArm;

/// <summary>The entry object of the endless tower: it registers the pages and creates the robot.</summary>
public sealed class EndLessModeEnter : ModeEntry
{
    const string PlacementEffect = "grow_effect";

    static readonly Vector2 RobotStart = new(5.67f, 6.49f);

    /// <summary>Where a treasure box appears, in fractions of the view from its lower left corner.</summary>
    static readonly Vector2 TreasureStart = new(0.8f, 0.3f);

    public float endLessGameTime;
    public SceneObject PopUpCanvas = null!;

    /// <summary>
    /// TryAdd keeps the first clip stored under a name, so loading the same name again neither
    /// replaces it nor throws.
    /// </summary>
    public static void PreLoadSound(string name, SoundClip clip) => SoundManager.Instance.soundDic.TryAdd(name, clip);

    public static void PreLoadEndLessActor(string name, object asset) =>
        LoadObject.EnterAssetsCollection(EndLessDefine.Scene, name, asset);

    public void GenerateTreasureBoxUI() =>
        EndLessDefine.Actor("TreasureBox").Create(Camera.Main.View.At(TreasureStart), 0, PopUpCanvas);

    protected override void OnCreate()
    {
        // The start mark from which OnDestroy works out the play time that it reports.
        endLessGameTime = Time.Real;
        UIManager.renderType = UIRenderType.camera;
        PopUpCanvas = EndLessDefine.Landmark("PopUpCanvas");
        Simulation.Precision = Precision.Stacking;
        // The holds are static and outlive the scene, so this overwrites whatever the last run
        // left. It broadcasts nothing and opens no page, which lets it run before the pages are
        // registered.
        EndLessHolds.BeginRun();

        Regist(UIName.EndLessRunPanel, RegistEndLessRunPanel);
        RegistOperation();
        Regist(UIName.EndLessSkillPanel, RegistEndLessSkillPanel);
        Regist(UIName.EndLessStatementPanel, RegistEndLessStatementPanel);
        Regist(UIName.ScrollText, RegistScrollText);
        Regist(UIName.EndLessGuide, RegistEndLessGuide);
        Regist(UIName.TreasurePanel, RegistTreasurePanel);

        this.Listen(EndLessModeEvent.GenerateTreasureBoxUI, GenerateTreasureBoxUI);
        EndLessDefine.Actor("HeightLine").Create();
        ADManager.Instance.StartRecord();
    }

    protected override void OnStart()
    {
        // This agrees with the NotStarted hold, which is not one of the holds that raise the pause
        // flag.
        GameDefine.isPause = false;
        // Not awaited, so the lines below can run while the robot is still loading.
        LoadItem().Forget();
        EventCenter.Broadcast(GameEvent.SetCameraFollowType, true);
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessModeEnter, "");
    }

    protected override void OnDestroy()
    {
        // Whichever page was up when the scene was left, the next scene must not find the world stopped.
        LevelPause.Set(false);
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessModeGametime, $"{Time.Real - endLessGameTime}");
    }

    static Task<SceneObject> RegistEndLessRunPanel(SceneObject root) => Build("EndLessRunPanel", UIWindowType.Normal, root);

    static Task<SceneObject> RegistEndLessSkillPanel(SceneObject root) => Build("EndLessSkillPanel", UIWindowType.Normal2, root);

    static Task<SceneObject> RegistEndLessStatementPanel(SceneObject root) => Build("EndLessStatementPanel", UIWindowType.Normal2, root);

    static Task<SceneObject> RegistScrollText(SceneObject root) => Build("ScrollText", UIWindowType.Top, root);

    static Task<SceneObject> RegistEndLessGuide(SceneObject root) => Build("EndLessGuide", UIWindowType.Top2, root);

    static Task<SceneObject> RegistTreasurePanel(SceneObject root) => Build("TreasurePanel", UIWindowType.Normal2, root);

    static async Task AsyncLoadEffect() => PreLoadEndLessActor(PlacementEffect, await GameLoader.Instance.LoadActor(PlacementEffect));

    async Task LoadItem()
    {
        // The steps below wait for the robot, so the first item is called for and the run panel
        // opened only once it has been created.
        await InitPlayer(RobotStart);
        GameDefine.SCENE_NAME = EndLessDefine.Scene;
        SoundManager.Instance.PlayEndLessBGM();
        CameraFollow.Main.Find();
        EventCenter.Broadcast(EndLessModeEvent.SpawnItem);
        UIManager.instance.OpenPage(UIName.EndLessRunPanel);
        // Loads in the background so that the start doesn't wait for it. The effect is registered
        // only when its load ends, which may be after the run panel has opened.
        AsyncLoadEffect().Forget();
    }
}
