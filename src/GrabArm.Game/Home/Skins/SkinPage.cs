/*
 * Draws one skin for sale and handles the press on it according to its type. For coins or vouchers
 * a press only checks the balance, then broadcasts an event on which SkinPanel opens the
 * confirmation, whose buy button calls Acquir. A skin for a video skips the confirmation: Acquir
 * runs from the ad's callback. Acquir changes the save before it redraws the tile and tells the
 * panel.
 */
namespace GrabArm;

/// <summary>One tile of the shop.</summary>
public sealed class SkinPage
{
    public readonly int skinId;
    public readonly int type;
    public readonly int value;
    public readonly SceneObject mTrans;
    public bool ishas;

    readonly Label name;
    readonly Label des;
    readonly Label txtNew;
    readonly Button onclickBtn;

    public SkinPage(int skinId, int type, SceneObject mTrans, int value, bool ishas)
    {
        (this.skinId, this.type, this.mTrans, this.value, this.ishas) = (skinId, type, mTrans, value, ishas);
        name = mTrans["titlebg/Text"].Get<Label>();
        des = mTrans["infobg/Text"].Get<Label>();
        txtNew = mTrans["new"].Get<Label>();
        onclickBtn = mTrans.Get<Button>();
        onclickBtn.Clicked += Press;
        // Init runs again after a purchase, whereas the icons stay the same and are loaded just
        // here.
        Init();
        LoadIcon().Forget();
    }

    /// <summary>The plate that says what the skin costs: first its icon, then its figure.</summary>
    public SceneObject PriceMark =>
        mTrans[type switch { Skins.ForVouchers => "JYBtype", Skins.ForVideo => "adtype", _ => "cointype" }];

    static GameDataStruct Record => GameData.Instance.data;

    public void Init()
    {
        name.Words = Skins.NameOf(skinId);
        des.Words = Skins.DescriptionOf(skinId);
        mTrans["pass"].Active = ishas;
        // An owned tile loses its price and its button, so a press cannot buy it twice.
        PriceMark.Active = onclickBtn.Interactable = !ishas;
        txtNew.Node.Active = type == Skins.ForVideo;
        // A video has no figure to show. On the other plates child 1 is the figure, child 0 the
        // icon.
        if (type != Skins.ForVideo)
        {
            PriceMark.Children[1].Get<Label>().Text = $"{value}";
        }

        // Nothing here brings the full colours back; ishas goes from false to true and does not
        // return.
        if (ishas)
        {
            mTrans["icon"].Get<Image>().Color = Skins.Faded;
            mTrans["titlebg"].Get<Image>().Color = Color.White.Faded(0.6f);
            name.Color = Color.White.Faded(0.5f);
            des.Color = Color.White.Faded(0.4f);
            txtNew.Color = Color.Red.Faded(0.5f);
        }
    }

    public async Task LoadIcon()
    {
        await SkinIcons.Show(mTrans["icon/grade"], SkinIcons.Grade(Skins.Row(skinId).skinGrade));
        await SkinIcons.Show(mTrans["icon"], SkinIcons.Normal(skinId));
    }

    /// <summary>Marks the skin as owned. With <paramref name="apply"/> it is bought here: paid for, worn and saved.</summary>
    public void Acquir(bool apply)
    {
        ishas = true;
        // Adds nothing if the id is already in the collection, so tiles catching up cause no
        // duplicates.
        Skins.Grant(skinId);
        if (apply)
        {
            SoundManager.Instance.PlayShop_Purchase();
            // One balance at most changes: at a price of 300 coins, 1000 becomes 700 and the
            // vouchers lose 0. A video costs neither.
            Record.coin -= type == Skins.ForCoins ? value : 0;
            Record.JYB -= type == Skins.ForVouchers ? value : 0;
            Record.skinid = skinId;
            GameData.Instance.Save();
        }

        Init();
        EventCenter.Broadcast(UIEvent.SkinPanelUpdatePlayerImage);
        AnalyticManager.Instance.SendEvent(AnalyticDefine.GetSkin, $"{skinId}");
    }

    void Press()
    {
        if (type == Skins.ForVideo)
        {
            ADManager.Instance.ShowVideoAd(() => Acquir(apply: true), AnalyticDefine.GetSkin, $"{skinId}");
        }
        else if ((type == Skins.ForVouchers ? Record.JYB : Record.coin) >= value)
        {
            // An exact balance is enough: with a price of 300, 300 opens the confirmation and 299
            // gives the tip. Nothing is paid yet.
            EventCenter.Broadcast(UIEvent.SkinPanelOpenSelect, skinId);
        }
        else if (type == Skins.ForVouchers)
        {
            MainPanel.ShowTip(TipsDefine.NOT_ENOUGH_JYB);
        }
        else
        {
            MainPanel.ShowTip(TipsDefine.Mian_NoCoin);
            EventCenter.Broadcast(UIEvent.SkinPanelAddCoinPop);
        }
    }
}
