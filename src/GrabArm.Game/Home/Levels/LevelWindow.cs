/*
 * Wires the nodes and buttons common to level pages and takes the player from a tapped level into
 * a game. Events from the map open a popup through OpenLevelPopup, which stores the level in
 * curPoplvId; the popup's buttons act on that field later. The start button checks the energy and
 * then calls the subclass's Enter, while the unlock button calls its UnlockByVideo, which can
 * finish in GrantLevel. A subclass that overrides OnCreate has to call the base before it uses the
 * linked fields.
 */
namespace GrabArm;

/// <summary>What all pages that list levels share: the balances, the start popup with its energy gate, and the unlock popup.</summary>
public abstract class LevelWindow : HomeWindow
{
    [NodePath("close")] protected Button closeBtn = null!;
    [NodePath("medal/Text")] protected Label medalText = null!;
    [NodePath("power/Text")] protected Label powerText = null!;
    [NodePath("pop")] protected SceneObject popLv = null!;
    [NodePath("pop/close")] protected Button popCloseBtn = null!;
    [NodePath("pop/bg/Text")] protected Label popText = null!;
    [NodePath("pop/bg/lvName")] protected Label poplvNameText = null!;
    [NodePath("pop/bg/start")] protected Button startBtn = null!;
    [NodePath("pop/bg/achiNode")] protected SceneObject achiNode = null!;
    [NodePath("popFail")] protected SceneObject popFail = null!;
    [NodePath("popFail/bg/close")] protected Button popFailCloseBtn = null!;
    [NodePath("popFail/bg/medal/Text")] protected Label manyMedalText = null!;
    [NodePath("popFail/bg/unlock")] protected Button popFailUnlockBtn = null!;
    [NodePath("popUnlockLv")] protected SceneObject popUnlockLv = null!;
    [NodePath("popUnlockLv/bg/close")] protected Button popUnlockLvCloseBtn = null!;
    [NodePath("popUnlockLv/bg/unlock")] protected Button popUnlockLvBtn = null!;
    [NodePath("Guide")] protected SceneObject guideLv = null!;
    [NodePath("Guide/GuideTextBox11")] protected Button guideLvBtn = null!;

    /// <summary>The level whose popup was opened last.</summary>
    protected int curPoplvId;

    protected static main.Table Tables => TableManager.Instance.tab;

    public static void EnterLoadingScene(string scName) => Game.EnterLoadingScene(scName);

    public override void OnShow()
    {
        UpdatePowerLvPanel();
        medalText.Text = $"{Record.medalCnt}";
        Log.Info($"玩家当前关卡进度{Record.curLevel}");
        // Comes after UpdatePowerLvPanel, which writes the plain number and would otherwise
        // overwrite the sign.
        if (Game.IsUnlimitedPower())
        {
            powerText.Text = "∞";
        }
    }

    protected override void OnCreate()
    {
        // Has to precede the wiring below, which uses the linked buttons.
        NodePath.LinkNode(this);
        closeBtn.OnTap(() => SwitchPage(UIName.LevelPanel, UIName.MainPanel));
        guideLvBtn.Clicked += () => guideLv.Active = false;
        popCloseBtn.OnTap(() => popLv.Active = false);
        popFailCloseBtn.OnTap(() => popFail.Active = false);
        popUnlockLvCloseBtn.OnTap(() => popUnlockLv.Active = false);
        startBtn.OnTap(PassEnergyGate);
        popUnlockLvBtn.OnTap(UnlockByVideo);
        this.Listen<int>(UIEvent.LevelPanelPopOpen, OpenPop);
        this.Listen<int>(UIEvent.LevelPanelUnlockLv, OpenUnlockLv);
        this.Listen(UIEvent.UpdateLevelPanelPower, UpdatePowerLvPanel);
    }

    /// <summary>Fills the start popup for a level.</summary>
    protected abstract void Describe(int lvId);

    /// <summary>Spends the energy and goes into a level.</summary>
    protected abstract void Enter(int lvId);

    /// <summary>Answers the button of the unlock popup.</summary>
    protected abstract void UnlockByVideo();

    protected void OpenLevelPopup(SceneObject popup, int lvId)
    {
        Sound.PlayCommon_popup();
        // The popup's buttons learn their level only from this field, so a popup that acts on a
        // level has to be opened through this method.
        curPoplvId = lvId;
        popup.Active = true;
    }

    /// <summary>
    /// Leaves curPoplvId alone, because this popup concerns a star count and not a level.
    /// </summary>
    protected void OpenStarsPopup(int stars)
    {
        Sound.PlayCommon_popup();
        popFail.Active = true;
        manyMedalText.Text = $"{stars}";
    }

    /// <summary>Adds the popup's level to a list of unlocked ones, lets the page show that, and saves.</summary>
    protected void GrantLevel(List<int> unlocked, Action show)
    {
        // Keeps a repeated grant from adding a second entry. LevelBarPage counts over
        // MainlvInfoList, so a duplicate there would count one passed level twice.
        if (!unlocked.Contains(curPoplvId))
        {
            unlocked.Add(curPoplvId);
        }

        // Runs before the save because it may change the record too: UnlockButton leads to
        // LevelPage.Unlock, which adds the level to lvInfor.
        show();
        Game.Save();
        popUnlockLv.Active = false;
    }

    void UpdatePowerLvPanel() => powerText.Text = $"{Record.power}";

    void OpenPop(int lvId)
    {
        Sound.PlayUIKey();
        OpenLevelPopup(popLv, lvId);
        Describe(lvId);
    }

    void OpenUnlockLv(int lvId) => OpenLevelPopup(popUnlockLv, lvId);

    /// <summary>
    /// Only checks whether the energy can be paid; nothing is deducted here. On refusal the popup
    /// and the page close, and the main page opens with its page for adding power.
    /// </summary>
    void PassEnergyGate()
    {
        if (Game.CanPayLevelPower)
        {
            Enter(curPoplvId);
            return;
        }

        popLv.Active = false;
        Pages.ClosePage(UIName.LevelPanel);
        Pages.OpenPage(UIName.MainPanel, page => page.Get<MainPanel>().OpenAddPowerPage());
    }
}
