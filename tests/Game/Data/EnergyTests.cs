/*
 * Checks how energy returns at a point a minute, up to 30, across starts, quits, kills, trips to
 * the background and stopped clocks. The energy tests boot through BootAfter, which stores five
 * points and a stamp some seconds old, then move a stepped clock on and compare the saved power.
 * AssertNextPointIn measures the countdown that follows, which shows whether a part of a minute
 * was kept or dropped. Online time and the text form of durations are checked as well.
 */
namespace GrabArm.Tests;

public sealed class EnergyTests
{
    static readonly double ServerNow = SteppedClock.ServerStart;

    /// <summary>
    /// 170 s hold two whole minutes, so 5 becomes 7, and the 50 s left over leave 10 s to the next
    /// point. After 1800 s the sum of 35 is cut to 30 and the countdown is a full minute.
    /// </summary>
    [Theory]
    [InlineData(90, 6, 30)]
    [InlineData(170, 7, 10)]
    [InlineData(6, 5, 54)]
    [InlineData(1800, 30, 60)]
    public void TheTimeSinceTheLastRunIsCredited(int gap, int power, int secondsToNextPoint)
    {
        using var game = BootAfter(gap);
        Assert.Equal(power, game.Save.power);

        // Brings the full row below 30, where points are credited again.
        GameData.Instance.LosePower(2);
        AssertNextPointIn(game, secondsToNextPoint);
        AssertNextPointIn(game, 60);
    }

    [Fact]
    public void AStampInTheFutureNeitherTakesNorGives()
    {
        using var game = BootAfter(-600);
        Assert.Equal(5, game.Save.power);
        AssertNextPointIn(game, 60);
    }

    [Fact]
    public void StartingAgainAndAgainGivesNoEnergyForNothing()
    {
        using var game = BootAfter(0);
        // Five runs of 6 s make half a minute, so a point gained here could come only from the
        // restarts.
        for (int start = 0; start < 5; start++)
        {
            game.Wait(6);
            game.QuitAndRestart();
        }

        Assert.Equal(5, game.Save.power);
    }

    // A kill skips the quit notice, so each credit has to save how far it has paid, and a start after it pays only the rest.
    [Theory]
    [InlineData(5, 0, 7, 30)]
    [InlineData(95, 0, 9, 150)]
    [InlineData(5, 90, 8, 151)]
    public void AKillPaysForNoTimeTwice(int played, int away, int power, int nextPointAt)
    {
        // 150 s give two points and 30 s over. With 95 s of play that is 245 s, so four points and
        // 9, the next due at 150. Being away for 90 s gives one point and restarts the countdown,
        // hence 8 and a next point near 90 + 60.
        using var game = BootAfter(150);
        if (away > 0)
        {
            game.StayAway(TimeSpan.FromSeconds(away));
        }

        game.Wait(played);
        Assert.Equal(power, game.Save.power);
        for (int kill = 1; kill <= 2; kill++)
        {
            Assert.Equal(power, game.Restart().Save.power);
        }

        // The part of a minute that ran before the kill still counts.
        game.WaitUntil(() => game.Save.power == power + 1, "a point of energy", nextPointAt);
        Assert.InRange((game.Clock.GetUtcNow() - SteppedClock.Start).TotalSeconds, nextPointAt - 2, nextPointAt + 2);
    }

    [Theory]
    [InlineData(59, 5)]
    [InlineData(185, 8)]
    public void ATripToTheBackgroundIsCreditedInWholeMinutes(int away, int power)
    {
        using var game = BootAfter(30);
        // The 30 s carried in from the start do not join the time away: 30 + 59 would pass a
        // minute, yet power stays 5.
        game.StayAway(TimeSpan.FromSeconds(away));
        Assert.Equal(power, game.Save.power);
        AssertNextPointIn(game, 60);
    }

    // A machine asleep with the game open, or a process held, runs no frames, and the frames' time is capped after a gap.
    [Theory]
    [InlineData(130, 7, 60)]
    [InlineData(59, 5, 60)]
    [InlineData(4, 5, 30)]
    public void TimeStoppedFarLongerThanAHitchCountsAsATripToTheBackground(int stopped, int power, int secondsToNextPoint)
    {
        using var game = BootAfter(30);
        game.Clock.Advance(TimeSpan.FromSeconds(stopped));
        game.Step();
        Assert.Equal(power, game.Save.power);
        AssertNextPointIn(game, secondsToNextPoint);
    }

    [Fact]
    public void QuittingSavesTheClockForTheNextStart()
    {
        using var game = BootAfter(90);
        // Quitting drops the 30 s left over from the 90, so 630 s add ten points to 6. Had they
        // been kept, 660 s would give 17.
        Assert.Equal(16, game.QuitAndRestart(TimeSpan.FromSeconds(630)).Save.power);
    }

    [Fact]
    public void UnlimitedEnergyIsNotSpentUntilItEnds()
    {
        using var game = BootAfter(30);
        game.Save.powerTargetTime = CalculateTime.GetUTCMILLiseconds() + 1000;
        GameData.Instance.LosePower(1);
        Assert.Equal(5, game.Save.power);

        // Lands exactly on the target time, which already counts as ended.
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        GameData.Instance.LosePower();
        Assert.Equal(0, game.Restart().Save.power);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TimeInTheBackgroundOrStoppedCountsOnceAsOnlineTime(bool stopped)
    {
        using var game = BootAfter(30);
        double before = game.Save.todayOnlineStageTime;
        if (stopped)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(40));
            game.Step();
        }
        else
        {
            game.StayAway(TimeSpan.FromSeconds(40));
        }

        GameData.Instance.OnlineSave();
        Assert.InRange(game.Save.todayOnlineStageTime - before, 39_999, 41_001);
    }

    [Theory]
    [InlineData(90_061_000, 0, "25:01:01")]
    [InlineData(3_725_000, 1, "62:05")]
    [InlineData(3_599_999, 1, "59:59")]
    [InlineData(125_000, 2, "02")]
    [InlineData(3_600_000_000, 0, "1000:00:00")]
    [InlineData(1000, 3, "")]
    public void DurationsReadLikeAClock(double milliseconds, int type, string text) =>
        Assert.Equal(text, CalculateTime.GetOffsetTime(milliseconds, type));

    static GameDriver BootAfter(int gap) => GameDriver.Boot(new() { Save = save => (save.power, save.timeStamp) = (5, ServerNow - gap) });

    /// <summary>
    /// The wait looks for exactly one point more, so two points credited at once would time out.
    /// </summary>
    static void AssertNextPointIn(GameDriver game, int seconds)
    {
        var (power, start) = (game.Save.power, Time.Elapsed);
        game.WaitUntil(() => game.Save.power == power + 1, "a point of energy", seconds + 5);
        Assert.InRange(Time.Elapsed - start, seconds - 2, seconds + 2);
    }
}
