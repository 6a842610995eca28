/*
 * Runs a bonus round in which chests pay random amounts until the free chances are spent. OnShow
 * resets the chances, the pool of amounts, the chests and the buttons. A click on a closed chest
 * arrives at UseAChance, which spends a chance and draws from MoneyLst. When the last chance goes,
 * the closed chests turn into video chests and the bottom buttons appear.
 */
namespace GrabArm;

/// <summary>The bonus page after a win: a few chests of coins to open for free, and more for videos.</summary>
public sealed partial class ChestPanel : BaseWindow
{
    const int MostChances = 3;

    /// <summary>Runs once, when the page closes. The run panel's pay-out waits here.</summary>
    public Action? CloseCallBack;

    [NodePath(name: "btnGiveUp")] Button btnGiveUp = null!;
    [NodePath(name: "btnAd")] Button btnAdGet = null!;
    [NodePath(name: "chests")] SceneObject chestsParent = null!;

    int chance = MostChances;
    List<int> MoneyLst = [];
    List<ChestItem> chestItems = [];

    public override void OnShow()
    {
        chance = GetChance();
        // Refilled on each show because GetMoney removes what it draws. Nine amounts cover nine
        // openings, so more chests would need more amounts.
        MoneyLst = [100, 100, 100, 100, 150, 150, 150, 200, 200];
        SetAllChestState(showAd: false);
        ShowBottomBtns(false);
        AnalyticManager.Instance.SendEvent("商-打开宝箱页面", "");
    }

    public override void OnClose()
    {
        var callBack = CloseCallBack;
        // Cleared before the call, so that a callback which closes the page again does not run
        // twice, and one which sets a new callback does not lose it.
        CloseCallBack = null;
        callBack?.Invoke();
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        chestItems = [.. chestsParent.Children.Select(chest => new ChestItem(this, chest))];
        btnGiveUp.Clicked += OnGiveUpBtn;
        btnAdGet.Clicked += OnAdGetBtn;
    }

    static int GetChance() => Chance.Between(1, MostChances);

    static void OnGiveUpBtn() => UIManager.instance.ClosePage(UIName.ChestPanel);

    void OnAdGetBtn()
    {
        if (!CanAddChance())
        {
            Log.Info("没有能开的宝箱了");
            return;
        }

        ADManager.Instance.ShowVideoAd(
            () =>
            {
                // Replaces the count instead of adding to it, so a leftover chance is not carried
                // over.
                chance = MostChances;
                SetRemainItemState(showAd: false);
            },
            AnalyticDefine.Ad,
            "宝箱再来三次");
    }

    bool CanAddChance() => chestItems.Exists(chest => !chest.isOpen);

    /// <summary>
    /// Draws without putting back: once both amounts of 200 are gone, no later chest of this round
    /// can pay 200.
    /// </summary>
    int GetMoney()
    {
        int index = Chance.Index(MoneyLst.Count);
        int money = MoneyLst[index];
        MoneyLst.RemoveAt(index);
        return money;
    }

    /// <summary>
    /// With chance at 2, the first opening leaves 1; the second leaves 0, which puts videos on the
    /// closed chests.
    /// </summary>
    void UseAChance(ChestItem chest)
    {
        if (chest.isAd)
        {
            Log.Info("播放广告");
            ADManager.Instance.ShowVideoAd(
                () =>
                {
                    // If chance was 0 at the click, a reward that arrives later does not open the
                    // chest: it makes chance 1 and removes the video mark, and another click opens
                    // it.
                    chance++;
                    chest.SetItemToNoAd();
                },
                AnalyticDefine.Ad,
                "视频宝箱");
        }

        if (chance <= 0)
        {
            return;
        }

        chest.SetItemToOpen(GetMoney());
        if (--chance <= 0)
        {
            // Has to follow SetItemToOpen, whose isOpen flag keeps the chest just opened out of
            // this change.
            SetRemainItemState(showAd: true);
            ShowBottomBtns(true);
        }
    }

    void SetAllChestState(bool showAd)
    {
        // Must come first, since SetRemainItemState skips open chests and would leave last round's
        // looking open.
        chestItems.ForEach(chest => chest.isOpen = false);
        SetRemainItemState(showAd);
    }

    void SetRemainItemState(bool showAd)
    {
        foreach (var chest in chestItems.Where(chest => !chest.isOpen))
        {
            if (showAd)
            {
                chest.SetItemToAd();
            }
            else
            {
                chest.SetItemToNoAd();
            }
        }
    }

    void ShowBottomBtns(bool show)
    {
        if (show)
        {
            After(0, () => btnGiveUp.Node.Active = btnAdGet.Node.Active = true);
        }
        else
        {
            btnGiveUp.Node.Active = btnAdGet.Node.Active = false;
        }
    }
}
