using GrabArm.main;

namespace GrabArm.BombMode;

/// <summary>The entry of the scene "Bomb": it chooses the level, builds its target and starts the dispenser.</summary>
public sealed partial class BombEnter : ModeEntry
{
    /// <summary>The factor on a blast's radius after the power-up.</summary>
    public const float UpgradedPower = 2;
    public const float RobotStartX = -9;

    const string PageFolder = "ModeUI/BombMode/";

    public static BombEnter instance = null!;

    public BombLevelData data = null!;
    public int enterType = BombLevelSvc.ShardKind;

    /// <summary>The kind's level counter, and the level of the cycle that it stands for.</summary>
    public int curLevel = 1;
    public int enterLv = 1;
    public float bombPower = 1;
    public bool isAddSpilt;
    public BombPlayerState? bombPlayer;

    /// <summary>The level's label in analytics.</summary>
    public string enterStr = "";

    public bool IsPixelLevel => enterType == BombLevelSvc.PixelKind;

    public async Task<bool> LoadAssest()
    {
        if (LoadObject.assetsCollection.TryAdd(Addresses.SoundLabel, []))
        {
            await Catalogue.Current.LoadLabel<SoundClip>(Addresses.SoundLabel, (_, clip) => PreLoadLoadSound(clip)).Task;
            SoundManager.Instance.Load();
        }

        return true;
    }

    public void PreLoadLoadSound(SoundClip clip) => SoundManager.Instance.soundDic.TryAdd(clip.Name, clip);

    public async Task InitLevel()
    {
        await InitPlayer(new(RobotStartX, 0));

        // The throw hooks into the claw's state machine, which exists only once the claw has started.
        this.AddFrameTask(() => (bombPlayer = player!.Node.Add<BombPlayerState>()).Init(), 1);
        enterType = GameData.Instance.bombData.enterType;
        CheckBombEnter();

        var levels = BombLevelSvc.Instance.GetBombLevelDataDic(enterType)
            ?? throw new KeyNotFoundException($"There are no bomb levels of kind {enterType}.");
        enterLv = WrapLevel(curLevel, levels.Count);
        data = levels[enterLv];
        enterStr = $"t{enterType}_id：{enterLv}";
        lvSprite = await GameLoader.Instance.LoadBombSprite(data.LvImageName);
        InitEnter();
        AnalyticManager.Instance.SendEvent(AnalyticDefine.BombEnter, enterStr);
    }

    /// <summary>Takes the level counter and the running power-up of the kind from the save.</summary>
    public void CheckBombEnter()
    {
        var (save, bombData) = (GameData.Instance.data, GameData.Instance.bombData);
        curLevel = bombData.enterLv = IsPixelLevel ? save.bombProCurLevel : save.bombCurLevel;
        if (IsPixelLevel)
        {
            isAddSpilt = bombData.isAddSpilt = save.bombProUpCnt > 0;
        }
        else
        {
            bombPower = bombData.bombPower = save.bombUpCnt > 0 ? UpgradedPower : 1;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        UIManager.renderType = UIRenderType.camera;
        LogSys.Instance.Init();
        DiningRoomTimerSys.Instance.InitSys();
    }

    protected override void OnStart() => Enter().Forget();

    protected override void OnFrame() => CheckCnt();

    async Task Enter()
    {
        foreach (var page in new[] { BombUIName.BombLoadPanel, BombUIName.BombEnterPanel, BombUIName.BombRunPanel })
        {
            UIManager.instance.RegistPage(page, PageFolder + page, UIWindowType.Bottom);
        }

        RegistOperation();
        UIManager.instance.RegistPage(UIName.ScrollText, "ScrollText", UIWindowType.Top3);
        BombLevelSvc.Instance.EnsureIndexed();
        if (await LoadAssest())
        {
            // The page never finishes unless it hears of the target's building, so that waits until the page listens.
            UIManager.instance.OpenPage(BombUIName.BombLoadPanel, _ => InitLevel().Forget());
        }
    }
}
