namespace GrabArm;

/// <summary>The home scene's list of block levels, with the skin that rewards them.</summary>
public sealed class PileBlockPanel : BaseWindow
{
    const int RewardSkin = 1019;

    /// <summary>The level that has to be reached for the reward.</summary>
    const int RewardLevel = 4;

    [NodePath] SceneObject btnList = null!;
    [NodePath] Button btnClose = null!;
    [NodePath] Image playerImage = null!;
    [NodePath] Button btnGetAward = null!;
    [NodePath] Button btnUnGetAward = null!;
    [NodePath("popup/reward/btnGetAward/Text")] Label txtGetAward = null!;
    [NodePath] SceneObject imgGet = null!;

    static GameDataStruct Save => GameData.Instance.data;

    public static void PileBlockEnter(int level)
    {
        var player = GameData.Instance;
        if (!player.CanPayLevelPower)
        {
            UIManager.instance.ClosePage(UIName.PileBlockPanel);
            UIManager.instance.OpenPage(UIName.UnlimitedPowerPanel);
            SoundManager.Instance.PlayCommon_popup();
            return;
        }

        player.LosePower(player.levelPower);
        (Save.enterLv, player.LevelEnterInfo) = (0, level);
        Log.Info($"方块模式进入关卡:{level}");
        player.EnterLoadingScene("PileBlock");
    }

    public override void OnShow()
    {
        MainPanel.LoadPlayerImage(playerImage);
        btnGetAward.Node.Active = Save.pileBlockCurLevel >= RewardLevel;
        btnUnGetAward.Node.Active = !btnGetAward.Node.Active;
        if (Save.skinList.Contains(RewardSkin))
        {
            ShowAwardTaken();
        }
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        foreach (var (index, button) in btnList.Children.Index())
        {
            int level = index + 1;
            button["done"].Active = level < Save.pileBlockCurLevel;
            button["lock"].Active = level > Save.pileBlockCurLevel;
            button.Get<Button>().Clicked += () => Choose(level);
        }

        btnClose.Clicked += Close;
        btnUnGetAward.Clicked += () => MainPanel.ShowTip(TipsDefine.LvMap_AllUnLockLevel);
        btnGetAward.Clicked += TakeAward;
        this.Listen<int>(UIEvent.PileBlockEnter, PileBlockEnter);
    }

    static void Choose(int level)
    {
        if (Save.pileBlockCurLevel >= level)
        {
            PileBlockEnter(level);
        }
        else
        {
            MainPanel.ShowTip(TipsDefine.LvMap_UnLockLevel);
        }
    }

    static void Close()
    {
        SoundManager.Instance.PlayUIKey();
        UIManager.instance.ClosePage(UIName.PileBlockPanel);
        AnalyticManager.Instance.SendEvent(AnalyticDefine.PileBlockPageClose, "");
    }

    void TakeAward()
    {
        if (Save.pileBlockCurLevel < RewardLevel || Save.skinList.Contains(RewardSkin))
        {
            MainPanel.ShowTip(Save.pileBlockCurLevel < RewardLevel ? TipsDefine.Main_PBLevelnoDone : TipsDefine.Main_PBLevelGot);
            return;
        }

        Save.skinList.Add(RewardSkin);
        ShowAwardTaken();
        EventCenter.Broadcast(UIEvent.UpdatePileBlockState);
        MainPanel.ShowTip(TipsDefine.Main_PBLevelGet);
        GameData.Instance.Save();
        AnalyticManager.Instance.SendEvent(AnalyticDefine.PileBlockMode, "获得通关奖励");
    }

    void ShowAwardTaken()
    {
        txtGetAward.Text = MainPanel.ChangeLanguage("已领取", "Claimed");
        imgGet.Active = true;
    }
}
