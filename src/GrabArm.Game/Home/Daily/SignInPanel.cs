/*
 * Shows the seven-day board and hands out its rewards. Record.SignInCnt, the running total of
 * sign-ins, drives it: the remainder by seven is the slot to take, and the full sevens decide
 * which reward lists apply. A tap on btnGet leads through a video to SignIn, which grants, counts,
 * stamps the time, saves and redraws through UpdateUI. UpdateUI must have run before SignIn, as it
 * also picks the lists that GetAward reads.
 */
namespace GrabArm;

/// <summary>A board of seven rewards, of which the player takes the next one once a day.</summary>
public sealed partial class SignInPanel : HomeWindow
{
    public const int Days = 7;

    static readonly string[] ChineseDays = ["第一天", "第二天", "第三天", "第四天", "第五天", "第六天", "第七天"];

    [NodePath("signIns")] SceneObject signIns = null!;
    [NodePath("btnClose")] Button btnClose = null!;
    [NodePath("btnGet")] Button btnGet = null!;
    [NodePath("btnGeted")] Button btnGeted = null!;

    static bool HasSignedToday => CalculateTime.CurrentTime() == Record.lastSignInTime;

    public override void OnShow() => UpdateUI();

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        btnGet.OnTap(() =>
        {
            if (HasSignedToday)
            {
                MainPanel.ShowTip(TipsDefine.Signin_Signinprompt);
            }
            else
            {
                AfterVideo(AnalyticDefine.SignInPageDayVideo, $"{Record.SignInCnt}", SignIn);
            }
        });
        btnGeted.Clicked += () => MainPanel.ShowTip(TipsDefine.Signin_Signinprompt);
        btnClose.OnTap(() => Dismiss(UIName.SignInPanel, AnalyticDefine.SignInPageClose));
    }

    void SignIn()
    {
        // A zero-based slot, taken before the count goes up: at count 9 this is 2, the third slot.
        int day = Record.SignInCnt % Days;
        Log.Info($"真实天数：第{day}天");
        string? message = GetAward(day);
        Report(AnalyticDefine.SignInPageDay, $"{Record.SignInCnt}");
        Record.SignInCnt++;
        Record.lastSignInTime = CalculateTime.CurrentTime();
        Record.isSignIn = true;
        Game.Save();
        EventCenter.Broadcast(UIEvent.UpdateSignInState);
        MainPanel.ShowTips(message);
        UpdateUI();
    }

    void UpdateUI()
    {
        Log.Info(HasSignedToday ? "今日已签到" : "今日还未签到");
        btnGet.Node.Active = !HasSignedToday;
        btnGeted.Node.Active = HasSignedToday;
        // SignIn sets this flag; the first redraw on a later day clears it, which lets a finished
        // board give way to the next.
        Record.isSignIn &= HasSignedToday;

        // A board that has just been completed stays as it is for the rest of that day.
        int taken = Record.SignInCnt % Days == 0 && Record.isSignIn ? Days : Record.SignInCnt % Days;
        if (Record.SignInCnt == Days)
        {
            Log.Info(Record.isSignIn ? "当前是第七天,不更换奖励" : "当前是第八天,更换奖励");
        }

        // At count 7 on the day of signing, taken is 7 and the difference 0, so the first rewards
        // stay; a day later taken is 0, the difference 7, and the again lists take over.
        if (Record.SignInCnt - taken >= Days)
        {
            (signTypeLst, awardCntLst) = (againTypeLst, againCntLst);
        }

        foreach (var (day, slot) in signIns.Children.Take(Days).Index())
        {
            slot["daybg/txtDay"].Get<Label>().Words = new(ChineseDays[day], $"day{day + 1}");
            slot["imgStamp"].Active = day < taken;
            slot["today"].Active = day == taken && !HasSignedToday;
            ShowAward(slot, signTypeLst[day], awardCntLst[day]);
        }
    }
}
