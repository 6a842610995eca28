/*
 * Offers the coins of the current online stage, plain or doubled for a video. The page keeps no
 * time itself: OnShow broadcasts UpdateOnlineTime, and the waiting text and the due flag come in
 * through SetTxtOnline and CanGetOnlineAward. Both claim buttons go through WhenDue, which checks
 * the flag, and end in Pay, which books the coins, zeroes the stage time and closes the page.
 */
namespace GrabArm;

/// <summary>Pays coins for time spent in the game today. The home page beneath it does the counting.</summary>
public sealed class OnlinePanel : HomeWindow
{
    [NodePath("popup/txtOnlineCoin")] Label txtOnlineCoin = null!;
    [NodePath("popup/txtOnline")] Label txtOnline = null!;
    [NodePath("popup/btnDoubleGet")] Button btnOnlineDoubleGet = null!;
    [NodePath("popup/btnGet")] Button btnOnlineGet = null!;
    [NodePath("popup/btnClose")] Button btnOnlineClose = null!;
    /// <summary>
    /// False until CanGetOnlineAward says otherwise, so a tap before that only brings the toast
    /// about the time.
    /// </summary>
    bool isCanGetOnlineAward;

    static int StageCoins => Game.OnlineStageAward[Game.GetOnlineStageCnt()];

    public override void OnShow()
    {
        ShowStageCoins();
        EventCenter.Broadcast(UIEvent.UpdateOnlineTime);
    }

    public void ShowTips(string text) => MainPanel.ShowTips(text);

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        btnOnlineGet.OnTap(() => WhenDue(() =>
        {
            Pay(StageCoins);
            // Pay has raised the count by now, so a claim made at count 2 is reported as 3; the
            // video claim builds its text before paying and reports 2.
            Report(AnalyticDefine.OnlinePageGet, $"{Record.todayOnlineAwardCnt}");
        }));
        btnOnlineDoubleGet.OnTap(() => WhenDue(() =>
        {
            string claim = $"{AnalyticDefine.OnlinePageDoubleGet}-{Record.todayOnlineAwardCnt}";
            AfterVideo(AnalyticDefine.Main, claim, () => Pay(2 * StageCoins));
        }));
        btnOnlineClose.OnTap(() => Dismiss(UIName.OnlinePanel, AnalyticDefine.OnlinePageClose));
        this.Listen<int, string>(UIEvent.SetTxtOnline, AddCoinRefashSkill);
        this.Listen<bool>(UIEvent.CanGetOnlineAward, SetCanGetOnlineAward);
    }

    static void Pay(int coins)
    {
        Record.coin += coins;
        MainPanel.ShowTip(TipsDefine.Main_GetCoin, coins);
        EventCenter.Broadcast(UIEvent.UpdateMainPanelCoin);
        Record.todayOnlineAwardCnt++;
        Record.todayOnlineStageTime = 0;
        Game.Save();
        Pages.ClosePage(UIName.OnlinePanel);
    }

    void WhenDue(Action claim)
    {
        if (isCanGetOnlineAward)
        {
            claim();
        }
        else
        {
            MainPanel.ShowTip(TipsDefine.Main_Online_Time);
        }
    }

    /// <summary>
    /// Despite its name it touches no coins: it only sets the size and text of the waiting line.
    /// </summary>
    void AddCoinRefashSkill(int size, string txt)
    {
        txtOnline.Style = txtOnline.Style with { Size = size };
        txtOnline.Text = txt;
    }

    void SetCanGetOnlineAward(bool isCan)
    {
        isCanGetOnlineAward = isCan;

        // Midnight goes back to the first stage, also while the page is open.
        ShowStageCoins();
    }

    void ShowStageCoins() => txtOnlineCoin.Text = $"×{StageCoins}";
}
