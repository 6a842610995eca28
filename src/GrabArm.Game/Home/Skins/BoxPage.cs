/*
 * Draws one skin's tile from what the save holds and answers a press on it. An owned skin is put
 * on by writing its id to the save, while a locked one gives a tip and in most cases leads to
 * another page. The tiles share BoxPanel's static frame sprites, which must be set before a tile
 * is made, and its lastSkId, the tile now drawn as worn. Mount passes lastSkId on, so the former
 * tile is redrawn before the new one.
 */
namespace GrabArm;

/// <summary>One tile of the wardrobe. It puts an owned skin on, and leads to where a locked one is got.</summary>
public sealed class BoxPage
{
    const int FirstStarReward = 1;
    const int SecondStarReward = 5;

    static readonly Color OwnedOutline = new(0.38f, 0.43f, 0.56f);
    static readonly Color WornOutline = new(0.59f, 0.41f, 0.29f);

    public readonly int skinId;
    public bool Ishas;

    readonly SceneObject mTrans;
    readonly Image imgHas;
    readonly Image imgNoHas;
    readonly Image imgFrame;
    readonly Image imgPass;
    readonly Label txtName;

    public BoxPage(int skinId, SceneObject mTrans, bool Ishas)
    {
        (this.skinId, this.mTrans, this.Ishas) = (skinId, mTrans, Ishas);
        imgHas = mTrans["has"].Get<Image>();
        imgNoHas = mTrans["nohas"].Get<Image>();
        imgFrame = mTrans.Get<Image>();
        imgPass = mTrans["pass"].Get<Image>();
        txtName = mTrans["name"].Get<Label>();
        mTrans.Get<Button>().Clicked += BtnEvent;
        Init();
    }

    /// <summary>
    /// Read from the save at each call, so it can turn true before the tile is redrawn as worn.
    /// </summary>
    public bool IsWorn => GameData.Instance.data.skinid == skinId;

    bool IsStartingSkin => skinId == GameDataStruct.StartingSkin;

    Color txtNameOutLine { set => txtName.Style = txtName.Style with { Outline = value }; }

    public void Init()
    {
        txtName.Words = Skins.NameOf(skinId);
        imgNoHas.Node.Active = mTrans["lock"].Active = !Ishas;
        if (Ishas)
        {
            Demount();
        }

        if (IsWorn)
        {
            Mount();
            Log.Info("调整色值");
            // Set after Mount, which demounts lastSkId first: if that is this very tile, the owned
            // outline has just been put back.
            txtNameOutLine = WornOutline;
        }

        LoadIcons().Forget();
    }

    /// <summary>Shows the skin as owned but not worn.</summary>
    public void Demount()
    {
        ShowWorn(false);
        txtNameOutLine = OwnedOutline;
    }

    public void BtnEvent()
    {
        if (!Skins.IsOwned(skinId))
        {
            SoundManager.Instance.PlayUIKey();
            LeadToSource();
        }
        else if (Ishas && !IsWorn)
        {
            SoundManager.Instance.PlayShop_Purchase();
            GameData.Instance.data.skinid = skinId;
            Mount();
            EventCenter.Broadcast(UIEvent.BoxPanelUpdateImage, skinId);
        }
    }

    /// <summary>
    /// The callback goes to OpenPage, so the sign-in page opens on top of the main page once that
    /// one is there.
    /// </summary>
    static void LeaveFor(UIName page, PageOpenedCallback? then = null)
    {
        UIManager.instance.ClosePage(UIName.BoxPanel);
        UIManager.instance.OpenPage(page, then);
    }

    void Mount()
    {
        // The old tile steps back first. When Init runs again on the worn tile, old and new are
        // the same, and only the later ShowWorn(true) leaves it marked.
        BoxPanel.lastSkId?.Demount();
        BoxPanel.lastSkId = this;
        ShowWorn(true);
    }

    void ShowWorn(bool isWorn)
    {
        imgFrame.Sprite = isWorn ? BoxPanel.spWear : BoxPanel.spNoWear;
        imgHas.Color = isWorn ? Color.White : Skins.Faded;
        imgPass.Node.Active = isWorn;
        if (IsStartingSkin)
        {
            // On the starting skin this picture follows wearing, not ownership, and overrides what
            // Init set just before.
            imgNoHas.Node.Active = isWorn;
        }
    }

    void LeadToSource()
    {
        switch (skinId)
        {
            case Skins.FirstStarPrize or Skins.SecondStarPrize:
                // Skin 1004 reads reward row 1 and skin 1005 row 5; the row's star count fills the
                // tip.
                int reward = skinId == Skins.FirstStarPrize ? FirstStarReward : SecondStarReward;
                int stars = TableManager.Instance.tab.FarmLevelRewardDataByrewardId[reward].unLockStarCnt;
                MainPanel.ShowTip(TipsDefine.Main_Box_Star, stars);
                LeaveFor(UIName.LevelPanel);
                break;
            case Skins.SignInPrize:
                MainPanel.ShowTip(TipsDefine.Mian_Sign_7);
                LeaveFor(UIName.MainPanel, _ => UIManager.instance.OpenPage(UIName.SignInPanel));
                break;
            case Skins.PileBlockPrize:
                MainPanel.ShowTip(TipsDefine.Main_Box_PBGet);
                break;
            // Tested after the named prizes, so those keep their own tips even if the table marks
            // them as not sold.
            case var _ when Skins.Row(skinId).skinType == Skins.NotSold:
                MainPanel.ShowTips(MainPanel.ChangeLanguage("通过扭蛋获得!", "Win it at the gashapon!"));
                LeaveFor(UIName.GashaponPanel);
                break;
            default:
                MainPanel.ShowTip(TipsDefine.Main_Box_UnGet);
                LeaveFor(UIName.SkinPanel);
                break;
        }
    }

    /// <summary>
    /// Started without waiting, so the tile is usable before its pictures arrive, one after
    /// another.
    /// </summary>
    async Task LoadIcons()
    {
        var grade = mTrans["gradeIcon/grade"];
        grade.Active = !IsStartingSkin;
        await SkinIcons.Show(grade, SkinIcons.Grade(Skins.Row(skinId).skinGrade));
        await SkinIcons.Show(imgHas.Node, SkinIcons.Normal(skinId));
        await SkinIcons.Show(imgNoHas.Node, SkinIcons.Disabled(skinId));
    }
}
