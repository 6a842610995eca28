/*
 * Tests the computer opponent, from single decisions to whole matches. The long test plays seeded
 * matches against an idle player and has WatchRound measure each round; the others set up a quiet
 * round, drop items and follow the opponent's states. Setting the power of its suction bank
 * decides whether it can use suction or must use the claw. Limits on stalls and droughts allow for
 * honest misses, but not for an opponent that is stuck.
 */
using GrabArm.AIModeTest;
using Xunit.Abstractions;
using static GrabArm.UFO.AI.DRAIActor;

namespace GrabArm.Tests;

public sealed class OpponentTests(ITestOutputHelper output) : VersusTest
{
    const float LongestStall = 15;

    /// <summary>Within this distance of a point it is still in the same place.</summary>
    const float SamePlace = 2;

    /// <summary>A miss costs up to five seconds, and the water column may spoil a run on top of that.</summary>
    const float LongestDrought = 60;

    static GlobleInformation Knowledge => Opponent.globleInformation;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AgainstAnIdlePlayerItScoresInEveryRoundAndNeverStalls(int grade)
    {
        // Ten seeds for each grade vary the match but keep it repeatable, and the message names
        // the seed, so a failing match can be played again.
        for (int seed = 1; seed <= 10; seed++)
        {
            EnterArena(new() { Seed = seed, Prepare = () => AIConfig.grade = grade });
            Game.StartMatch();
            for (int round = 1; round <= AISceneUI.RoundCnt; round++)
            {
                Game.WaitForRound(round);
                var (score, stall, drought) = WatchRound();
                output.WriteLine($"grade {grade}, seed {seed}, round {round}: {score} points, longest stall {stall:0.0} s, longest drought {drought:0.0} s");
                Assert.True(
                    score > 0 && stall < LongestStall && drought < LongestDrought,
                    $"Seed {seed}, round {round}: {score} points, stalled for {stall:0} s, no point for {drought:0} s.");
            }
        }
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(2, 21)]
    public void TheGradeChoosesTheItemSkippingDestroyedOnesButTheTargetComesFirst(int grade, float chosenX)
    {
        StartQuietRound(2, new() { Prepare = () => AIConfig.grade = grade });
        Opponent.Enabled = false;
        // The order of the array is neither that of position nor that of distance. With the item
        // at 10 destroyed, 13, 6 and 21 are left, of which grade 0 must take 6 and grade 2 must
        // take 21.
        var items = Array.ConvertAll<float, SceneObject>([10, 13, 6, 21], x => Drop("gift", new(x, 3.5f)));
        Game.Wait(0.5f);
        items[0].DestroyNow();
        Opponent.JudgePos();
        Assert.Equal(chosenX, Opponent.targetPos.Position.X, 0.1f);

        // The target lies between the other items, so neither grade would reach 16 by its usual
        // choice.
        Drop("trophy", new(16, 3.7f));
        Game.Wait(0.5f);
        Opponent.JudgePos();
        Assert.Equal(16, Opponent.targetPos.Position.X, 0.1f);
    }

    [Theory]
    [InlineData(1, States.MoveToCheckPos)]
    [InlineData(2, States.MoveToCheckPos)]
    [InlineData(3, States.MoveToCheckPos)]
    [InlineData(1, States.Adsorb)]
    [InlineData(2, States.Adsorb)]
    [InlineData(3, States.Adsorb)]
    public void ItBringsALoadOverTheFullyRaisedBarrier(int round, States carrying)
    {
        StartQuietRound(round);
        var barriers = Stage.All<AIModeObstacle>().Single();
        // Switched off, the component can't sink the barrier again, so it stays 5.9 up for the
        // whole delivery.
        barriers.Enabled = false;
        barriers.AIPart.Node.Position += new Vector2(0, 5.9f);
        var bank = SkillUIController.Instance.adsorbBeanDic[Opponent.robotEntity.myEntityId];
        // An empty bank makes the opponent come to PushReady for the claw. In the suction cases
        // the bank is filled only then, and the state is forced.
        bank.power = 0;
        Drop("gift", new(6.5f, 3.5f));
        WaitForOpponent(States.PushReady);
        if (carrying == States.Adsorb)
        {
            bank.power = SkillUIController.AdsorbBean.MaxPowerValue;
            Opponent.fsm.ChangeState(States.Adsorb);
        }

        WaitForOpponent(carrying);
        // A gift gives 2 points. The short limit of nine seconds leaves no room for dropping the
        // load at the barrier and fetching it again.
        Game.WaitUntil(() => Match.AIScore == 2, "the delivery at the first attempt", 9);
    }

    [Fact]
    public void WhenItIsWalledInItKeepsLookingForAWayOut()
    {
        StartQuietRound();
        SkillUIController.Instance.adsorbBeanDic[Opponent.robotEntity.myEntityId].power = -10;
        Drop("gift", new(20, 3.5f));
        WaitForOpponent(States.MoveToCheckPos);
        // Fixing X and Y holds the opponent where it is, as walls would, while it still tries to
        // move. The operator adds to the flags, so whatever was frozen before stays frozen.
        Opponent.robotEntity.transRigi.Frozen |= Freeze.X | Freeze.Y;

        WaitForOpponent(States.RequireTransPos);
        var firstEscape = Opponent.targetPos.Position;
        // The first escape point lies 2.2 away, up and to the left at 120 degrees: 2.2 times -0.5
        // is -1.1, and 2.2 times 0.866 is 1.905.
        Assert.True(Vector2.Distance(firstEscape - Opponent.Node.Position, new(-1.1f, 1.905f)) < 0.01f);
        // A different point has to follow, since an opponent that repeated its first choice would
        // stay stuck for good.
        Game.WaitUntil(() => Opponent.targetPos.Position != firstEscape, "a fresh escape", 3);

        // Assigning, not adding, frees X and Y and leaves the rotation fixed, so the delivery can
        // be finished.
        Opponent.robotEntity.transRigi.Frozen = Freeze.Rotation;
        Game.WaitUntil(() => Match.AIScore > 0, "the delivery");
    }

    [Fact]
    public void AThoughtOfOpeningWithTheClawAwayEndsAtOnce()
    {
        StartQuietRound();
        Opponent.fsm.ChangeState(States.OpenClaw);
        Assert.True(Opponent.fsm.State == States.Init && Opponent.robotEntity.EntityIsHide());
    }

    /// <summary>A stall is a time for which it stays in one place and catches nothing, although there is something to fetch.</summary>
    (int Score, float Stall, float Drought) WatchRound()
    {
        var (match, opponent, knowledge) = (Match, Opponent, Knowledge);
        var placesNotLeft = new List<(Vector2 Place, float Since)>();
        int score = 0;
        bool hadLoad = false;
        float now = 0, drought = 0, longestStall = 0, longestDrought = 0;
        // The round's clock ends the loop. Each pass looks at the current frame before stepping,
        // and both times grow by one frame length.
        for (; AISceneUI.isBeginTime; Game.Step(), now += Time.FrameLength)
        {
            bool isIdle = knowledge.catchItemList.Count == 0;
            bool hasLoad = opponent.fsm.State == States.GrabItem || opponent.adsorbCheck.IsTouching(LayerMask.All);
            // Only the moment of catching counts as a fresh start. A robot that then hovers with
            // its load without getting anywhere is still timed as stalled.
            bool startsAfresh = isIdle || (hasLoad && !hadLoad);
            var place = opponent.Node.Position;
            // Places are kept in order of time and dropped once the robot is more than 2 away, so
            // the first one left is the oldest it hasn't got away from. Noted at X 10 at second 3
            // and now at X 11 at second 9, it has stalled for 6 seconds; at X 12.5 that entry
            // goes. Circling within a small area therefore counts as a stall too.
            placesNotLeft.RemoveAll(stay => startsAfresh || Vector2.Distance(stay.Place, place) > SamePlace);
            // Added after the removal, so the list has at least one entry when its first is read
            // below.
            placesNotLeft.Add((place, now));
            // A new point ends the drought, and so does having nothing to fetch, because the
            // opponent can't be blamed for that time.
            drought = isIdle || match.AIScore > score ? 0 : drought + Time.FrameLength;
            (longestStall, longestDrought) = (MathF.Max(longestStall, now - placesNotLeft[0].Since), MathF.Max(longestDrought, drought));
            (score, hadLoad) = (match.AIScore, hasLoad);
        }

        return (score, longestStall, longestDrought);
    }
}
