/*
 * Collects watched videos in Record.UnlimitedPowerBar and trades a full bar for unlimited energy
 * lasting Game.unlimitedTime. WatchVideo starts a video unless the energy is already unlimited,
 * and CountVideo books it afterwards. The count is saved after each video, so a partly filled bar
 * outlasts the page. The close button goes through Decline, which may lead on to the refill offer.
 */
namespace GrabArm;

/// <summary>Gives a day of unlimited energy for a few videos.</summary>
public sealed class UnlimitedPowerPanel : HomeWindow
{
    [NodePath("popup/txtUnlimitedBar")] Label txtUnlimitedBar = null!;
    [NodePath("popup/progress")] Slider progress = null!;
    [NodePath("popup/playerImage")] Image unlimitedplayerImage = null!;
    [NodePath("popup/btnAddBar")] Button btnAddUnlimitedBar = null!;
    [NodePath("popup/close")] Button btnCloseUnlimited = null!;

    /// <summary>What holds the parameters of the page's text.</summary>
    Label localManager => txtUnlimitedBar;

    public override void OnShow()
    {
        ShowProgress();
        MainPanel.LoadPlayerImage(unlimitedplayerImage);
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        btnAddUnlimitedBar.OnTap(WatchVideo);
        btnCloseUnlimited.OnTap(Decline);
    }

    static void Decline()
    {
        Dismiss(UIName.UnlimitedPowerPanel, AnalyticDefine.UnlimitedPowerPageClose);
        // With full energy a refill would gain nothing, so no second offer follows.
        if (Record.power < GameData.MaxPower)
        {
            Pages.OpenPage(UIName.AddPowerPanel);
        }
    }

    void WatchVideo()
    {
        if (Game.IsUnlimitedPower())
        {
            EventCenter.Broadcast(UIEvent.UpdatePowerTips);
        }
        else
        {
            AfterVideo(AnalyticDefine.Main, $"无限体力进度-{Record.UnlimitedPowerBar}", CountVideo);
        }
    }

    void CountVideo()
    {
        Record.UnlimitedPowerBar++;
        Game.Save();
        // Drawn before the bar is reset, so the last video still shows it full.
        ShowProgress();
        Log.Info("无限体力进度+1");

        // Only one toast per video: a second one would be dropped while the toast's page is still being built.
        if (Record.UnlimitedPowerBar < Game.unlimitedPowerBar)
        {
            MainPanel.ShowTip(TipsDefine.Main_AddUnlimitedTimeBar);
            return;
        }

        // Reached by the video that fills the bar: with a goal of 3, counts 1 and 2 return above,
        // and 3 sets the end time and starts again at 0.
        Record.powerTargetTime = CalculateTime.GetTargetTime(Game.unlimitedTime);
        Record.UnlimitedPowerBar = 0;
        Game.Save();
        Log.Info($"设置目标时间：{Record.powerTargetTime}");
        Pages.ClosePage(UIName.UnlimitedPowerPanel);
        MainPanel.ShowTip(TipsDefine.Main_GetUnlimitedTime, Game.unlimitedTime);
    }

    void ShowProgress()
    {
        localManager.SetParameter("unlimitedTime", $"{Game.unlimitedTime}");
        localManager.SetParameter("UnlimitedPowerCurBar", $"{Record.UnlimitedPowerBar}");
        localManager.SetParameter("UnlimitedPowerBar", $"{Game.unlimitedPowerBar}");
        // The cast keeps the fraction: 1 of 3 gives about 0.33, where whole-number division would
        // give 0.
        progress.Value = (float)Record.UnlimitedPowerBar / Game.unlimitedPowerBar;
        Log.Info(txtUnlimitedBar.Text);
    }
}
