/*
 * Sets up one pixel-target level and watches for its win. OnCreate prepares the shared services;
 * OnStart registers the pages, equips the player, looks up the saved level and starts InitLevel
 * without waiting for it. InitLevel loads the picture, and InitEnter then turns each child of
 * ItemRoot into a target. Meanwhile OnFrame calls CheckCnt, which does nothing until a target
 * exists.
 */
using GrabArm.main;

namespace GrabArm.BombMode;

/// <summary>The entry of the prototype that tries out the pictures that lose their pixels. It loads what it needs itself.</summary>
public sealed class BombProEnter : ModeEntry
{
    const float WinningShare = 0.1f;

    public static BombProEnter instance = null!;

    public BombLevelData? data;

    /// <summary>The height in pixels that the picture is scaled to.</summary>
    public float MaxSpriteWidth = 1024;
    public int enterLv = 1;
    public Sprite lvSprite = null!;

    /// <summary>The target that was bound last, the only one that the win test looks at.</summary>
    public DestructibleSprite? d2dSpRenderer;

    /// <summary>The solid pixels of all targets at the start, and of the last one now.</summary>
    public int AlphaCount;
    public int curAlphaCount;

    bool hasWon;

    public async Task InitLevel()
    {
        // Has to finish first, because InitEnter reads lvSprite.
        await LoadLevelSprite();
        InitEnter();
    }

    public async Task LoadLevelSprite() => lvSprite = await GameLoader.Instance.LoadBombSprite(data!.LvImageName);

    public void InitEnter()
    {
        // Without an ItemRoot the loop is empty, so no target is built and no win can follow.
        foreach (var target in Stage.Find("ItemRoot")?.Children ?? [])
        {
            SetRendererSprite(target.Get<SpriteRenderer>(), lvSprite);
            SetSizeWithHeight(lvSprite, target, MaxSpriteWidth);
            d2dSpRenderer = Demolition.BuildPixelTarget(target, lvSprite);
            AlphaCount += d2dSpRenderer.StartingSolidCount;
        }
    }

    /// <summary>
    /// The scaling happens inside the log message: ScaleToHeight resizes the target and returns the
    /// factor. Removing the log call would leave the picture unscaled.
    /// </summary>
    public void SetSizeWithHeight(Sprite sprite, SceneObject target, float maxHeight) =>
        Log.Info($"适配后倍数为：{Demolition.ScaleToHeight(sprite, target, maxHeight)}");

    public void SetRendererSprite(SpriteRenderer renderer, Sprite sprite) => renderer.Sprite = sprite;

    public T ResetAddComponect<T>(SceneObject node)
        where T : Component, new() => Demolition.ResetComponent<T>(node);

    public void CheckCnt()
    {
        // Covers both the frames before the picture has loaded and those after the target has been
        // destroyed.
        if (!d2dSpRenderer.Exists())
        {
            return;
        }

        curAlphaCount = d2dSpRenderer.SolidCount;
        // With a single target of 50000 solid pixels, the win comes once 5000 or fewer are left.
        // hasWon keeps later frames from announcing it again.
        if (!hasWon && AlphaCount * WinningShare >= curAlphaCount)
        {
            hasWon = true;
            Demolition.AnnounceWin();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        UIManager.renderType = UIRenderType.camera;
        GameData.Instance.Init();
        TableManager.Instance.InitLoad();
        TableManager.Instance.tab.IndexData("");
        BombLevelSvc.Instance.EnsureIndexed();
        SoundManager.Instance.PlayFarmBGM();
        DiningRoomTimerSys.Instance.InitSys();
    }

    protected override void OnStart()
    {
        RegistBombEnterLevel();
        RegistBombRunPanel();
        RegistOperation();
        CameraFollow.Main.Find();
        // The claw controller is added in code, so the scene must hold an object tagged Player.
        Stage.FindTagged("Player")!.Add<PlayerTestBomb>();
        enterLv = GameData.Instance.data.bombProCurLevel;
        data = BombLevelSvc.Instance.GetBombLevelData(BombLevelSvc.PixelKind, enterLv);
        Log.Info($"炸弹模式pro关卡：{enterLv}");
        // A level without data loads no picture, and CheckCnt then returns early in every frame.
        if (data is not null)
        {
            InitLevel().Forget();
        }
    }

    protected override void OnFrame() => CheckCnt();

    static void RegistBombEnterLevel() =>
        UIManager.instance.RegistPage(BombUIName.BombEnterPanel, "BombUI/BombEnterPanel", UIWindowType.Bottom);

    static void RegistBombRunPanel() =>
        UIManager.instance.RegistPage(BombUIName.BombRunPanel, "BombUI/BombRunPanel", UIWindowType.Bottom);
}
