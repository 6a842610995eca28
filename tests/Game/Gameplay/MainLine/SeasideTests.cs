/*
 * Checks what is special about the sea levels: wet targets, sunken bags, swimming fish and the
 * octopus. The tests start a level, leave it alone or place something by hand, let game time run
 * and then look at positions, penalties or the lose page. Start, Move, First and Case come from
 * MainLevelTest.
 */
namespace GrabArm.Tests;

public sealed class SeasideTests : MainLevelTest
{
    [Theory]
    [InlineData(12, true)]
    [InlineData(20, true)]
    [InlineData(10, false)]
    public void AWetTargetLosesOnlyTheRaftLevels(int level, bool loses)
    {
        using var game = Start(level);
        Move(Stage.FindTagged("target")!.Get<Item>(), new(-6, 5));
        game.Wait(2);
        Assert.Equal(loses, game.Shows("FarmRunPanel/lose"));
    }

    [Fact]
    public void WhatSinksUnderTheBoatSlidesBackWithinReach()
    {
        using var game = Start(10);
        var bag = Stage.All<GarbageBag>().First(static bag => bag.Node.Position.Y < 0);
        Move(bag, new(16.4f, 1));
        game.Wait(15);
        Assert.InRange(bag.Node.Position.X, 10, 14);
    }

    [Fact]
    public void NoFishGetsStuckOrLeavesTheWater()
    {
        using var game = Start(9);
        var swum = Stage.All<Fish>().ToDictionary(static fish => fish, static _ => 0f);
        // Adds up the path of each fish frame by frame as speed times frame length. Over 120
        // seconds the accepted 60 to 180 mean an average speed of 0.5 to 1.5, so a fish that hangs
        // somewhere falls below the range.
        game.FrameEnded += () => swum.Keys.ToList().ForEach(fish => swum[fish] += fish.rigidbody.Velocity.Length() * Time.FrameLength);

        game.Wait(120);

        Assert.Equal(5, swum.Count);
        Assert.All(swum, static fish => Assert.InRange(fish.Value, 60, 180));
        Assert.All(swum.Keys, static fish => Assert.InRange(fish.Node.Position.Y, -3.3f, Sea.SurfaceY));
    }

    [Fact]
    public void AFishThatFallsBackFleesAndIsReplaced()
    {
        using var game = Start(9);
        var fish = First<Fish>();
        fish.Node.Layer = fish.Node.Tag = "target";
        Move(fish, new(4, 5));

        game.WaitUntil(() => !fish.Exists(), "the fish to be gone");

        // Level 9 starts with five fish, so five after one has gone means that a new one took its
        // place.
        Assert.Equal(5, Stage.All<Fish>().Count());
    }

    [Fact]
    public void AnOctopusKnocksTheRobotAwayAndCostsFiveSecondsOnce()
    {
        using var game = Start(14);
        var penalties = new List<int>();
        EventCenter.AddListener<int>(UIEvent.GetTime, penalties.Add);
        var robot = Stage.FindTagged("Player")!;
        var start = robot.Position;
        var octopus = LoadObject.GetSeaObject("PinkOctopus")!.Create(new Vector2(start.X + 0.3f, 0));

        game.WaitUntil(() => Case.isAtkOctopus, "the hit");
        game.Wait(0.4f);
        Assert.True(Vector2.Distance(start, robot.Position) > 1);
        // Puts the robot straight back on the octopus. A second hit would add another entry to the
        // penalties, and the last check accepts a single -5.
        robot.Position = octopus.Position;
        game.WaitUntil(() => !octopus.Exists(), "the octopus to dive", 3);

        Assert.Equal([-5], penalties);
    }
}
