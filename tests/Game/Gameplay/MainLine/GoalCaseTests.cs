/*
 * Tests what the goal case counts on a level and which awards follow. Deliver puts an item in the
 * case and TakeOut removes it; the tests then compare counters, events and the result of Awards.
 * Several goals work both ways, so an item that leaves must undo what its arrival did and no more.
 */
namespace GrabArm.Tests;

public sealed class GoalCaseTests : MainLevelTest
{
    [Fact]
    public void ACountDownLevelCountsTargetsInAndOutButNoOtherItems()
    {
        using var game = Start(8);
        var counts = new List<int>();
        EventCenter.AddListener<int>(UIEvent.RefreashBoxCnt, counts.Add);
        var sheep = First<Sheep>();

        Deliver(game, sheep);
        Deliver(game, Add("Egg"), 2);
        TakeOut(game, sheep);
        Deliver(game, sheep);

        // The sheep brings the count to 3, back to 4 when it leaves, and to 3 again. The egg is no
        // target and sends nothing, though GetItemCnt includes it.
        Assert.Equal([3, 4, 3], counts);
        Assert.Equal(2, Case.GetItemCnt());
    }

    [Fact]
    public void ACountUpLevelOffersToFinishAtItsGoalAndIsWonAtItsLimit()
    {
        using var game = Start(4);
        var (offers, wins) = (0, 0);
        EventCenter.AddListener(UIEvent.ShowCloseAccont, () => offers++);
        EventCenter.AddListener(UIEvent.win, () => wins++);

        // Select is lazy: the deliveries run only in after.ToList(), and each pair is read right
        // after its own delivery. The inner ToList fixes the list of pumpkins before any is moved.
        var after = Stage.All<Pumpkin>().ToList().Select((pumpkin, i) =>
        {
            Deliver(game, pumpkin, -2.2f + 1.45f * i);
            return (offers, wins);
        });

        // The second pumpkin reaches the goal and each later one brings another offer; the fourth
        // reaches the limit and wins.
        Assert.Equal([(0, 0), (1, 0), (2, 0), (3, 1)], after.ToList());
    }

    [Theory]
    [InlineData(2, "AppleRed", "AppleGreen", AchievementType.AppleCollection)]
    [InlineData(10, "DriftingBottle", "PearlOyster", AchievementType.MysteryBottles)]
    [InlineData(10, "PearlOyster", "DriftingBottle", AchievementType.SeaBottom)]
    public void AKindCountsWhileAnyOfItIsInTheCase(int level, string kind, string otherKind, AchievementType goal)
    {
        using var game = Start(level);
        var (first, second) = (Add(kind), Add(kind));
        Deliver(game, first, -2);
        Deliver(game, second);
        Deliver(game, Add(otherKind), 2);

        // One of the two is left, so the goal still stands. Once both are out, the other kind
        // cannot uphold it.
        TakeOut(game, first);
        Assert.Contains(goal, Awards());
        TakeOut(game, second);
        Assert.DoesNotContain(goal, Awards());
    }

    /// <summary>
    /// True means that the award survives the fall. Hen, sheep and watermelon cost neither goal,
    /// and a pumpkin leaves DontHurt alone.
    /// </summary>
    [Theory]
    [InlineData("AppleRed", false, true)]
    [InlineData("Egg", false, true)]
    [InlineData("Watermelon", true, true)]
    [InlineData("Pumpkin1", true, false)]
    [InlineData("Hen", true, true)]
    [InlineData("Sheep1", true, true)]
    public void ALongFallCostsOnlyTheGoalOfItsKind(string kind, bool nothingHurt, bool noPumpkinHurt)
    {
        using var game = Start(4);
        Move(Add(kind), new(18, 9));
        game.Wait(3);

        var awards = Awards();
        Assert.Equal(nothingHurt, awards.Contains(AchievementType.DontHurt));
        Assert.Equal(noPumpkinHurt, awards.Contains(AchievementType.PumpkinDontHurt));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(360, true)]
    [InlineData(-720, true)]
    [InlineData(180, false)]
    public void SheepAndFruitCasesPassUprightHoweverOftenTheyHaveRolled(float rotation, bool passes)
    {
        using var game = Start(8);
        Item[] load = [First<Sheep>(), First<FruitCase>()];
        (int, int) Missing() => (Case.sheepCnt, FarmEnter.instance.FruitCaseCnt);

        Deliver(game, load[0], -1, rotation);
        Deliver(game, load[1], 1, rotation);
        Assert.Equal(passes ? (1, 1) : (2, 2), Missing());

        Array.ForEach(load, item => TakeOut(game, item));
        // Items that did not pass, at 180 degrees, must not raise the missing counts above 2 when
        // they are taken out.
        Assert.Equal((2, 2), Missing());
    }

    [Theory]
    [InlineData(3, AchievementType.FruitCase, AchievementType.UnDone, 0)]
    [InlineData(7, AchievementType.DontHurt, AchievementType.DontHurt, 1)]
    public void ACrateThatLeavesTakesBackItsOwnMedalAndNoOther(int level, AchievementType earned, AchievementType left, int medals)
    {
        using var game = Start(level);
        var crate = Add("Frame");
        Deliver(game, crate);
        var record = FarmEnter.instance.tempLvdata;
        // The crate alone earns no medal; the one at stake below comes from GetAchieveMent.
        Assert.Equal(0, record.medalCnt);

        FarmEnter.instance.GetAchieveMent(earned);
        TakeOut(game, crate);

        Assert.Equal((left, medals), (record.achievementType1, record.medalCnt));
    }

    [Fact]
    public void TheRulerWaitsForADeliveryAndThenShowsTheTopOfTheStack()
    {
        using var game = Start(16);
        var marker = First<FarmHeightLine>().Node["node"];
        Assert.False(marker.Active);

        var book = First<NormalItem>();
        Deliver(game, book);
        game.Wait(3);

        // The label counts from 3.19 below the world's zero: a top at y = -2.19 reads 1.
        float height = book.Node.Get<Collider>().Bounds.Max.Y + 3.19f;
        Assert.Equal(height, float.Parse(marker["Canvas/Image/Text"].Get<Label>().Text.TrimEnd('m')), 0.03f);
    }

    [Fact]
    public void TheItemsOfAnAbandonedAttemptDoNotCountAsLost()
    {
        using var game = Start(16);
        game.Tap("FarmRunPanel/pause");
        game.Tap("FarmRunPanel/pausePage/pconPlayAgain");
        game.WaitForScene("Loading");
        game.StartLevel();

        foreach (var book in Stage.All<Item>().ToList())
        {
            // ReceiveTarget is called directly, so the books of the new attempt are received
            // without being moved. If those of the old one had been taken for lost, NoLoss would
            // be missing.
            Case.ReceiveTarget(book.Node);
        }

        Assert.Contains(AchievementType.NoLoss, Awards());
    }
}
