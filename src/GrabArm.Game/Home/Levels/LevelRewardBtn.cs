/*
 * Runs one star chest through three states: claimed, earned and not yet earned. Init stores the
 * terms, links the nodes and draws the prize; CheckBtnState then derives the lock, the hint and
 * the click handler from the save. An earned chest pays on a tap, while an unearned one broadcasts
 * its id so that the level page can offer a video and call GetReward afterwards. A payout ends in
 * CheckBtnState again, which turns the chest to claimed.
 */
namespace GrabArm;

/// <summary>A chest on the map that pays coins or a skin once the player has enough stars.</summary>
public sealed class LevelRewardBtn : Component
{
    public LevelReward levelReward = null!;

    [NodePath("lvBtn")] public SceneObject lvBtn = null!;
    [NodePath("lvBtn")] Button button = null!;
    [NodePath("lvBtn/lvImg")] SceneObject lvImg = null!;
    [NodePath("lvBtn/lockImg")] SceneObject lockImg = null!;
    [NodePath("lvBtn/lvBtnfg")] public SceneObject lvBtnfg = null!;
    [NodePath("unLock/star/num")] Label unLockNum = null!;
    [NodePath("new")] SceneObject newTF = null!;

    /// <summary>The chest and the player's stars, as analytics wants them.</summary>
    public string Standing => $"奖励id:{Id},当前星级:{Record.medalCnt}";

    static GameDataStruct Record => GameData.Instance.data;

    int Id => levelReward.rewardId;

    public static void ShowTips(string text) => MainPanel.ShowTips(text);

    public static async Task SetSkinSprite(Image image, string name) => image.Sprite = await GameLoader.Instance.LoadSprite(name);

    public void Init(int rewardId, int starCnt, LevelRewardType rewardType, int reward)
    {
        // Must come first, because Id and SetActiveType read levelReward.
        levelReward = new(rewardId, starCnt, rewardType, reward);
        NodePath.LinkNode(this);
        unLockNum.Text = $"{starCnt}";
        SetActiveType();
    }

    /// <summary>
    /// Pays without looking at the stars, since the video path ends here too. The id is recorded
    /// before GetRewardType runs because that method saves the game at its end, so the claim and
    /// the prize land in the same save.
    /// </summary>
    public void GetReward()
    {
        Record.lvRewardInfor.Add(Id);
        GetRewardType(levelReward.levelRewardType);
        Log.Info($"领取奖励：{Id}");
        CheckBtnState();
    }

    void SetActiveType()
    {
        lvImg.ShowOnly(null);
        if (levelReward.levelRewardType == LevelRewardType.Skin)
        {
            lvImg["skin"].Active = newTF.Active = true;
            // Not awaited, so the chest's state is set without waiting for the picture.
            SetSkinSprite(lvImg["skin"].Get<Image>(), $"{levelReward.rewardInfo}").Forget();
        }
        else if (levelReward.levelRewardType == LevelRewardType.Coin)
        {
            lvImg["box"].Active = true;
        }

        CheckBtnState();
    }

    /// <summary>
    /// Stars are a threshold and are not spent: at a cost of 20, a player with 15 sees the lock and
    /// is offered the video, and one with 20 sees the tip and can claim.
    /// </summary>
    void CheckBtnState()
    {
        bool isClaimed = Record.lvRewardInfor.Contains(Id);
        bool isEarned = Record.medalCnt >= levelReward.unLockStarCnt;
        lockImg.Active = !isClaimed;
        lvBtnfg.Active = !isClaimed && !isEarned;
        if (!isClaimed)
        {
            lockImg["lock"].Active = !isEarned;
            lockImg["tip"].Active = isEarned;
        }

        // This method runs again after a payout, so the old handler has to go first; otherwise a
        // tap on a claimed chest would still run Claim as well.
        button.ClearClicked();
        button.Clicked += isClaimed ? SayClaimed : isEarned ? Claim : OfferVideo;
    }

    void SayClaimed()
    {
        MainPanel.ShowTip(TipsDefine.LvMap_RewardGot);
        Log.Info($"已领取过奖励：{Id}");
    }

    void Claim()
    {
        GetReward();
        AnalyticManager.Instance.SendEvent("主线模式-获得星级奖励", Standing);
    }

    void OfferVideo()
    {
        MainPanel.ShowTip(TipsDefine.LvMap_RewardUnLock);
        EventCenter.Broadcast(UIEvent.LevelPanelFailPopOpen, Id);
        AnalyticManager.Instance.SendEvent("主线模式-解锁星级奖励界面打开", $"{Id}");
        Log.Info($"未解锁奖励：{Id}");
    }

    void GetRewardType(LevelRewardType type)
    {
        int prize = levelReward.rewardInfo;
        if (type == LevelRewardType.Skin)
        {
            Skins.Grant(prize);
            Record.skinid = prize;
            MainPanel.ShowTip(TipsDefine.Main_GetSkin, MainPanel.ChangeLanguage(Skins.Row(prize).skinName, Skins.Row(prize).skinNameEn));
        }
        else if (type == LevelRewardType.Coin)
        {
            GameData.Instance.AddCoin(prize);
            MainPanel.ShowTip(TipsDefine.Main_GetCoin, prize);
        }

        GameData.Instance.Save();
    }
}
