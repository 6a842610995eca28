/*
 * Plays whole versus matches through the game driver: taps, clock steps and broadcast scores go
 * in, and the tests read back labels, flags, the log and the save. The base class boots the arena
 * and ends rounds early, so a test stages only what it is about. Where something must have been
 * saved, the game is restarted first, so that the value comes from storage and not from memory.
 * HesitateAndContinue is the shared check of the capitulation panel.
 */
using GrabArm.AIModeTest;

namespace GrabArm.Tests;

public sealed class VersusMatchTests : VersusTest
{
    /// <summary>
    /// Each array holds one score for each round. In the first case the rounds are a draw, a win
    /// and a loss, which is still the win page, and 3 + 20 + 0 points pay 230. In the second, 31
    /// points against 3 lose because two of three rounds were lost, yet they still pay 310. A match
    /// of nothing but draws counts as won.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 20, 0 }, new[] { 3, 4, 9 }, "winPage", 230)]
    [InlineData(new[] { 30, 0, 1 }, new[] { 0, 1, 2 }, "losePage", 310)]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0, 0, 0 }, "winPage", 0)]
    public void RoundsWonDecideTheMatchAndPointsTheSavedPay(int[] player, int[] opponent, string page, int pay)
    {
        // Starting from 7 coins shows that the pay is added to the balance rather than replacing
        // it.
        StartQuietRound(options: new() { Save = save => save.coin = 7 });
        for (int round = 0; round < AISceneUI.RoundCnt; round++)
        {
            Game.WaitForRound(round + 1);
            EventCenter.Broadcast(AIModeEvent.UpdateUIScore, BindingType.Player, player[round]);
            EventCenter.Broadcast(AIModeEvent.UpdateUIScore, BindingType.AI, opponent[round]);
            EndRound();
            Assert.True(WasSent("多人模式-回合开始", $"{round + 1}"));
            Assert.True(WasSent("多人模式-第1回合玩家得分", $"{player[round]}"));
        }

        Assert.Equal($"{pay}", Game.TextOf($"{page}/panel/reward"));
        Assert.Equal("----", Game.TextOf("timeText"));
        Assert.False(Simulation.IsRunning || Game.Shows("OperationPanel"));
        Assert.Equal(7 + pay, Game.Restart().Save.coin);
    }

    [Fact]
    public void ContinuingAfterCapitulationRestoresOnlyWhatRanBefore()
    {
        // The panel is opened at four moments: on the first grade page, after the start button but
        // before the round, during the round, and after the last round. Only the third may come
        // back with a running round.
        EnterArena();
        HesitateAndContinue(roundRuns: false);
        Game.Tap("grade/NextBtn");
        Game.Tap("grade/startBtn");
        HesitateAndContinue(roundRuns: false);
        Game.WaitForRound(1);
        HesitateAndContinue(roundRuns: true);
        Game.Wait(1);
        // The clock reads 01:59 one second after continuing, so the five seconds spent under the
        // panel were not taken from the round.
        Assert.Equal("01:59", Game.TextOf("timeText"));

        EndRound();
        EndRound();
        EndRound();
        HesitateAndContinue(roundRuns: false);
    }

    [Fact]
    public void GivingUpPaysNothingAndLeavesNoWebBehind()
    {
        StartQuietRound();
        int coins = Game.Save.coin;
        Drop("gem", PlayerBin);
        SkillUIController.Instance.LunchSpiderWeb(BindingType.Player, Opponent.Node.Position);
        SkillUIController.Instance.LunchSpiderWeb(BindingType.AI, Hero.Node.Position);
        Game.Wait(2);
        // The score must be above zero here, or unchanged coins would prove nothing about giving
        // up.
        Assert.Equal(3, Match.gameScore);

        Game.Tap("capitulateBtn");
        Game.Tap("CPExitBtn");
        Game.WaitForScene("Main");

        // Opening the panel stops the simulation, so leaving through it has to start the
        // simulation again as well as turn the screen back.
        Assert.Equal((coins, Orientation.Portrait, true), (Game.Save.coin, Screen.Orientation, Simulation.IsRunning));
    }

    [Fact]
    public void OnlyTheFirstEntryIsFreeOfAVideoAndOnlyPlayingAgainIsFreeOfEnergy()
    {
        Boot(new() { Save = Saves.AtLevel(2) });
        int energy = Game.Save.power;
        // A pause left over from before must be cleared by entering the arena.
        GameDefine.isPause = true;
        Game.EnterVersus();
        Assert.False(GameDefine.isPause);

        Game.StartMatch();
        Match.CalculateTotal();
        Game.Tap("againBtn");
        // Playing again loads the scene that is already showing, so the wait for "Loading" is what
        // tells the new arena from the old one.
        Game.WaitForScene("Loading");
        Game.WaitForScene(AITestEnter.SceneName);
        Assert.True(Game.Shows("grade/NextBtn"));
        // Two matches were entered but only one energy is gone: the replay cost none.
        Assert.Equal(energy - 1, Game.Save.power);

        Game.Restart().OpenVersusPage();
        Assert.False(Game.Shows("MP_firstFreeBtn"));
        Game.Tap("MP_unLockBtn");
        Game.WaitForScene(AITestEnter.SceneName);
        Assert.True(Game.Save.IsUnLockMultiPlayer);
    }

    [Fact]
    public void TheVideosUnlockIsKeptWhenThereIsNoEnergyToEnter()
    {
        // With no energy, no free entry and a stamp only 40 seconds old, the video is the only
        // step that can succeed, and the energy panel follows it.
        Boot(new() { Save = save => (save.IsFreeMultiPlayer, save.power, save.timeStamp) = (false, 0, SteppedClock.ServerStart - 40) });
        Game.OpenVersusPage();
        Game.Tap("MP_unLockBtn");
        Game.WaitFor("UnlimitedPowerPanel");

        Assert.True(Game.Restart().Save.IsUnLockMultiPlayer);
    }

    [Theory]
    [InlineData(1001, 1.3f)]
    [InlineData(1006, 1)]
    public void WithoutTheTutorialTheMatchStartsByItselfAndEarlyKeysDoNoHarm(int skin, float gearScale)
    {
        // The driver doesn't wait for the scene, so that the loop below can send keys while the
        // arena is still loading.
        EnterArena(new() { WaitsForScene = false, Save = save => (save.IsMultiPlayerGrade, save.skinid) = (false, skin) });
        while (Stage.Name != AITestEnter.SceneName || !AISceneUI.isBeginTime)
        {
            // Ends the loop with a failure if the round never begins.
            Assert.True(Time.Elapsed < 30);
            Game.HoldKey(Key.K);
            Game.PressKey(Key.Space);
        }

        Assert.Equal(gearScale, Hero.Node["AIPart"].Scale.X);
        Assert.Equal(0, Hero.Node["PlayerTag"].LocalPosition.X);
    }

    [Fact]
    public void TheTuningScenesValuesReachTheNextOpponent()
    {
        Boot(new() { Save = Saves.AtLevel(2) });
        Game.EnterVersus();
        Game.Tap("endBtn");
        Game.WaitForScene("AIConfigScene");
        Assert.Equal(("0.50", "5.00"), (Game.TextOf("TextreactionSpeedMin"), Game.TextOf("TextmoveSpeed")));

        // No tap names the slider of reactionSpeedMin, yet it has to arrive as 0.1 instead of
        // 0.50, while moveSpeed goes from 5.00 to 7.5.
        Game.Tap("toggleHeight");
        Game.Tap("SlidermoveSpeed");
        Game.Tap("Obstacle");
        Game.Tap("returnBtn");
        Game.WaitForScene("Main");
        Assert.Equal(Orientation.Portrait, Screen.Orientation);
        Game.EnterVersus();

        var mind = Opponent.m_AIDecision;
        Assert.Equal(UFO.AI.AIGrade.Height, mind.grade);
        Assert.Equal(
            [0.1f, 1, 7.5f, 0.1f],
            [mind.reactionSpeedMin, mind.reactionSpeedMax, mind.moveSpeed, Opponent.m_AIPath.ReplanInterval],
            (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.False(Game.Shows("barriers"));
    }

    [Fact]
    public void TheTuningSceneOpensTheTestRoom()
    {
        Boot(new() { Scene = "AIConfigScene" });
        Assert.Equal(Orientation.Landscape, Screen.Orientation);
        Game.Tap("StartBtn");
        Game.WaitForScene("DiningRoomTest");
        Assert.True(Game.CanTap("grabBtn") && Screen.Orientation == Orientation.Portrait);
    }

    /// <summary>
    /// Whatever ran before, the open panel must stop both the round and the simulation; roundRuns
    /// says whether continuing has to bring both back.
    /// </summary>
    void HesitateAndContinue(bool roundRuns)
    {
        Game.Tap("capitulateBtn");
        Game.Wait(5);
        Assert.False(AISceneUI.isBeginTime || Simulation.IsRunning);
        Game.Tap("CPcontinueBtn");
        Assert.False(Game.Shows("capitulatePanel"));
        Assert.Equal((roundRuns, roundRuns), (AISceneUI.isBeginTime, Simulation.IsRunning));
    }
}
