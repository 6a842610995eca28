/*
 * Runs the shop around its SkinPage tiles, which are built once the template has loaded and are
 * kept by skin id. The tiles speak to the panel through three events: open the confirmation,
 * refresh the player's picture, offer coins. Confirming calls back into the chosen tile's Acquir,
 * which does the paying and saving. Balances are not watched, so code here that changes them must
 * call ShowBalances afterwards.
 */
namespace GrabArm;

/// <summary>The shop: a tile for each skin that is for sale, the confirmation of a purchase, and coins for a video.</summary>
public sealed class SkinPanel : HomeWindow
{
    readonly Dictionary<int, SkinPage> skinPageDic = [];
    /// <summary>
    /// Serves both the label and the gift, so the promise and the payment agree.
    /// </summary>
    readonly int addCoinValue = 5000;

    [NodePath("deskbg/ScrollView/Viewport/Content")] SceneObject itemNode = null!;
    [NodePath("buyPanel")] SceneObject buyPanel = null!;
    [NodePath("buyPanel/buy")] Button buyBtn = null!;
    [NodePath("buyPanel/nobuy")] Button closebuyBtn = null!;
    [NodePath("buyPanel/bg")] SceneObject offer = null!;
    [NodePath("close")] Button close = null!;
    [NodePath("player")] Image playerImage = null!;
    [NodePath("addCoin")] SceneObject addCoinPop = null!;
    [NodePath("addCoin/bg/close")] Button addCoinPanelClose = null!;
    [NodePath("addCoin/bg/unlock")] Button ADCoinBtn = null!;
    [NodePath("addCoin/bg/Image/Text")] Label addCoinValueDescription = null!;
    [NodePath("coin/Text")] Label coinText = null!;
    [NodePath("coin/add")] Button addCoinPopBtn = null!;
    [NodePath("JYB/Text")] Label JYBText = null!;
    [NodePath("BottomPin/btnBox")] Button btnBox = null!;
    Template? skillPagePrefab;
    /// <summary>
    /// The skin in the confirmation. OpenSelect must set it before the buy button is used, as a
    /// lookup of an id without a tile throws.
    /// </summary>
    int curskinid;

    public override void OnShow()
    {
        UpdateImage();
        SkinAquireCacheHandle();
        ShowBalances();
    }

    /// <summary>
    /// Without this an unanswered offer would still be open at the next visit.
    /// </summary>
    public override void OnClose() => buyPanel.Active = false;

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        this.Listen<int>(UIEvent.SkinPanelOpenSelect, OpenSelect);
        this.Listen(UIEvent.SkinPanelUpdatePlayerImage, UpdateImage);
        this.Listen(UIEvent.SkinPanelAddCoinPop, OpenAddCoinPop);

        buyBtn.OnTap(() =>
        {
            // Acquir takes the price off first, so the balances drawn next are the new ones.
            skinPageDic[curskinid].Acquir(apply: true);
            ShowBalances();
            buyPanel.Active = false;
        });
        closebuyBtn.OnTap(() => buyPanel.Active = false);
        addCoinPopBtn.Clicked += () =>
        {
            OpenAddCoinPop();
            Sound.PlayCommon_popup();
        };
        addCoinPanelClose.OnTap(() => addCoinPop.Active = false);
        ADCoinBtn.OnTap(() => AfterVideo(AnalyticDefine.Main, "商店-增加金币", GiveCoins));
        close.OnTap(() => SwitchPage(UIName.SkinPanel, UIName.MainPanel));
        btnBox.OnTap(() => SwitchPage(UIName.SkinPanel, UIName.BoxPanel));
    }

    protected override void OnStart() => BuildTiles().Forget();

    async Task BuildTiles()
    {
        addCoinValueDescription.Text = $"+{addCoinValue}";
        skillPagePrefab = await GameLoader.Instance.LoadUI("skinPage");
        // The starting skin and those not for sale get no tile, hence no entry in skinPageDic
        // either.
        foreach (var skin in Skins.All.Where(skin => skin.Id != GameDataStruct.StartingSkin && skin.skinType != Skins.NotSold))
        {
            var tile = skillPagePrefab.Create(itemNode);
            tile.Name = $"{skin.Id}";
            skinPageDic[skin.Id] = new SkinPage(skin.Id, skin.skinType, tile, skin.skinValue, Skins.IsOwned(skin.Id));
        }
    }

    /// <summary>Marks the skins that the player has got elsewhere in the meantime.</summary>
    void SkinAquireCacheHandle()
    {
        // Acquir changes the tile but not the dictionary, so the loop over it can go on. With
        // apply false nothing is paid and the worn skin stays.
        foreach (var tile in skinPageDic.Values.Where(tile => !tile.ishas && Skins.IsOwned(tile.skinId)))
        {
            tile.Acquir(apply: false);
        }
    }

    /// <summary>
    /// Called through the event with the id of the pressed tile. The offer copies the sprites that
    /// the tile shows at that moment instead of loading them again.
    /// </summary>
    void OpenSelect(int skinId)
    {
        var tile = skinPageDic[skinId];
        curskinid = skinId;
        offer["skin"].Get<Image>().Sprite = tile.mTrans["icon"].Get<Image>().Sprite;
        offer["name"].Get<Label>().Words = Skins.NameOf(skinId);
        offer["price/Text"].Get<Label>().Text = $"{tile.value}";
        // Child 0 of the price plate is its icon, so the offer shows the currency that belongs to
        // the skin's type.
        offer["price/icon"].Get<Image>().Sprite = tile.PriceMark.Children[0].Get<Image>().Sprite;
        buyPanel.Active = true;
    }

    void OpenAddCoinPop() => addCoinPop.Active = true;

    void UpdateImage() => MainPanel.LoadPlayerImage(playerImage);

    /// <summary>
    /// Runs as the callback handed to AfterVideo. A balance of 200 becomes 5200 and is saved before
    /// the tip and the new figures appear.
    /// </summary>
    void GiveCoins()
    {
        Record.coin += addCoinValue;
        Game.Save();
        MainPanel.ShowTip(TipsDefine.Main_GetCoin, addCoinValue);
        ShowBalances();
        addCoinPop.Active = false;
    }

    void ShowBalances() => (coinText.Text, JYBText.Text) = ($"{Record.coin}", $"{Record.JYB}");
}
