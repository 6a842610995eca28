/*
 * Builds a tile for each row of the skin table and keeps the wardrobe in step with the save.
 * OnCreate takes the frame sprites that the tiles need, and OnStart then loads the template and
 * makes the tiles. Each OnShow redraws the picture, the count and those tiles that have fallen
 * behind. A tile put on reports through BoxPanelUpdateImage, which brings the picture and
 * description up to date.
 */
namespace GrabArm;

/// <summary>The wardrobe: every skin, owned or not, and the one that is being worn.</summary>
public sealed class BoxPanel : HomeWindow
{
    public static Sprite? spNoWear;
    public static Sprite? spWear;

    /// <summary>The tile of the skin that is worn.</summary>
    public static BoxPage? lastSkId;

    /// <summary>
    /// Filled by BuildTiles under the skin's id. Tiles taken over by InitSuit are not entered, so
    /// CacheHandle does not visit them.
    /// </summary>
    readonly Dictionary<int, BoxPage> boxPageDict = [];

    [NodePath("close")] Button closeBtn = null!;
    [NodePath("player")] Image playerImage = null!;
    [NodePath("images")] SceneObject images = null!;
    [NodePath("ScrollView/Viewport/Content")] SceneObject contentNode = null!;
    [NodePath("ScrollView/tag/Text")] Label desText = null!;
    [NodePath("num/txtNum")] Label txtNum = null!;
    [NodePath("btnShop")] Button shopBtn = null!;
    [NodePath("btnGashapon")] Button gashaponBtn = null!;
    Template? boxPagePrefab;

    public override void OnShow()
    {
        UpdatePlayerImage(Record.skinid);
        CacheHandle();
        ShowCount();
    }

    public override void OnClose() => Report(AnalyticDefine.BoxSkin, $"{Record.skinid}");

    /// <summary>Takes over tiles that already lie in the list, one for each skin in the order of their ids.</summary>
    public void InitSuit()
    {
        foreach (var (index, tile) in contentNode.Children.Index())
        {
            // Can switch a tile on but not off: one that is already active stays so whatever
            // isShowSkin says.
            tile.Active |= Game.isShowSkin;
            // Position stands for id: child 0 gets StartingSkin, child 2 gets StartingSkin + 2. A
            // gap in the ids would shift the tiles behind it.
            MakeTile(GameDataStruct.StartingSkin + index, tile);
        }

        ShowCount();
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        closeBtn.OnTap(() =>
        {
            Pages.OpenPage(UIName.MainPanel);
            Pages.ClosePage(UIName.BoxPanel);
        });
        shopBtn.OnTap(() =>
        {
            SwitchPage(UIName.BoxPanel, UIName.SkinPanel);
            Report(AnalyticDefine.OpenShop);
        });
        gashaponBtn.Clicked += () => SwitchPage(UIName.BoxPanel, UIName.GashaponPanel);
        // Taken by position, so the order of the children under "images" matters.
        spNoWear = images.Children[1].Get<Image>().Sprite;
        spWear = images.Children[2].Get<Image>().Sprite;
        this.Listen<int>(UIEvent.BoxPanelUpdateImage, UpdatePlayerImage);
    }

    protected override void OnStart() => BuildTiles().Forget();

    /// <summary>
    /// The field is static and outlives the panel; left set, the next panel's first Mount would
    /// demount a tile of this one.
    /// </summary>
    protected override void OnDestroy() => lastSkId = null;

    static BoxPage MakeTile(int skinId, SceneObject tile) => new(skinId, tile, Skins.IsOwned(skinId));

    async Task BuildTiles()
    {
        boxPagePrefab = await GameLoader.Instance.LoadUI("boxPage");
        foreach (var skin in Skins.All)
        {
            var tile = boxPagePrefab.Create(contentNode);
            tile.Name = $"{skin.Id}";
            boxPageDict[skin.Id] = MakeTile(skin.Id, tile);
        }
    }

    /// <summary>Catches up with the skins that were got, or put on, elsewhere.</summary>
    void CacheHandle()
    {
        foreach (var tile in boxPageDict.Values)
        {
            bool isNew = !tile.Ishas && Skins.IsOwned(tile.skinId);
            // The second test catches a skin put on in the shop, which changes the save but not
            // lastSkId. Tiles that are up to date are skipped, which spares loading their icons
            // again.
            if (isNew || (tile.IsWorn && tile != lastSkId))
            {
                tile.Ishas = true;
                tile.Init();
                Log.Info("刷新皮肤");
            }
        }
    }

    /// <summary>
    /// The id chooses only the description; the picture is loaded without it.
    /// </summary>
    void UpdatePlayerImage(int skinId)
    {
        MainPanel.LoadPlayerImage(playerImage);
        desText.Words = Skins.DescriptionOf(skinId);
    }

    void ShowCount() => txtNum.Text = $"{Record.skinList.Count} / {Skins.All.Count}";
}
