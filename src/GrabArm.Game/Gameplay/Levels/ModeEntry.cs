namespace GrabArm;

/// <summary>What the entry objects of all level scenes have in common: the shared pages, the preloads and the robot.</summary>
public abstract class ModeEntry : Component
{
    /// <summary>The claw controller of the player's robot, once it has been created.</summary>
    public Player? player;

    /// <summary>Brings a level number into 1 to <paramref name="count"/>, so that the levels begin again after the last one.</summary>
    public static int WrapLevel(int level, int count) => level % count is var rest and not 0 ? rest : count;

    protected static T GetOrAddComponect<T>(SceneObject node)
        where T : Component, new() => node.GetOrNull<T>() ?? node.Add<T>();

    protected static void EnsureScheduler()
    {
        if (!DiningRoomTimerSys.Instance.IsInitialised)
        {
            Log.Info("DiningRoomTimerSys 为空。。。");
            DiningRoomTimerSys.Instance.InitSys();
        }
    }

    protected static void RegistOperation() => UIManager.instance.RegistPage(UIName.OperationPanel, "OperationPanel", UIWindowType.Top3);

    protected static void RegistChestPanel() => UIManager.instance.RegistPage(UIName.ChestPanel, "ChestPanel");

    // Each stores one loaded object of its scene, unless one of that name is there.
    public static void PreLoadFarmActor(string name, object asset) => LoadObject.EnterAssetsCollection("Farm", name, asset);

    public static void PreLoadSeaActor(string name, object asset) => LoadObject.EnterAssetsCollection("Seaside", name, asset);

    public static void PreLoadDiningRoomActor(string name, object asset) => LoadObject.EnterAssetsCollection("DiningRoom", name, asset);

    /// <summary>Makes sure that the sounds and the objects of the given scenes are loaded. It finishes at once if they are.</summary>
    protected static async Task LoadItemAndAssest(params string[] scenes)
    {
        foreach (string scene in scenes.Where(scene => !LoadObject.assetsCollection.ContainsKey(scene)))
        {
            await Catalogue.Current.LoadLabel(Addresses.ActorLabel(scene), PreLoadOf(scene)).Task;
            string world = scene switch { "DiningRoom" => "餐厅", "Farm" => "农场", "Seaside" => "海边", _ => scene };
            Log.Info($"进入关卡时{world}资源为空，现已加载完毕...");
        }

        var sounds = SoundManager.Instance;
        if (sounds.soundDic.Count == 0)
        {
            await Catalogue.Current.LoadLabel<SoundClip>(Addresses.SoundLabel, (name, clip) => sounds.soundDic.TryAdd(name, clip)).Task;
            sounds.Load();
            Log.Info("进入关卡时音频资源为空，现已加载完毕...");
        }
    }

    static Action<string, object> PreLoadOf(string scene) => scene switch
    {
        "DiningRoom" => PreLoadDiningRoomActor,
        "Farm" => PreLoadFarmActor,
        "Seaside" => PreLoadSeaActor,
        _ => (name, asset) => LoadObject.EnterAssetsCollection(scene, name, asset),
    };

    /// <summary>Creates the robot in the skin that the player wears, and gives it its controller.</summary>
    protected async Task InitPlayer(Vector2 position) => player = await Player.Spawn(position);
}
