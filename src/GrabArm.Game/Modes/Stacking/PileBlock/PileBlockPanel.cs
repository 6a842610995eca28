/*
 * Lists the block levels, starts the chosen one and hands out the reward skin.
 * Record.pileBlockCurLevel drives it all: the marks on the buttons, whether a tap in Choose goes
 * on to PileBlockEnter, and whether the reward can be taken. The level marks are set once in
 * OnCreate, while the reward buttons are refreshed at each OnShow.
 */
namespace GrabArm;

/// <summary>The home scene's list of block levels, with the skin that rewards them.</summary>
public sealed class PileBlockPanel : HomeWindow
{
    /// <summary>The level that has to be reached for the reward.</summary>
    const int RewardLevel = 4;

    [NodePath] SceneObject btnList = null!;
    [NodePath] Button btnClose = null!;
    [NodePath] Image playerImage = null!;
    [NodePath] Button btnGetAward = null!;
    [NodePath] Button btnUnGetAward = null!;
    [NodePath("popup/reward/btnGetAward/Text")] Label txtGetAward = null!;
    [NodePath] SceneObject imgGet = null!;

    /// <summary>
    /// Takes the power first, then stores the level number that the next scene reads as it sets up.
    /// Without enough power it swaps to the power page and leaves the record alone.
    /// </summary>
    public static void PileBlockEnter(int level)
    {
        if (!Game.CanPayLevelPower)
        {
            SwitchPage(UIName.PileBlockPanel, UIName.UnlimitedPowerPanel);
            Sound.PlayCommon_popup();
            return;
        }

        Game.LosePower(Game.levelPower);
        (Record.enterLv, Game.LevelEnterInfo) = (0, level);
        Log.Info($"方块模式进入关卡:{level}");
        Game.EnterLoadingScene("PileBlock");
    }

    public override void OnShow()
    {
        MainPanel.LoadPlayerImage(playerImage);
        // Just one of the two buttons shows. A current level of 4 is enough, so level 4 itself
        // need not be finished.
        btnGetAward.Node.Active = Record.pileBlockCurLevel >= RewardLevel;
        btnUnGetAward.Node.Active = !btnGetAward.Node.Active;
        if (Record.skinList.Contains(Skins.PileBlockPrize))
        {
            ShowAwardTaken();
        }
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        foreach (var (index, button) in btnList.Children.Index())
        {
            // Declared inside the loop so that each click handler keeps its own number.
            int level = index + 1;
            // With a current level of 3, levels 1 and 2 are marked done, 3 has no mark, and 4
            // onwards are locked.
            button["done"].Active = level < Record.pileBlockCurLevel;
            button["lock"].Active = level > Record.pileBlockCurLevel;
            button.Get<Button>().Clicked += () => Choose(level);
        }

        btnClose.OnTap(() => Dismiss(UIName.PileBlockPanel, AnalyticDefine.PileBlockPageClose));
        btnUnGetAward.Clicked += () => MainPanel.ShowTip(TipsDefine.LvMap_AllUnLockLevel);
        btnGetAward.Clicked += TakeAward;
        this.Listen<int>(UIEvent.PileBlockEnter, PileBlockEnter);
    }

    static void Choose(int level)
    {
        if (Record.pileBlockCurLevel >= level)
        {
            PileBlockEnter(level);
        }
        else
        {
            MainPanel.ShowTip(TipsDefine.LvMap_UnLockLevel);
        }
    }

    void TakeAward()
    {
        // The button stays visible after the skin is taken, so a second tap ends here with the
        // "got" tip instead of adding the skin twice.
        if (Record.pileBlockCurLevel < RewardLevel || Record.skinList.Contains(Skins.PileBlockPrize))
        {
            MainPanel.ShowTip(Record.pileBlockCurLevel < RewardLevel ? TipsDefine.Main_PBLevelnoDone : TipsDefine.Main_PBLevelGot);
            return;
        }

        Record.skinList.Add(Skins.PileBlockPrize);
        ShowAwardTaken();
        EventCenter.Broadcast(UIEvent.UpdatePileBlockState);
        MainPanel.ShowTip(TipsDefine.Main_PBLevelGet);
        // Comes after the skin is added, so that the save includes it.
        Game.Save();
        Report(AnalyticDefine.PileBlockMode, "获得通关奖励");
    }

    void ShowAwardTaken()
    {
        txtGetAward.Text = MainPanel.ChangeLanguage("已领取", "Claimed");
        imgGet.Active = true;
    }
}
