/*
 * Keeps the time-driven parts of the home page current. OnFrame gathers frame time and about once
 * a second refreshes the energy display, reports the time spent to the game data and updates the
 * online reward. The energy display has two states, a plain count or a countdown of unlimited
 * energy with a full bar. UpdateOnlineTime also notices a new day and has BeginDay restart the
 * reward stages.
 */
namespace GrabArm;

// What follows the clock: the energy bar and the countdown to the online reward.
public sealed partial class MainPanel
{
    const int TickMilliseconds = 1000;
    const int ReadyFontSize = 60;
    const int WaitingFontSize = 40;

    [NodePath("power/add")] Button powerAddBtn = null!;
    [NodePath("power/Slider")] Slider powerSlider = null!;
    [NodePath("power/Slider/Text")] Label powerText = null!;
    [NodePath("power/Slider/ImgPowerTime")] SceneObject ImgPowerTime = null!;
    [NodePath("btnUnlimitedPower")] Button btnUnlimitedPower = null!;
    [NodePath("txtUnlimitedPowerTime")] Label txtUnlimitedPowerTime = null!;
    [NodePath("btnOnline/txtOnlineTime")] Label txtOnlineTime = null!;
    [NodePath("btnOnline/imgOnlineGet")] SceneObject imgOnlineGet = null!;
    float unlimitedTimer;

    protected override void OnFrame()
    {
        unlimitedTimer += Time.Delta;

        // Sixty frame lengths add up to a hair under 1, which would cost the countdown a frame every second.
        if (unlimitedTimer + Time.FrameLength / 2 >= 1)
        {
            UpdateUnlimitedPower();
            unlimitedTimer = 0;
            Game.AddOnlineTime(TickMilliseconds);
            UpdateOnlineTime();
        }
    }

    void WireEnergy()
    {
        btnUnlimitedPower.OnTap(() =>
        {
            // The same button opens the offer or, while unlimited energy runs, closes it and shows
            // the time left.
            if (Game.IsUnlimitedPower())
            {
                Pages.ClosePage(UIName.UnlimitedPowerPanel);
                UpdatePowerTips();
            }
            else
            {
                OpenOnTop(UIName.UnlimitedPowerPanel, AnalyticDefine.UnlimitedPowerPageOnShow);
            }
        });
        powerAddBtn.OnTap(() =>
        {
            // OpenAddPowerPage tells the two cases apart itself. Only a full store without
            // unlimited energy reaches the other branch, which adds a tip before opening the
            // offer.
            if (Game.IsUnlimitedPower() || Record.power < GameData.MaxPower)
            {
                OpenAddPowerPage();
            }
            else
            {
                ShowTip(TipsDefine.Main_PowerMax);
                Pages.OpenPage(UIName.UnlimitedPowerPanel);
            }
        });
    }

    void UpdatePower()
    {
        if (!Game.IsUnlimitedPower())
        {
            powerText.Text = $"{Record.power}";
            // The cast keeps the division fractional, so a half-full store puts the slider at 0.5.
            powerSlider.Value = (float)Record.power / GameData.MaxPower;
        }
    }

    void UpdateUnlimitedPower()
    {
        bool isUnlimited = Game.IsUnlimitedPower();
        txtUnlimitedPowerTime.Node.Active = ImgPowerTime.Active = isUnlimited;
        powerText.Node.Active = !isUnlimited;
        // UpdatePower leaves the bar alone while energy is unlimited, so the full bar set below is
        // not overwritten by the count, even when an event calls UpdatePower between ticks.
        UpdatePower();
        if (isUnlimited)
        {
            txtUnlimitedPowerTime.Text = "∞ :" + CalculateTime.GetOffsetTime(Game.UnlimitedOffsetTime(), 0);
            powerSlider.Value = 1;
        }
    }

    void UpdateOnlineTime()
    {
        // The day is checked before the remaining time is worked out, so a page left open into a
        // new day counts from the reset stage at once.
        if (!Game.IsToday())
        {
            BeginDay();
        }

        double stageLength = CalculateTime.GetCustomTime(Game.GetOnlineStageTime(), Game.OnlineStageTimeType);
        double remaining = stageLength - Record.todayOnlineStageTime;
        // A stage of 300000 with 240000 spent leaves 60000. At exactly 0 the reward already counts
        // as ready.
        bool isReady = remaining <= 0;
        EventCenter.Broadcast(UIEvent.CanGetOnlineAward, isReady);
        imgOnlineGet.Active = isReady;
        txtOnlineTime.Node.Active = !isReady;
        if (isReady)
        {
            EventCenter.Broadcast(UIEvent.SetTxtOnline, ReadyFontSize, ChangeLanguage("快领取奖励吧", "Claim your reward!"));
        }
        else
        {
            txtOnlineTime.Text = CalculateTime.GetOffsetTime(remaining, 1);
            string countdown = ChangeLanguage("离下次在线奖励还差\n", "Next reward in\n") + txtOnlineTime.Text;
            EventCenter.Broadcast(UIEvent.SetTxtOnline, WaitingFontSize, countdown);
        }
    }

    /// <summary>
    /// Restarts the online rewards from nothing spent and none taken. The sign-in mark is refreshed
    /// too, because it depends on the current day.
    /// </summary>
    void BeginDay()
    {
        Record.lastLoginTime = CalculateTime.CurrentTime();
        Record.todaylastMainTime = CalculateTime.GetUTCMILLiseconds();
        Record.todayOnlineStageTime = 0;
        Record.todayOnlineAwardCnt = 0;
        Log.Info("不是同一天，初始化数据");
        SetSignInRedPoint();
    }
}
