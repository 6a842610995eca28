/*
 * Tests the block-stacking mode from its level page to its rewards. AtPage boots a save at a given
 * level and opens the page, and the tests then enter a level, carry the door block with an
 * Autopilot and read the check's pointList after a second of settling. Whatever has to be kept is
 * read from the save after a restart.
 */
namespace GrabArm.Tests;

public sealed class PileBlockTests
{
    /// <summary>
    /// The angle is measured to the nearest quarter turn, whatever its sign: 86 is 4 short of 90
    /// and counts, -185 is exactly 5 past -180 and still counts, while 84 is 6 away and doesn't.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(86, true)]
    [InlineData(-185, true)]
    [InlineData(6, false)]
    [InlineData(84, false)]
    public void ABlockCountsWithinFiveDegreesOfSquare(float angle, bool counts) =>
        Assert.Equal(counts, PileBlockCheck.CheckAngle(angle));

    [Fact]
    public void ABlockCountsOnlyInsideTheOutlineAndStopsCountingWhenItIsTakenOut()
    {
        using var game = AtPage(1);
        game.Tap("PileBlockPanel/**/level1");
        game.StartLevel();
        var (pilot, door, check) = (new Autopilot(game), Stage.Find("Item/cottage/door")!, PileBlockCheck.instance);
        Assert.Equal("90", game.TextOf(game.OnPanel("clock/Text")));

        // One block makes all three moves in this order. At -7 it misses the outline, at -8 it
        // covers one point, and at -5 that point must be given up again, which shows that the list
        // also shrinks.
        foreach (var (x, covered) in new[] { (-7f, 0), (-8f, 1), (-5f, 0) })
        {
            pilot.Deliver(door, x);
            game.Wait(1);
            Assert.Equal(covered, check.pointList.Count);
        }
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(20, 0)]
    public void ABlockRestingInItsPlaceCountsOnlyWhileItIsSquare(float turn, int covered)
    {
        using var game = AtPage(1);
        game.Tap("PileBlockPanel/**/level1");
        game.StartLevel();
        var door = Stage.Find("Item/cottage/door")!;
        new Autopilot(game).Deliver(door, -8);
        game.Wait(1);

        // Held turned, as if it leant on something.
        door.Get<RigidBody>().Frozen = Freeze.Rotation;
        door.Rotation = turn;
        game.Wait(1);

        Assert.Equal(covered, PileBlockCheck.instance.pointList.Count);
        // Makes sure the block really kept its turn. Had it fallen back to square, the count would
        // say nothing about the angle.
        Assert.Equal(turn, door.Rotation, 0.01f);
    }

    [Fact]
    public void WinningFromThePageOpensTheNextLevelAndLeavesTheMapAlone()
    {
        using var game = AtPage(1);
        game.Tap("PileBlockPanel/**/level2");
        Assert.True(game.Shows("ScrollText"));

        game.Tap("PileBlockPanel/**/level1");
        BlockSolutions.Play(game);
        Assert.True(Simulation.IsRunning);

        var save = game.Restart().Save;
        // One win moves the level from 1 to 2 and leaves 380 coins. The list that follows belongs
        // to the main map and must still hold just 1 and 2.
        Assert.Equal((2, 200 + 2 * 90), (save.pileBlockCurLevel, save.coin));
        Assert.Equal([1, 2], save.MainlvInfoList);
    }

    [Fact]
    public void StartWaitsForARobotThatIsLate()
    {
        using var game = AtPage(1);
        game.Tap("PileBlockPanel/**/level1");
        var start = game.WaitForIntro().Node["btn"];
        var robot = Stage.FindTagged("Player")!;
        robot.Active = false;
        game.Tap(start);
        // The tap has been made, but no run panel may appear while the robot is inactive. The tap
        // isn't lost either: once the robot is back, the level starts without another.
        Assert.Empty(Stage.All<RunPanel>());

        robot.Active = true;
        game.WaitFor("PileBlockRunPanel");
        Assert.Same(robot, CameraFollow.Main.target);
    }

    [Fact]
    public void TheKingIsClaimedOnceAfterThreeLevels()
    {
        using (var early = AtPage(3))
        {
            Assert.False(early.Shows("PileBlockPanel/**/btnGetAward"));
        }

        using var game = AtPage(4);
        game.Tap("PileBlockPanel/**/btnGetAward");
        // The second tap must change nothing, so the skin list below holds 1019 once.
        game.Tap("PileBlockPanel/**/btnGetAward");

        Assert.Equal([1001, 1019], game.Restart().Save.skinList);
    }

    [Fact]
    public void WithoutEnergyALevelLeadsToTheEnergyPage()
    {
        using var game = AtPage(1);
        GameData.Instance.LosePower(GameData.MaxPower);

        game.Tap("PileBlockPanel/**/level1");

        game.WaitFor("UnlimitedPowerPanel");
        Assert.False(game.Shows("PileBlockPanel"));
    }

    static GameDriver AtPage(int reached)
    {
        // The page's own level is set on top of the level 2 save, so the main map's progress is
        // the same in every test and only the stacking level differs.
        var game = GameDriver.Boot(new() { Save = Saves.AtLevel(2) + (save => save.pileBlockCurLevel = reached) });
        game.Tap("MainPanel/**/btnPileBlock");
        game.Wait(0.5f);
        return game;
    }
}
