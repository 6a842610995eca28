/*
 * Handles the mode buttons of the home page and the one popup that locked modes share. A tap on
 * the restaurant or bomb button checks its flag in the save, then either enters the mode or opens
 * the popup with the mode's name kept in unlockArg. From there the player can go and play levels,
 * or watch a video that sets the flag and enters the mode. ShowModeLocks redraws the marks from
 * the same flags, so it has to run after any of them changes.
 */
namespace GrabArm;

// The buttons of the levels and the modes, and the popup of a mode that is still locked.
public sealed partial class MainPanel
{
    const string DiningRoom = "DiningRoom";
    const string Bomb = "Bomb";
    const int DiningRoomUnlockLevel = 15;
    const int FirstLevel = 1;

    // The modes as analytics know them.
    const string MainLineLabel = "闯关模式";
    const string DiningRoomLabel = "餐厅模式";
    const string BombLabel = "拆墙模式";

    [NodePath("btnLvList")] Button lvBtn = null!;
    [NodePath("btnLvPlayer")] Button btnLvPlayer = null!;
    [NodePath("btnEndlessMode")] Button endlessModeBtn = null!;
    [NodePath("btnDiningRoom")] Button btnDiningRoom = null!;
    [NodePath("btnPileBlock")] Button btnPileBlock = null!;
    [NodePath("btnBomb")] Button btnBomb = null!;
    [NodePath("btnMultiPlayer")] Button btnMultiPlayer = null!;
    [NodePath("btnMatch")] Button btnMatch = null!;
    [NodePath("unlockLevelPanel")] SceneObject unlockLevelPanel = null!;
    [NodePath("unlockLevelPanel/popup/txtUnlockLevel")] Label txtUnlockLevel = null!;
    [NodePath("unlockLevelPanel/popup/btnUnlock")] Button btnUnlockLevel = null!;
    [NodePath("unlockLevelPanel/popup/btnVideoUnlock")] Button btnVideoUnlockLevel = null!;
    [NodePath("unlockLevelPanel/popup/btnClose")] Button btnUnlockClose = null!;
    [NodePath("unlockLevelPanel/popup/playerImage")] Image unlockLevelPlayerImage = null!;
    /// <summary>
    /// The mode for which the popup was last opened. UnlockByVideo compares it with the mode
    /// constants, so a new locked mode needs a branch there as well.
    /// </summary>
    string unlockArg = "";

    void WireModes()
    {
        lvBtn.OnTap(() => PlayMainLine(MainLineLabel));
        btnLvPlayer.OnTap(() => PlayMainLine("闯关模式-头像"));
        endlessModeBtn.OnTap(EndLessEnter);
        btnDiningRoom.OnTap(ChooseDiningRoom);
        btnBomb.OnTap(ChooseBomb);
        btnMatch.OnTap(() =>
        {
            MatchEnter();
            // MatchEnter does not say whether the energy sufficed, so this counts taps rather than
            // matches begun.
            ReportMode("消除模式");
            Sound.PlayUIKey();
        });
        btnPileBlock.OnTap(() =>
        {
            Pages.OpenPage(UIName.PileBlockPanel);
            ReportMode("拼图模式");
        });
        btnUnlockClose.OnTap(() => unlockLevelPanel.Active = false);
        btnUnlockLevel.OnTap(PlayToUnlock);
        btnVideoUnlockLevel.Clicked += UnlockByVideo;
    }

    static void ReportMode(string label) => Report(AnalyticDefine.MainGameModeClick, label);

    static void PlayMainLine(string label)
    {
        // The flag is cleared on the way in, so only the first tap leads straight to level 1 and
        // later ones open the level page.
        if (Record.IsGuide)
        {
            Record.IsGuide = false;
            Game.EnterGame(FirstLevel);
        }
        else
        {
            Pages.OpenPage(UIName.LevelPanel);
            Pages.ClosePage(UIName.MainPanel);
        }

        ReportMode(label);
    }

    void ChooseDiningRoom()
    {
        if (Record.isUnlockDiningRoom)
        {
            DiningRoomEnter();
        }
        else
        {
            ShowUnlockPopup(DiningRoom, DiningRoomUnlockLevel);
        }

        // Reported for a locked mode too, unlike the bomb mode, which is reported only once it is
        // open.
        ReportMode(DiningRoomLabel);
    }

    void ChooseBomb()
    {
        if (Record.isUnlockBomb)
        {
            Pages.OpenPage(UIName.BombPanel);
            ReportMode(BombLabel);
        }
        else
        {
            ShowUnlockPopup(Bomb, Game.OrdinaryLevelCount);
        }

        Sound.PlayUIKey();
    }

    /// <summary>
    /// The level only fills in the text. Whether a mode is open depends on its flag in the save,
    /// not on a comparison with this number.
    /// </summary>
    void ShowUnlockPopup(string mode, int level)
    {
        unlockArg = mode;
        txtUnlockLevel.Text = TipsDataSvc.Instance.GetTips(TipsDefine.Home_Unlocklevel_describe, level) ?? "";
        LoadPlayerImage(unlockLevelPlayerImage);
        unlockLevelPanel.Active = true;
    }

    /// <summary>
    /// A player still in the guide skips the level page: the energy is taken here and level 1 is
    /// entered directly. Anyone else is sent to choose a level.
    /// </summary>
    void PlayToUnlock()
    {
        if (Record.IsGuide)
        {
            Record.IsGuide = false;
            Game.LosePower(Game.levelPower);
            Record.enterLv = FirstLevel;
            Game.EnterFarmLevel(FirstLevel);
        }
        else
        {
            unlockLevelPanel.Active = false;
            SwitchPage(UIName.MainPanel, UIName.LevelPanel);
        }

        ReportMode(MainLineLabel);
    }

    void UnlockByVideo()
    {
        if (unlockArg == DiningRoom)
        {
            Unlock(DiningRoomLabel, () => Record.isUnlockDiningRoom = true, DiningRoomEnter);
        }
        else if (unlockArg == Bomb)
        {
            Unlock(BombLabel, () => Record.isUnlockBomb = true, () => Pages.OpenPage(UIName.BombPanel));
        }

        void Unlock(string label, Action grant, Action enter) => AfterVideo(AnalyticDefine.MainGameModeVideoGet, label, () =>
        {
            // The flag is set and saved before entering, because DiningRoomEnter may find too
            // little energy and offer more instead. The unlock then still stands, and the next tap
            // goes straight to the entry.
            grant();
            Game.Save();
            enter();
            // Entering may leave this page in place, so its marks and popup are brought up to date
            // as well.
            SetModeRedPoint();
            ShowModeLocks();
            unlockLevelPanel.Active = false;
        });
    }

    void ShowModeLocks()
    {
        btnDiningRoom.Node["ad"].Active = !Record.isUnlockDiningRoom;
        btnBomb.Node["ad"].Active = !Record.isUnlockBomb;
        // This part works one way: once the mode is unlocked the mark goes and the text moves to
        // its anchor, and nothing here puts them back.
        if (Record.isUnlockEndLess)
        {
            endlessModeBtn.Node["ad"].Active = false;
            endlessModeBtn.Node["textNode"].AnchoredPosition = Vector2.Zero;
        }
    }

    /// <summary>
    /// Puts the three marks out without any condition, so one that is lit in the scene does not
    /// outlast OnShow.
    /// </summary>
    void SetModeRedPoint() =>
        endlessModeBtn.Node["red"].Active = btnDiningRoom.Node["red"].Active = btnPileBlock.Node["red"].Active = false;
}
