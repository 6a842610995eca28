/*
 * Builds the home page and keeps its figures and marks in step with the save. OnCreate links the
 * controls, wires the buttons and subscribes to events, once. OnShow then redraws everything from
 * the save at each showing, since other pages may have changed it. In between, events refresh
 * single parts, and the clock in OnFrame looks after energy and online time. Buttons either open a
 * page on top of this one or close this one as well.
 */
namespace GrabArm;

/// <summary>The home page. This file has the balances, the marks and the ways to the other pages.</summary>
public sealed partial class MainPanel : HomeWindow
{
    const int PileBlockRewardLevel = 4;

    /// <summary>
    /// Being static, this is one reference shared by the whole class, and other code can reach the
    /// picture without holding the page.
    /// </summary>
    [NodePath("playerRoot/player")] public static Image playerImage = null!;
    [NodePath("btnSet")] public Button setBtn = null!;
    [NodePath("btnAddDesk")] Button addDeskBtn = null!;
    [NodePath("btnSignIn")] Button btnSignIn = null!;
    [NodePath("btnOnline")] Button btnOnline = null!;
    [NodePath("btnStage")] Button stageBtn = null!;
    [NodePath("btnShop")] Button shopBtn = null!;
    [NodePath("gashaponBtn")] Button gashaponBtn = null!;
    [NodePath("coin/Text")] Label coinText = null!;
    [NodePath("medal/Text")] Label medalText = null!;
    [NodePath("btnPileBlock/imgPileBlockGet")] SceneObject imgPileBlockGet = null!;
    [NodePath("BottomPin/btnAdventureMode")] Button adventureModeBtn = null!;
    [NodePath("BottomPin/btnHonorChallenge")] Button honorChallengeBtn = null!;
    [NodePath("BottomPin/btnFriends")] Button friendsBtn = null!;
    [NodePath("functionDevPanel")] SceneObject functionDevPanel = null!;
    [NodePath("functionDevPanel/popup/addSpeedBtn")] Button funDevAddSpeedBtn = null!;
    [NodePath("functionDevPanel/popup/playRobotBtn")] Button funDevPlayRobotBtn = null!;
    [NodePath("functionDevPanel/popup/close")] Button funDevPanelCloseBtn = null!;

    public override void OnShow()
    {
        LoadPlayerImage(playerImage);
        medalText.Text = $"{Record.medalCnt}";
        UpdateCoin();
        UpdateUnlimitedPower();
        // This may start a new day and reset the reward counters, so it runs before OnlineSave.
        UpdateOnlineTime();
        Game.OnlineSave();
        SetModeRedPoint();
        SetSignInRedPoint();
        SetPileBlockPont();
        // The check comes before ShowModeLocks, so the locks are drawn from the flags as they
        // stand after it.
        Game.CheckUnLockLevel();
        ShowModeLocks();
        gashaponBtn.Node["free"].Active = Record.gashaponFirstFree;
    }

    public override void OnClose()
    {
        Record.todaylastMainTime = CalculateTime.GetUTCMILLiseconds();
        Log.Info($"记录时间：{Record.todaylastMainTime}");
    }

    protected override void OnCreate()
    {
        // Linking must come first, because the control fields are null until then and the wiring
        // below uses them.
        NodePath.LinkNode(this);
        WirePages();
        WireComingFeatures();
        WireEnergy();
        WireModes();
        // The scale is separate from Active, so the button stays invisible even when OnStart makes
        // it active.
        addDeskBtn.Node.Scale = Vector2.Zero;
        btnMultiPlayer.Node["multiPlayerLock"].Scale = Vector2.One;
        btnMultiPlayer.Node["new"].Scale = Vector2.Zero;

        // Each event redraws one part without a full OnShow. A new event needs a handler that can
        // run at any time after this, including while energy is unlimited, when UpdatePower does
        // nothing.
        this.Listen(UIEvent.UpdateMainPanelPower, UpdatePower);
        this.Listen(UIEvent.UpdateMainPanelCoin, UpdateCoin);
        this.Listen(UIEvent.UpdateSignInState, SetSignInRedPoint);
        this.Listen(UIEvent.UpdatePowerTips, UpdatePowerTips);
        this.Listen(UIEvent.UpdateOnlineTime, UpdateOnlineTime);
        this.Listen(UIEvent.UpdatePileBlockState, SetPileBlockPont);
        this.Listen(UIEvent.EnterMultiPlayer, EnterMultiPlayer);
    }

    protected override void OnStart() => addDeskBtn.Node.Active = !Record.IsAddDesk;

    static void OpenOnTop(UIName page, string report)
    {
        Pages.OpenPage(page);
        Report(report);
    }

    /// <summary>
    /// For pages that replace this one, whereas OpenOnTop leaves it open underneath.
    /// </summary>
    static void LeaveFor(UIName page, string report)
    {
        Pages.ClosePage(UIName.MainPanel);
        OpenOnTop(page, report);
    }

    void WirePages()
    {
        btnSignIn.OnTap(() => OpenOnTop(UIName.SignInPanel, AnalyticDefine.SignInPageOnShow));
        btnOnline.OnTap(() => OpenOnTop(UIName.OnlinePanel, AnalyticDefine.OnlinePageOnShow));
        shopBtn.OnTap(() => LeaveFor(UIName.SkinPanel, AnalyticDefine.OpenShop));
        stageBtn.OnTap(() => LeaveFor(UIName.BoxPanel, AnalyticDefine.OpenBox));
        // Written out because LeaveFor would also send a report, which this button does not.
        gashaponBtn.Clicked += () =>
        {
            Pages.OpenPage(UIName.GashaponPanel);
            Pages.ClosePage(UIName.MainPanel);
        };
        addDeskBtn.OnTap(() => ADManager.Instance.AddToDesktop(added =>
        {
            // If the shortcut was not added, false is stored and the button stays active for
            // another try.
            Record.IsAddDesk = added;
            addDeskBtn.Node.Active = !added;
        }));
    }

    void WireComingFeatures()
    {
        // Shows the same popup as the three buttons below, but without the sound. The multiplayer
        // scene itself is entered through the EnterMultiPlayer event.
        btnMultiPlayer.Clicked += () => functionDevPanel.Active = true;
        foreach (var button in new[] { adventureModeBtn, honorChallengeBtn, friendsBtn })
        {
            button.OnTap(() =>
            {
                Sound.PlayCommon_popup();
                functionDevPanel.Active = true;
            });
        }

        funDevPanelCloseBtn.OnTap(() => functionDevPanel.Active = false);
        funDevAddSpeedBtn.OnTap(() => AfterVideo(AnalyticDefine.Main, "广告加速开发", () => functionDevPanel.Active = false));
        funDevPlayRobotBtn.OnTap(() =>
        {
            // The popup is part of this page, so left open it would still be there when the player
            // comes back from the panel.
            functionDevPanel.Active = false;
            Pages.OpenPage(UIName.MultiPlayerPanel);
        });
    }

    void UpdateCoin() => coinText.Text = $"{Record.coin}";

    /// <summary>
    /// The mark goes out only when the saved sign-in equals the current value exactly, so it lights
    /// again once that value moves on.
    /// </summary>
    void SetSignInRedPoint() => btnSignIn.Node["red"].Active = CalculateTime.CurrentTime() != Record.lastSignInTime;

    /// <summary>
    /// At level 3 there is no mark. From level 4 on it shows until the prize skin is owned, so
    /// claiming the prize is what puts it out.
    /// </summary>
    void SetPileBlockPont() =>
        imgPileBlockGet.Active = Record.pileBlockCurLevel >= PileBlockRewardLevel && !Skins.IsOwned(Skins.PileBlockPrize);
}
