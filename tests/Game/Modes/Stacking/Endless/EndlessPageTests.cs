/*
 * Tests the pages around an endless run: clock and hearts, skill draws, treasure, pause, loss and
 * the result page. The run, its panel and helpers such as LoseHearts and ReachHeight come from
 * EndlessTest. Many tests end on IsPlaying, because a page that closes has to resume the run,
 * unless the run is paused or lost for another reason.
 */
namespace GrabArm.Tests;

public sealed class EndlessPageTests : EndlessTest
{
    [Fact]
    public void AnEmptyClockCostsAHeartAndTheLastOneOffersARevival()
    {
        Game.WaitFor("endTimer", 40);
        Assert.Equal("5", Game.TextOf("clock"));
        // Just past the five seconds that are left, so the clock empties once: one heart goes and
        // a new round starts at 40.
        Game.Wait(5.1f);
        Assert.Equal(("2", "40", false), (Game.TextOf("hearts"), Game.TextOf("clock"), Game.Shows("endTimer")));

        // Granted before the heart is lost, because it applies to the next round, which then
        // starts at 60 instead of 40.
        Grant(EndLessModeSkillType.AddTimeNextRound);
        LoseHearts(1);
        Assert.Equal("60", Game.TextOf("clock"));

        LoseHearts(1);
        Assert.False(IsPlaying);
        Game.Tap("loseContinueBtn");
        Assert.True(IsPlaying);
        Assert.Equal(3, Panel.hP);
    }

    [Theory]
    [InlineData(9, "10m", 0.5f)]
    [InlineData(21, "25m", 0.2f)]
    public void SeveralStepsAtOnceEarnOneDraw(float height, string next, float filled)
    {
        ReachHeight(height);
        // One tap has to be enough to play on, however many steps the jump in height has passed.
        Game.Tap("closeBtn");
        Assert.True(IsPlaying);
        Assert.Equal(next, Game.TextOf("powerSliderText"));
        // The bar runs from the last step to the next: 21 on the way from 20 to 25 fills (21 - 20)
        // / 5 = 0.2.
        Assert.Equal(filled, Panel.powerSlider.Value, 0.001f);

        ReachHeight(1);
        // Sinking below the last step empties the bar but does not bring back a target that was
        // already reached.
        Assert.Equal((0, next), (Panel.powerSlider.Value, Game.TextOf("powerSliderText")));
    }

    [Fact]
    public void EveryDealHasOneActiveAndTwoDifferentPassiveSkills()
    {
        for (int deal = 0; deal < 40; deal++)
        {
            Game.ChargeByVideo();
            int[] ids = [.. EndlessFlow.SkillPanel.skillIdList.Order()];
            // Sorting puts the two passive skills, 1 to 8, before the active one, 9 to 13. The
            // strict comparison of the first two rules out a pair, and the ids are printed if a
            // deal fails.
            Assert.True(ids[0] >= 1 && ids[0] < ids[1] && ids[1] <= 8 && ids[2] is >= 9 and <= 13, string.Join(' ', ids));
            Game.Tap("closeBtn");
        }
    }

    [Fact]
    public void ALotteryThatIsCutShortDoesNotLandInTheNextDraw()
    {
        Game.ChargeByVideo();
        Game.Tap("startLotteryBtn");
        Game.Tap("closeBtn");
        Game.ChargeByVideo();
        // Long enough for the abandoned lottery to have finished, had closing the page not stopped
        // it.
        Game.Wait(5);
        Assert.False(Game.Shows("awardNode"));
    }

    [Fact]
    public void ADueDrawWaitsUntilTheRunIsRevived()
    {
        LoseHearts(3);
        ReachHeight(3);
        Game.Wait(1);
        Assert.False(Game.Shows("EndLessSkillPanel"));
        Game.Tap("loseContinueBtn");
        // The draw that was held back opens only now, so there is a page to close before play goes
        // on.
        Game.Tap("closeBtn");
        Assert.True(IsPlaying);
    }

    [Theory]
    [InlineData(UIName.EndLessSkillPanel, "pausePageContinueBtn")]
    [InlineData(UIName.EndLessSkillPanel, "loseContinueBtn")]
    [InlineData(UIName.TreasurePanel, "pausePageContinueBtn")]
    [InlineData(UIName.TreasurePanel, "loseContinueBtn")]
    public void ClosingAPageDoesNotResumeARunThatIsPausedOrLost(UIName page, string wayBack)
    {
        if (wayBack == "loseContinueBtn")
        {
            LoseHearts(3);
        }
        else
        {
            Game.Tap("pauseBtn");
        }

        // Opened directly, on top of a run that is already stopped, so that closing it meets a
        // stop it did not cause.
        UIManager.instance.OpenPage(page);
        Game.WaitFor($"{page}");
        UIManager.instance.ClosePage(page);
        Assert.True(Panel.isStop && !Game.Shows("OperationPanel"));
        Game.Tap(wayBack);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void TreasureTurnsToVideosClosesAfterNineAndIsSaved()
    {
        int coins = Game.Save.coin;
        EventCenter.Broadcast(EndLessModeEvent.GenerateTreasureBoxUI);
        Game.Wait(2);
        Game.OpenFreeTreasure();
        var boxes = Stage.All<TreasurePanel>().Single().treasureBoxes;
        Assert.InRange(boxes.Count(box => box.m_Node["ad"].Active), 6, 7);

        Game.Tap("awardNodeThreeBtn");
        Assert.Equal((3, false), (TreasurePanel.OpenCnt, boxes.Exists(box => box.IsAd)));
        // FindAll collects the boxes before the first tap, so boxes that change while others are
        // opened do not disturb the loop.
        boxes.FindAll(box => box.m_Node.Get<Button>().Interactable).ForEach(box => Game.Tap(box.m_Node));
        // Only active coin nodes are summed, since a box may hold another prize.
        int won = boxes.Select(box => box.m_Node["coin"]).Where(prize => prize.Active)
            .Sum(prize => int.Parse(prize["Text"].Get<Label>().Text));
        Game.Wait(0.5f);
        // No close button is tapped: the page has to close by itself after the last box.
        Assert.True(IsPlaying && won > 0);
        Assert.Equal(coins + won, Game.Restart().Save.coin);
    }

    [Theory]
    [InlineData(0, "再接再励!", "0 10 20", 0.266f, 1)]
    [InlineData(5.5f, "再接再励!", "0 10 20", 0.4156f, 1)]
    [InlineData(20, "做的不错!", "0 10 20", 0.803f, 2)]
    [InlineData(25, "干的漂亮!", "10 20 30", 0.669f, 2)]
    [InlineData(95, "堆叠天才!", "80 90 100", 0.763f, 2)]
    public void TheResultRanksTheHeightAndKeepsTheBest(float height, string title, string labels, float gauge, int redFlags)
    {
        // The old best has to be in place before the run ends. A height of 20 then still shows
        // 22.00m, while 95 replaces it.
        Game.Save.EndLessMaxHeight = 22;
        // Sets the height directly, without stacking anything; the labels follow it, so 25 lies
        // between 10 and 30 and 95 between 80 and 100.
        EndLessHeightLine.CurHeight = height;
        LoseHearts(3);
        Game.EndRun();
        var page = Stage.All<EndLessStatementPanel>().Single();
        Assert.Equal(title, page.lvNameText.Text);
        Assert.Equal(labels, $"{page.section1Text.Text} {page.section2Text.Text} {page.section3Text.Text}");
        Assert.Equal(gauge, page.hgSlider.Value, 0.001f);
        Assert.Equal(redFlags, page.flagNode.AllInTree<Image>().Count(flag => flag.Sprite == page.redflagImage.Sprite));
        Assert.Equal($"{MathF.Max(22, height):F2}m", page.heightMaxText.Text);
    }

    [Fact]
    public void ThePausePageLeadsHomeWithTheWorldRunning()
    {
        Game.Tap("pauseBtn");
        Game.Tap("pausePageTryAngainBtn");
        Game.WaitFor("MainPanel");
        // Leaving through the pause page must lift the pause as well, or the home page would stand
        // over a frozen world.
        Assert.True(Simulation.IsRunning && !GameDefine.isPause);
    }
}
