/*
 * Plays the claw in a physics scene through an autopilot that flies it and presses grab. The
 * constructor clears the scene's own items and attaches two recorders: states takes the phases the
 * claw passes through, and steps counts the moves charged. A test drops items near the ground,
 * lets the pilot work and compares these records and the items' positions with what it expects.
 * Sizes, masses and offsets are partly random, so the limits leave some room.
 */
using Xunit.Abstractions;
using static GrabArm.Player;

namespace GrabArm.Tests;

public sealed class ClawTests : IDisposable
{
    const float Ground = -3;

    readonly GameDriver game = GameDriver.Boot(new() { Scene = "TestItem" });
    readonly ITestOutputHelper output;
    readonly Autopilot pilot;
    readonly List<States> states = [];
    int steps;

    public ClawTests(ITestOutputHelper output)
    {
        this.output = output;
        pilot = new Autopilot(game);
        Stage.Find("items")!.DestroyNow();
        Robot.fsm.Changed += states.Add;
        // WalkCnt carries a negative change when a step is used, so subtracting it counts upwards.
        EventCenter.AddListener<int>(UIEvent.WalkCnt, change => steps -= change);
    }

    Player Robot => (Player)pilot.Claw;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("ball")]
    [InlineData("box")]
    [InlineData("lump")]
    public void ALoneItemIsCaughtCarriedAndDroppedAtLeast95TimesIn100ForOneStepEach(string shape)
    {
        int successes = 0;
        for (int trial = 1; trial <= 100; trial++)
        {
            // Odd trials drop at x = -3 and even ones at 3. Carrying by 6 brings the item to about
            // the other spot, where the next one is dropped.
            float side = trial % 2 == 0 ? 1 : -1;
            var item = Drop(Shaped(shape, Chance.Range(0.7f, 1.3f)), 3 * side, Chance.Range(0.4f, 0.6f));
            pilot.FlyTo(new(item.Position.X + Chance.Range(-0.3f, 0.3f), Ground + Chance.Range(3.8f, 5.4f)), tolerance: 0.02f);
            if (pilot.GrabHere() == item && pilot.TryFlyTo(pilot.Position + new Vector2(-6 * side, 2), tolerance: 0.3f))
            {
                game.Wait(3);
                // The item must hang above y = -1 after three seconds and lie below -1.5 after the
                // release, so neither a slip nor an item that stays in the claw counts as a
                // success.
                bool wasHeld = pilot.IsHolding(item) && item.Position.Y > Ground + 2;
                pilot.TryRelease();
                game.Wait(1.5f);
                successes += wasHeld && item.Position.Y < Ground + 1.5f ? 1 : 0;
            }

            // A failed trial has skipped the release above, so this one empties the claw for the
            // next. Failed or not, a trial costs one step.
            pilot.TryRelease();
            item.DestroyNow();
            Assert.Equal(trial, steps);
        }

        output.WriteLine($"{shape}: {successes} of 100");
        Assert.InRange(successes, 95, 100);
    }

    [Fact]
    public void AnEmptyGrabAndABlockedOneEachCostOneStep()
    {
        pilot.GrabHere();
        Assert.Equal([States.PushReady, States.Pushing, States.ResycleReady, States.Resycle, States.Init], states);
        Assert.Equal(1, steps);

        states.Clear();
        // At 1.5 above the ground the push is blocked, and the claw goes through Flicker and
        // MaxAngleResycle instead of ResycleReady and Resycle.
        pilot.FlyTo(new(0, Ground + 1.5f));
        game.FrameEnded += () => Assert.True(Player.isOpenClaw && !Robot.robotEntity.IsPhysicClawAppera());
        pilot.GrabHere();
        Assert.Equal([States.PushReady, States.Flicker, States.MaxAngleResycle, States.Init], states);
        Assert.Equal(2, steps);
        game.Wait(0.2f);
        Assert.True(Robot.robotEntity.EntityIsHide());
    }

    [Fact]
    public void RandomPlayAmongItemsNeverHangsAndEveryCycleCostsOneStep()
    {
        foreach (int x in new[] { -4, -2, 0, 2, 4 })
        {
            Drop(Shaped(x % 4 == 0 ? "box" : "ball", 1), x, 0.5f);
        }

        for (int move = 0; move < 1500; move++)
        {
            // The pull back to the items grows with distance and has length 1 at 6 units, so the
            // random direction cannot lead the claw away for long.
            var toTheItems = (new Vector2(0, 1) - pilot.Position) / 6;
            pilot.HoldStick(toTheItems + Geometry.Direction(Chance.Range(0, 360)), Chance.Range(0.05f, 1.2f));
            pilot.PressGrab();
        }

        pilot.FinishCycle();
        pilot.TryRelease();
        // Random play that never reached these two states would prove little, so both must occur.
        Assert.Contains(States.OpenClaw, states);
        Assert.Contains(States.Flicker, states);
        Assert.Equal(states.Count(state => state == States.PushReady), steps);
        Assert.True(Player.isOpenClaw && !Player.isGrabItem);
    }

    [Fact]
    public void AGrabPressWhileTheClawClosesPullsItUpAtOnce()
    {
        pilot.PressGrab();
        game.WaitUntil(() => Robot.Phase == States.ResycleReady, "the claw to close");
        float reach = Robot.robotEntity.Extension;

        pilot.PressGrab();
        game.Step();

        Assert.Equal(States.Resycle, Robot.Phase);
        Assert.True(Robot.robotEntity.Extension < reach - 0.01f, $"The claw is still {Robot.robotEntity.Extension} out of {reach}.");
    }

    [Fact]
    public void APauseInAnyStateLeavesTheGrabWhereItWas()
    {
        var item = Drop(Shaped("ball", 1), 3, 0.5f);
        pilot.FlyTo(new(3, 1));
        pilot.PressGrab();
        foreach (var state in new[] { States.PushReady, States.Pushing, States.ResycleReady, States.Resycle, States.GrabItem })
        {
            // The game's flag and the physics are stopped together, for 5 s in each of the five
            // phases.
            game.WaitUntil(() => Robot.Phase == state, $"{state}");
            (GameDefine.isPause, Simulation.IsRunning) = (true, false);
            game.Wait(5);
            (GameDefine.isPause, Simulation.IsRunning) = (false, true);
        }

        game.Wait(2);
        Assert.True(pilot.IsHolding(item));
        Assert.Equal(1, pilot.Position.Y, 0.6f);
        // A catch is not charged while the item is still held.
        Assert.Equal(0, steps);
    }

    [Theory]
    [InlineData(0.35f, 1, 0)]
    [InlineData(0.65f, 1, 0)]
    [InlineData(2.89f, 0.45f, -1.5f)]
    public void OrdinaryLoadsHoverAndEvenAFishCanBeCarried(float mass, float gravity, float fastestSinking)
    {
        var item = Drop(Shaped("ball", 1), 3, mass, gravity);
        pilot.Fetch(item);
        double start = Time.Elapsed;
        Assert.True(pilot.TryCarryTo(new(-3, 4)));
        output.WriteLine($"carried in {Time.Elapsed - start:0.0} s");
        game.Wait(3);
        // The two light loads must keep a vertical speed within 0.02 of zero, while the load of
        // 2.89 may sink at up to 1.52.
        Assert.InRange(Robot.robotEntity.transRigi.Velocity.Y, fastestSinking - 0.02f, 0.02f);
    }

    [Fact]
    public void TheAutopilotTakesAMovingItemOverAWallAndSetsItDownGently()
    {
        // The wall reaches from y = -3 to 3 and stands between the belt on the right and the goal
        // at x = -5.
        new Template("wall").At(0, Ground + 3).Box(0.5f, 6).Create();
        new Template("belt").At(6, Ground).Box(10, 0.4f).Edit<Collider>(belt => belt.SurfaceSpeed = -0.6f).Create();
        var item = Drop(Shaped("box", 1), 9, 0.5f);
        float fastestFall = 0;
        // A held item counts as 0, so the limit of 4 applies to the speed at which it falls by
        // itself.
        game.FrameEnded += () => fastestFall = MathF.Max(fastestFall, Player.isGrabItem ? 0 : -item.Get<RigidBody>().Velocity.Y);

        pilot.Deliver(item, -5);
        game.Wait(1);
        Assert.Equal(-5, item.Position.X, 0.5f);
        Assert.InRange(fastestFall, 0, 4);
        Assert.Equal(1, steps);
    }

    /// <summary>
    /// Size is the ball's diameter and the box's width. A lump has seven corners 51 degrees apart,
    /// each 0.42 to 0.58 of size from the centre, so it is uneven but about as wide.
    /// </summary>
    static Template Shaped(string shape, float size) => shape switch
    {
        "ball" => new Template(shape).Circle(size / 2),
        "box" => new Template(shape).Box(size, Chance.Range(0.7f, 1.3f)),
        _ => new Template(shape).Polygon(
            [.. Enumerable.Range(0, 7).Select(i => Geometry.Direction(i * 51) * size * Chance.Range(0.42f, 0.58f))]),
    };

    SceneObject Drop(Template shape, float x, float mass, float gravity = 1)
    {
        var item = shape.Tag("item").Layer("item").Surface(Chance.Range(0.3f, 0.8f), Chance.Range(0, 0.3f))
            .Body(mass, gravity, drag: 0.2f, angularDrag: 1).Create(new Vector2(x, Ground + 0.8f));
        // The item starts 0.8 above the ground and needs this time to fall and settle before a
        // caller uses its position.
        game.Wait(1.5f);
        return item;
    }
}
