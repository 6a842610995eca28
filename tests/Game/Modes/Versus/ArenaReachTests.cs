using GrabArm.AIModeTest;
using static GrabArm.UFO.AI.DRAIActor;

namespace GrabArm.Tests;

/// <summary>The fixed places of the match must stay open on every round's map, even with both barriers as high as they go.</summary>
public sealed class ArenaReachTests : VersusTest
{
    /// <summary>Five rises of 1.1, the last from just under 4.8 above rest.</summary>
    const float HighestLift = 5.9f;

    /// <summary>The height at which a robot with a load clears a barrier at its highest.</summary>
    const float PassHeight = 13.6f;

    static readonly Vector2 Hover = new(0, 3.8f);
    static readonly Vector2 DrawnDropPoint = new(28.05f, 10.52f);
    static readonly LayerMask Solid = LayerMask.Of("Default", "wall").SolidOnly;

    static Rect Hull => Opponent.m_Seeker.Hull;

    /// <summary>The room of a robot with a load hanging below it.</summary>
    static Rect Laden => Opponent.m_Seeker.Berth;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheStartsAndDropPointsStayOpenAndTheOpponentFetchesFromEveryDropPosition(int round)
    {
        StartQuietRound(round);
        RaiseBothBarriers();
        var dropPoint = Opponent.globleInformation.GetCheckPoint();
        foreach (var place in new[] { AITestEnter.PlayerStart, AITestEnter.AIStart, dropPoint, DrawnDropPoint })
        {
            Assert.True(IsOpen(place), $"Round {round}: a robot at {place} would stick in the scenery.");
        }

        var zone = Stage.All<AIModeCheck>().Single(zone => zone.bingdingType == BindingType.AI).Node.Get<Collider>().Bounds;
        Assert.All([dropPoint, DrawnDropPoint], point => Assert.True(point.X > zone.Min.X && point.X < zone.Max.X && point.Y > zone.Max.Y));

        // Each robot gets over its own barrier to its bin.
        Assert.True(IsOpenWay(AITestEnter.PlayerStart, PlayerBin), $"Round {round}: the player can't get home.");
        Assert.True(IsOpenWay(AITestEnter.AIStart, AIBin), $"Round {round}: the opponent can't get home.");

        Assert.Equal(5, Generator.originPosArr.Distinct().Count());
        var bank = SkillUIController.Instance.adsorbBeanDic[Opponent.robotEntity.myEntityId];
        foreach (var (position, index) in Generator.originPosArr.OrderBy(point => point.X).Select((point, index) => (point, index)))
        {
            // The suction takes every other item. An empty bank keeps the opponent from choosing it for the claw's turns.
            bool draws = index % 2 == 1;
            int score = Match.AIScore;
            Generator.GenerateItemNormal(position);
            var item = Generator.objStack.Last();
            Assert.True(
                Game.TryWaitUntil(() => (bank.power = 0) == 0 && Opponent.fsm.State == States.PushReady, 20),
                $"Round {round}: no grab of the item from {position}; the opponent is in {Opponent.fsm.State} at {Opponent.Node.Position}.");
            var hover = item.Position + Hover;
            Assert.True(Vector2.Distance(Opponent.Node.Position, hover) < 0.5f, $"Round {round}: it stopped short of the point over {position}.");
            Assert.True(IsOpen(hover), $"Round {round}: the point over the item from {position} is taken.");
            if (draws)
            {
                bank.power = SkillUIController.AdsorbBean.MaxPowerValue;
                Opponent.fsm.ChangeState(States.Adsorb);
                Game.Step();
                Assert.True(Opponent.adsorbCheck.IsTouching(AIModeItem.ItemTag), $"Round {round}: the suction misses the item from {position}.");
            }

            Game.WaitUntil(() => Match.AIScore > score, $"round {round}: the delivery from {position} by {(draws ? "suction" : "claw")}", 20);
            Game.WaitUntil(() => Opponent.fsm.State == States.Init, "the opponent at rest");

            // A stun folds the claw unless it is idle, so a fold must lead back there.
            Assert.True(draws || Game.TryWaitUntil(() => Opponent.robotEntity.ClawAni.State == "claw_idle"), "The folded claw is not idle.");
        }
    }

    static void RaiseBothBarriers()
    {
        var barriers = Stage.All<AIModeObstacle>().Single();
        barriers.Enabled = false;
        foreach (var barrier in new[] { barriers.playerPart, barriers.AIPart })
        {
            barrier.Node.Position += new Vector2(0, HighestLift);
        }
    }

    static bool IsOpen(Vector2 place) => Casts.Box(place + Hull.Center, Hull.Size, 0, Vector2.Zero, 0, Solid) is null;

    // Up from the start, then with a load over the barrier at the height that clears it, and down above the bin.
    static bool IsOpenWay(Vector2 start, Vector2 bin)
    {
        var (top, overBin) = (start with { Y = PassHeight }, new Vector2(bin.X, PassHeight));
        return IsOpenLeg(start, top, Hull) && IsOpenLeg(top, overBin, Laden) && IsOpenLeg(overBin, bin with { Y = 8.5f }, Laden);
    }

    static bool IsOpenLeg(Vector2 from, Vector2 to, Rect room) =>
        Casts.Box(from + room.Center, room.Size, 0, (to - from).Normalized(), Vector2.Distance(from, to), Solid) is null;
}
