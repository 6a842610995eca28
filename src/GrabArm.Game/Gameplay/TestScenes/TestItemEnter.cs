/*
 * Starts a claw scene without a loading scene before it. OnCreate readies the settings, the saved
 * data and the tables; OnStart then runs Preload, which loads actors and sounds one label after
 * another and calls back to create the robot and open the controls.
 */
using System.Collections;

namespace GrabArm.TestItem;

/// <summary>The entry of the smallest playable claw scene. It does for itself what the loading scene does for the others.</summary>
public sealed class TestItemEnter : ModeEntry
{
    const int FrameRate = 60;

    public static TestItemEnter? instance;

    static readonly Vector2 RobotStart = new(2.87f, 3.94f);

    protected override void OnCreate()
    {
        instance = this;
        Screen.FrameRate = FrameRate;
        UIManager.renderType = UIRenderType.camera;
        LogSys.Instance.Init();
        GameData.Instance.Init();
        TableManager.Instance.InitLoad();
        TableManager.Instance.tab.IndexData("");
    }

    protected override void OnStart()
    {
        RegistOperation();
        // The callback does not wait for CreateRobot, so the controls may open before the robot is
        // ready.
        Run(Preload(() =>
        {
            CreateRobot().Forget();
            UIManager.instance.OpenPage(UIName.OperationPanel);
        }));
    }

    /// <summary>
    /// TryAdd keeps the first clip under a name and ignores a later duplicate.
    /// </summary>
    static void PreLoadLoadSound(string name, SoundClip clip) => SoundManager.Instance.soundDic.TryAdd(name, clip);

    static IEnumerator Preload(Action done)
    {
        // TryAdd fails when the label is already a key, so a label is requested only once.
        if (LoadObject.assetsCollection.TryAdd("DiningRoom", []))
        {
            yield return Catalogue.Current.LoadLabel<object>(Addresses.ActorLabel("DiningRoom"), PreLoadDiningRoomActor).Task;
        }

        if (LoadObject.assetsCollection.TryAdd("Farm", []))
        {
            yield return Catalogue.Current.LoadLabel<object>(Addresses.ActorLabel("Farm"), PreLoadFarmActor).Task;
        }

        if (LoadObject.assetsCollection.TryAdd(Addresses.SoundLabel, []))
        {
            yield return Catalogue.Current.LoadLabel<SoundClip>(Addresses.SoundLabel, PreLoadLoadSound).Task;
            // Runs after the load has filled soundDic.
            SoundManager.Instance.Load();
        }

        done();
    }

    async Task CreateRobot()
    {
        await InitPlayer(RobotStart);
        // The camera looks for its target only once InitPlayer has finished.
        CameraFollow.Main.Find();
    }
}
