/*
 * Checks the two rewards that depend on the calendar and the clock: the sign-in board with its
 * seven slots and the online reward with its growing stages. Both tests claim through the home
 * page and use PassMidnight to reach the next day.
 */
using GrabArm.Playtest;

namespace GrabArm.Tests;

public sealed class DailyRewardTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets a freshly booted game and Dispose
    /// ends it.
    /// </summary>
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EightDaysOfSigningInGiveSixTicketsTheSkinAndAFreshBoard()
    {
        for (int day = 1; day <= 8; day++)
        {
            Assert.True(game.Shows("MainPanel/btnSignIn/red"));
            game.Tap("MainPanel/btnSignIn");
            game.WaitFor("SignInPanel");
            Assert.Equal((day - 1) % 7, Stamps());
            game.Tap("SignInPanel/btnGet");
            // Taps the button of a reward already taken; the counts below show that it gives
            // nothing more.
            game.Tap("SignInPanel/btnGeted");

            // Day 7 fills the seventh stamp but gives the skin, so tickets stay at 6. Day 8 starts
            // over with (8 - 1) % 7 + 1 = 1 stamp and brings ticket 7.
            Assert.Equal(((day - 1) % 7 + 1, day < 7 ? day : day - 1), (Stamps(), game.Save.eggMoney));
            Assert.Equal(day < 8 ? "惊喜皮肤" : "扭蛋券", game.TextOf("signIns/day7/txtType"));
            Assert.False(game.Shows("MainPanel/btnSignIn/red"));
            game.Tap("SignInPanel/btnClose");
            PassMidnight();
        }

        Assert.Equal("skins/1016", MainPanel.playerImage.Sprite!.Name);
        Assert.Equal((1016, 8), (game.Restart().Save.skinid, game.Save.SignInCnt));

        int Stamps() => game.WaitFor("signIns").Children.Count(slot => slot["imgStamp"].Active);
    }

    [Fact]
    public void OnlineRewardsFallDueInStagesAndBeginAgainAtMidnight()
    {
        game.Tap("MainPanel/btnOnline");
        game.Tap("OnlinePanel/popup/btnGet");
        game.Tap("OnlinePanel/popup/btnDoubleGet");
        // No time has passed yet, so neither button may pay.
        Assert.Equal(0, game.Save.coin);

        game.Wait(5 * 60);
        game.Tap("OnlinePanel/popup/btnGet");
        game.Wait(1);
        Assert.Equal(("100", "09:59"), (game.TextOf("MainPanel/coin"), game.TextOf("btnOnline/txtOnlineTime")));

        game.Tap("MainPanel/btnOnline");
        game.Wait(10 * 60);
        game.Tap("OnlinePanel/popup/btnDoubleGet");
        // The first stage paid 100 and the second 200, doubled to 400, which makes 500.
        Assert.Equal(500, game.Restart().Save.coin);

        game.Tap("MainPanel/btnOnline");
        Assert.Equal("×300", game.TextOf("OnlinePanel/popup/txtOnlineCoin"));
        PassMidnight();
        Assert.Equal("×100", game.TextOf("OnlinePanel/popup/txtOnlineCoin"));
        Assert.StartsWith("离下次在线奖励还差\n0", game.TextOf("OnlinePanel/popup/txtOnline"));
    }

    /// <summary>
    /// A whole day forward changes the date at any starting hour; the wait then gives the running
    /// game over a second to notice it.
    /// </summary>
    void PassMidnight()
    {
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1.1f);
    }
}
