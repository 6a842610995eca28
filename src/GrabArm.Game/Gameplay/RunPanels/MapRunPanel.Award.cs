/*
 * Decides what a finished level pays and shows it. PayOut reads the level's award type and opens
 * either the award page, for an egg or a skin, or the ordinary pay card. The award is written to
 * Save as the page opens, before any button is pressed.
 */
namespace GrabArm;

// What a level of the map pays: coins, an egg or a skin.
public abstract partial class MapRunPanel
{
    [NodePath("awardPage")] protected SceneObject awardPage = null!;
    [NodePath("awardPage/Award")] protected SceneObject AwardImgAward = null!;
    [NodePath("awardPage/infobg/Text")] protected Label awardInfoText = null!;
    [NodePath("awardPage/infoTitlebg/Text")] protected Label awardInfoTitleText = null!;
    [NodePath("awardPage/awardBtn")] protected Button awardBtn = null!;
    [NodePath("awardPage/awardCloseBtn")] protected Button awardCloseBtn = null!;

    /// <summary>
    /// The award comes before the unlock, because the unlock is what saves it. Finishing level 7
    /// unlocks level 8; with level 0 nothing is unlocked.
    /// </summary>
    protected override void PayOut()
    {
        var award = GameData.Instance.GetLevelType(MapLevel);
        if (award is LevelAwardType.EggMoney or LevelAwardType.Skin)
        {
            ShowAwardPage(award);
        }
        else
        {
            ShowPayCard();
        }

        // This also saves the award.
        if (MapLevel > 0)
        {
            GameData.Instance.UnLockMainLevel(MapLevel + 1);
        }
    }

    protected override void ShowPayCard()
    {
        if (RemoteSettings.Instance.CanChangePos())
        {
            ChangePos();
        }

        // The buttons have changed places by the time the card is shown. Since ChangePos swaps
        // whatever positions they have, a second call would put them back.
        base.ShowPayCard();
    }

    /// <summary>Swaps the pay card's two buttons.</summary>
    protected virtual void ChangePos()
    {
        var (take, twice) = (pyCardAbandonBtn.Node, pyCardDoubleBtn.Node);
        (take.AnchoredPosition, twice.AnchoredPosition) = (twice.AnchoredPosition, take.AnchoredPosition);
    }

    void ShowAwardPage(LevelAwardType award)
    {
        bool isEgg = award == LevelAwardType.EggMoney;
        AwardImgAward["imgEgg"].Active = isEgg;
        AwardImgAward["imgSkin"].Active = !isEgg;
        if (isEgg)
        {
            Save.eggMoney++;
        }
        else
        {
            AwardSkin(TableManager.Instance.tab.MainLevelDataBylvId[MapLevel].lvUnLockInfo);
        }

        awardBtn.Clicked += () =>
        {
            // A skin leaves the flag as it was. The close button also loads Main, but without
            // setting it.
            GameData.Instance.isOpenEgg |= isEgg;
            Stage.Load("Main");
        };
        awardPage.Active = true;
    }

    void AwardSkin(int id)
    {
        var skin = TableManager.Instance.tab.ShopDataById[id];
        // A new skin is put on here and not by the button, which only leaves for Main. If the skin
        // is already owned, the player keeps wearing the current one, though the page still shows
        // the award.
        if (!Save.skinList.Contains(id))
        {
            Save.skinList.Add(id);
            Save.skinid = id;
        }

        awardBtn.Node["Text"].Get<Label>().Text = "立刻穿上";
        awardInfoText.Text = skin.skinDes;
        awardInfoTitleText.Text = skin.skinName;
        // Not awaited, so the page can open before the picture has arrived.
        LoadPicture().Forget();

        async Task LoadPicture() => AwardImgAward["imgSkin"].Get<Image>().Sprite = await GameLoader.Instance.LoadSprite($"{id}");
    }
}
