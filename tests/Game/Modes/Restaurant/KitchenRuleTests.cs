/*
 * Checks the rules inside a restaurant level: how the belt serves and drops fruit, what counts as
 * damage, and when the count, colour, weight and platter goals let the bell win. Fruit is placed
 * with KitchenBench.Put, which waits for it to settle, so fruit arrives in the order of the calls.
 * Most results are read from the bell's isCan and isWin and from checkPot, without ringing.
 */
using static GrabArm.Tests.KitchenBench;

namespace GrabArm.Tests;

/// <summary>What the belt serves, and when each kind of goal arms the bell with a win.</summary>
public sealed class KitchenRuleTests
{
    [Fact]
    public void TheBeltServesInListOrderStandsStillInAPauseAndLosesWhatFallsOff()
    {
        using var game = Start(Platter);
        // served is the live list of the belt, not a copy: its count grows from 15 to 17 below,
        // and it keeps the fruit that has been destroyed.
        var (served, names) = (Level.createRoot.tempLst, Level.data.itemList);
        var (first, rider) = (served[0], served[8]);
        Assert.Equal(15, served.Count);

        game.Wait(2);
        game.Tap($"{Panel}/pause");
        var paused = rider.Position;
        game.Wait(10);
        Assert.Equal((15, paused), (served.Count, rider.Position));

        game.Tap($"{Panel}/pausePage/pconBtn");
        game.Wait(6);
        // Six seconds of running belt move the fruit about 6.1 to the left, counted from where the
        // pause held it.
        Assert.Equal(paused.X - 6.1f, rider.Position.X, 0.3f);
        Assert.Equal(300, rider.Get<Collider>().Material!.Friction);
        // The belt starts the item list again when it reaches the end, hence the remainder: fruit
        // i carries the name at i % names.Count.
        Assert.Equal(Enumerable.Range(0, 17).Select(i => names[i % names.Count]), served.Select(fruit => fruit.Name));
        Assert.Equal((0.8f, 0.4f), (first.Get<Collider>().Material!.Friction, first.Get<RigidBody>().LinearDrag));

        game.Wait(23);
        Assert.False(first.Exists());
        Assert.True(rider.Exists());
        // Fruit may only be damaged below -1, under the height at which Put looks for fruit on the
        // belt.
        Assert.DoesNotContain(Stage.All<DiningRoomItem>(), fruit => fruit.isDamage && fruit.Node.Position.Y > -1);
    }

    [Fact]
    public void ACountLightsTheBellAndTheArrowOnlyWhileItIsReached()
    {
        using var game = Start(Count);
        game.Put("Peach", -1.4f);
        game.Put("Pear");
        new Cook(game).PressBell();
        // Two of three fruits are in, so the bell does nothing when pressed and the board reads
        // one remaining.
        Assert.Equal((Verdict.None, "剩余 1"), (game.RunPanel().Verdict, game.TextOf($"{Panel}/boxCnt")));

        new Autopilot(game).FlyTo(new(14, 6));
        var third = game.Put("Peach", 1.4f);
        Assert.True(Level.bell is { isCan: true, isWin: true });
        Assert.Equal(90, game.WaitFor($"{Panel}/arrows").LocalRotation);

        game.TakeOut(third);
        Assert.True(Level.bell is { isCan: false, isWin: false });
        Assert.False(game.WaitFor($"{Panel}/arrows/arrow").Get<ParticleEmitter>().Loops);
    }

    [Fact]
    public void OnlyFruitThatArrivedDamagedCostsPay()
    {
        using var game = Start(Count);
        var brokenInside = game.Put("Peach", -1.4f);
        brokenInside.Get<Item>().ChangeDamaged();
        game.TakeOut(brokenInside);
        // Fruit that broke inside was not counted on arrival, so taking it out must not subtract
        // either, which would leave -1.
        Assert.Equal(0, Level.checkPot.itemDamageCnt);

        var dropped = game.Put("Pear", height: 3);
        game.Wait(2);
        Assert.Equal(1, Level.checkPot.itemDamageCnt);
        game.TakeOut(dropped);
        Assert.Equal(0, Level.checkPot.itemDamageCnt);
    }

    [Theory]
    [InlineData("AppleRed Lemon Pear", true)]
    [InlineData("AppleRed Lemon", false)]
    [InlineData("Lemon AppleRed Lemon Pear", false)]
    [InlineData("AppleRed Lemon Pear Pear", false)]
    public void TheJuicerWantsTheColoursInOrderAndNoMore(string juiced, bool wins)
    {
        using var game = Start(Colours);
        string[] names = juiced.Split(' ');
        // Put waits after each fruit, so the juicer receives them in the order of the string.
        Array.ForEach(names, name => game.Put(name));
        game.Wait(3);

        // Wrong fruit is juiced as well: four names give four balls even when the order fails.
        Assert.Equal((wins, names.Length), (Level.bell.isWin, Stage.All<DiningRoomIceCream>().Count()));
        Assert.False(game.Shows($"{Panel}/arrows"));
    }

    [Fact]
    public void TheScaleWinsOnceItsLoadHasStayedInTheBand()
    {
        using var game = Start(Weight);
        game.Put("Lemon", -1.3f);
        game.Put("Peach");
        var last = game.Put("Grapes", 1.3f);
        // The full load is already in, but it has not yet stayed long enough to win.
        Assert.False(Level.bell.isWin);

        game.Wait(3);
        Assert.Equal(1.5f, Level.checkPot.currentWeight, 0.021f);
        Assert.True(Level.bell.isWin);

        game.TakeOut(last);
        // Unlike the count goal, the scale leaves the bell ringable when the load is wrong;
        // ringing it would just not win.
        Assert.True(Level.bell is { isCan: true, isWin: false });
    }

    [Fact]
    public void TheScalesBoardCutsToTwoDecimalsAndItsToleranceIsOneSided()
    {
        // Digits are cut, not rounded: 3.456 shows 03.45. Values outside the display are held at
        // its ends, so -1 shows 00.00 and 250 shows 99.99. Of the readings near 1.5, 1.455 and
        // 1.545 win while 1.445 and 1.57 do not.
        using var game = Start(Weight);
        (float Mass, string Shown, bool Wins)[] readings =
        [
            (-1, "00.00", false), (1.445f, "01.44", false), (1.455f, "01.45", true), (1.545f, "01.54", true), (1.57f, "01.57", false),
            (3.456f, "03.45", false), (10, "10.00", false), (250, "99.99", false),
        ];
        foreach (var (mass, shown, wins) in readings)
        {
            EventCenter.Broadcast(DiningRoomEvent.UpdateTextWeight, mass);
            // A reading wins only after it has stood for a while, so each one is left in place
            // before the bell is read.
            game.Wait(2.1f);
            Assert.Equal((shown, wins), (game.TextOf("Canvas/txtWeight"), Level.bell.isWin));
        }
    }

    [Fact]
    public void ThePotMustHoldTheAnswerAndNothingElse()
    {
        using var game = Start(Platter);
        game.Put("Orange", -1.7f);
        game.Put("Orange", -0.56f);
        game.Put("Grapes", 0.56f);
        var wrong = game.Put("Lemon", 1.7f);
        Assert.False(Level.bell.isWin);

        // Dropped midway between the two oranges, (-1.7 - 0.56) / 2 = -1.13, because the four
        // fruits already fill the floor of the pot. The answer is now complete, but the lemon
        // still spoils it.
        game.Put("Pear", -1.13f, height: 0.8f);
        game.Wait(2);
        Assert.Equal((5, false), (Level.checkPot.ItemCnt, Level.bell.isWin));
        game.TakeOut(wrong);
        Assert.True(Level.bell.isWin);
    }
}
