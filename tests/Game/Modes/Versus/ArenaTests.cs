/*
 * Covers the arena of the versus match: scoring, barriers, rounds and the devices that move items
 * or stun robots. The tests begin in a quiet round or a real match, drop items at chosen points
 * and watch what the scene does with them over simulated time. A delivery to one side's bin raises
 * the other side's barrier, which Lift measures. Where a device acts on its own schedule, the test
 * waits for it or moves it to where the robots are.
 */
using GrabArm.AIModeTest;

namespace GrabArm.Tests;

public sealed class ArenaTests : VersusTest
{
    /// <summary>
    /// Both barriers are measured from AIOriginPos, so the figure for playerPart holds only as long
    /// as the two rest at the same height.
    /// </summary>
    static float Lift(string barrier) => Stage.Find(barrier)!.Position.Y - Stage.All<AIModeObstacle>().Single().AIOriginPos.Y;

    [Theory]
    [InlineData("duck", 1, 1.1f, 0.335f)]
    [InlineData("gem", 3, 1.1f, 0.335f)]
    [InlineData("trophy", 10, 0, 0)]
    public void AnItemScoresOnceWhenItRestsAndTheClawIsAway(string name, int points, float lift, float gauge)
    {
        StartQuietRound();
        // With the claw marked as not open, the item may lie in the bin for three seconds and
        // still score nothing. Setting the flag below releases the score.
        PlayerTestAI.isOpenClaw = false;
        var item = Drop(name, PlayerBin);
        Game.Wait(3);
        Assert.Equal(0, Match.playerScore);

        var zone = Stage.Find("PlayerSide/bin/zone")!.Get<AIModeCheck>();
        // Hands the same item in again from within the score update, while the first delivery is
        // still being handled. A duck must still give 1 point and not 2.
        zone.Listen<BindingType, int>(AIModeEvent.UpdateUIScore, (_, _) => zone.ReceiveItem(item));
        PlayerTestAI.isOpenClaw = true;
        Game.Step(3);

        Assert.Equal((points, 0, false), (Match.playerScore, Match.AIScore, item.Exists()));
        Assert.Equal(lift, Lift("AIPart"), 0.05f);
        Assert.Equal(gauge, Stage.Find("plSlider")!.Get<Slider>().Value);
    }

    [Fact]
    public void ABarrierRisesFiveTimesAtMostAndSinksBack()
    {
        StartQuietRound();
        for (int i = 0; i < 7; i++)
        {
            EventCenter.Broadcast(AIModeEvent.ReceiveNormalItem, BindingType.AI);
        }

        Game.Wait(1);
        // Seven deliveries at 1.1 each would lift it by 7.7, so a reading near 5 shows that the
        // later ones were refused. Twelve seconds on, it is almost back at rest.
        Assert.Equal(5, Lift("playerPart"), 0.05f);
        Game.Wait(12);
        Assert.InRange(Lift("playerPart"), 0.1f, 0.2f);
    }

    [Fact]
    public void EachRoundHasItsMapAndItsDrops()
    {
        EnterArena();
        Opponent.Enabled = false;
        // The opponent is switched off so that nothing is carried away while the drops pile up,
        // and their different X values can be counted.
        Game.Wait(20);
        Assert.Equal(5, Generator.objStack.Select(item => item.Position.X).Distinct().Count());
        Game.StartMatch();

        var belt = Stage.Find("conveyorEffector")!.Get<Collider>();
        foreach (var (round, items, targets, beltSpeed) in new[] { (1, 28, 1, -1f), (2, 15, 0, 0), (3, 28, 1, 0) })
        {
            Game.WaitForRound(round);
            Game.Wait(115);
            // The second number is whatever isn't tagged "item": a stack of 29 with 28 items
            // leaves 1 target.
            Assert.Equal((items, targets), (Generator.objStack.Count(item => item.Tag == "item"), Generator.objStack.Count - items));
            Assert.Equal((round == 2, round == 3, beltSpeed), (Game.Shows("roundObj2"), Game.Shows("roundObj3"), belt.SurfaceSpeed));
            EndRound();
            Assert.Empty(Stage.AllTagged("target"));
        }
    }

    [Fact]
    public void TheTrapdoorsPortalSendsAnItemBackAlsoAfterALostOne()
    {
        StartQuietRound();
        var lost = Drop("duck", new(13, 10));
        // Leaves a destroyed body at the head of the portal's queue. The portal has to get past
        // it, or the gift behind it would never come out.
        Stage.Find("PlayerSide/portal-pit")!.Get<AIModePortal>().rigiList.Enqueue(lost.Get<RigidBody>());
        lost.DestroyNow();

        var item = Drop("gift", new(1.7f, 3.6f));

        Game.WaitUntil(() => item.Position is { X: > 10 and < 16, Y: > 10 }, "the item to come out of an exit", 6);
    }

    [Fact]
    public void ABoardRocksTwelveDegreesEachWayClockwiseFirst()
    {
        StartQuietRound(2);
        var hinge = Stage.All<bord>().First().m_joint2D;
        var angles = new List<float>();
        // The angle is recorded at each frame because the extremes last only a moment. The first
        // index of the lowest and of the highest angle then tells which side was reached first.
        Game.FrameEnded += () => angles.Add(hinge.Angle);
        Game.Wait(2.5f);

        Assert.Equal(-12, angles.Min(), 1f);
        Assert.Equal(12, angles.Max(), 1f);
        Assert.True(angles.IndexOf(angles.Min()) < angles.IndexOf(angles.Max()));
    }

    [Fact]
    public void TheWaterColumnStunsBothRobotsAndBlowsItemsUp()
    {
        StartQuietRound();
        var column = Stage.All<RoundController>().Single().roundObj1["waterColumn"];
        column.Active = true;
        var spout = column.Get<WaterColumn>();
        // The column is redirected only after a shot has begun; then the robots are set 0.4 to
        // either side of its new X and the item below them.
        Game.WaitUntil(() => spout.isFire, "a shot");
        (spout.destinationPos.X, spout.firePos.X) = (20, 20);
        column.Position = spout.firePos;
        (Hero.Node.Position, Opponent.Node.Position) = (new(19.6f, 10), new(20.4f, 7.3f));
        var item = Drop("trophy", new(20, 3.7f));

        Game.WaitUntil(() => item.Position.Y > 5, "the item to fly", 3);
        Game.WaitUntil(() => Opponent.IsDizziness && Hero.fsm.State == PlayerTestAI.States.Dizziness, "both stuns", 2);
    }
}
