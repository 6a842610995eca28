/*
 * Checks the gashapon machine: ways to pay, duplicates, the movement of the eggs and the ways out.
 * Open boots a game with an edited save and goes to the machine. A run then follows a fixed order:
 * pay with a button on the frame, turn the knob, open an egg and leave by a button of the result
 * page.
 */
using GrabArm.Playtest;

namespace GrabArm.Tests;

public sealed class GashaponTests
{
    const string Frame = "GashaponPanel/embellish";
    const string Buttons = "GashaponPanel/resultPage/btnNode";
    const string Knob = "GashaponPanel/machine/platform/machineStartBtn";

    // A new player may hold a ticket while the free run is still on offer: both buttons are then shown side by side.
    [Theory]
    [InlineData("firstFreeBtn", true, 5000, 1)]
    [InlineData("payStartBtn", false, 0, 1)]
    [InlineData("eggMoneyBtn", false, 5000, 0)]
    [InlineData("eggMoneyBtn", true, 5000, 0)]
    [InlineData("adStartBtn", false, 5000, 1)]
    public void EachWayOfPayingBuysOneRunWhoseSkinIsSavedAtOnce(string button, bool isFirstFree, int coinsLeft, int ticketsLeft)
    {
        // The coins match the price of one run and there is one ticket, so a run charged to the
        // wrong purse shows at once in the final numbers.
        using var game = Open(save => (save.coin, save.eggMoney, save.gashaponFirstFree) = (5000, 1, isFirstFree));

        game.Tap($"{Frame}/{button}");
        game.TurnGashapon();
        game.OpenEgg(1);

        var save = game.Restart().Save;
        // Only its own button may use up the free run; paying with the ticket while it is on offer
        // must leave it there.
        bool isStillFree = isFirstFree && button != "firstFreeBtn";
        Assert.Equal((coinsLeft, ticketsLeft, isStillFree, 2), (save.coin, save.eggMoney, save.gashaponFirstFree, save.skinList.Count));
    }

    [Fact]
    public void AnUnpaidMachineDoesNotRun()
    {
        // One coin short of the price of 5000.
        using var game = Open(save => save.coin = 4999);

        game.Tap($"{Frame}/payStartBtn");
        Assert.Equal("金币不足,努力打工赚取金币吧", game.Toast());
        game.Tap(Knob);
        // Gives a run that was wrongly started time to reach its result page.
        game.Wait(5);

        Assert.False(game.Shows("GashaponPanel/resultPage"));
        Assert.Equal(4999, game.Save.coin);
    }

    [Fact]
    public void DuplicatesBecomeVouchersAndTheLastEggLeavesAWayOut()
    {
        // The player owns all of 1001 to 1019, so each draw is a duplicate and the list must stay
        // at 19.
        using var game = Open(save => save.skinList = [.. Enumerable.Range(1001, 19)]);
        // Indexed by skinGrade: a skin of grade 1 is worth 5 vouchers, one of grade 2 is worth 3.
        // Entry 0 just fills the place below grade 1.
        int[] vouchersByGrade = [0, 5, 3, 1, 1];
        int expected = 0;

        for (int run = 0; run < 4; run++)
        {
            game.Tap($"{Frame}/adStartBtn");
            game.TurnGashapon();
            for (int egg = 1; egg <= 3; egg++)
            {
                game.OpenEgg(egg);
                // The draw is random, so the skin is read from the picture shown: a sprite named
                // skins/1016 gives the id 1016, whose row holds the grade.
                string picture = game.WaitFor($"resultPage/item{egg}/eggNode/award").Get<Image>().Sprite!.Name;
                expected += vouchersByGrade[Skins.Row(int.Parse(Path.GetFileName(picture))).skinGrade];
                // After the third egg none is left to open, so the offer of another must go and
                // the confirm button has to lead out.
                Assert.Equal(egg < 3, game.Shows($"{Buttons}/adAgainBtn"));
                game.Tap(egg < 3 ? $"{Buttons}/adAgainBtn" : $"{Buttons}/confirmBtn");
            }
        }

        Assert.Equal(($"{expected}", 19), (game.TextOf($"{Frame}/JYB"), game.Save.skinList.Count));
    }

    [Fact]
    public void TheEggsTumbleInsideTheGlobeAndComeToRest()
    {
        using var game = Open(_ => { });
        var globe = game.WaitFor("machine/globe").Position;
        var eggs = game.WaitFor("machine/eggNode").Children;
        float farthest = 0;
        // Measured after each frame, since an egg could leave the globe and be back before the run
        // ends.
        game.FrameEnded += () => farthest = MathF.Max(farthest, eggs.Max(egg => Vector2.Distance(egg.Position, globe)));

        for (int run = 0; run < 10; run++)
        {
            game.Wait(3);
            var resting = eggs.Select(egg => egg.Position).ToList();
            Assert.All(eggs, egg => Assert.InRange(egg.Get<RigidBody>().Velocity.Length(), 0, 0.5f));
            game.Tap($"{Frame}/adStartBtn");
            game.TurnGashapon();
            // More than half of the eggs must have moved by over 1; with 9 eggs, 9 / 2 is 4, so at
            // least 5.
            Assert.True(eggs.Zip(resting).Count(pair => Vector2.Distance(pair.First.Position, pair.Second) > 1) > eggs.Count / 2);
            game.OpenEgg(1);
            game.Tap($"{Buttons}/confirmBtn");
        }

        // The lower bound proves that the eggs do get thrown about, the upper one that none left
        // the globe.
        Assert.InRange(farthest, 2, 3.1f);
    }

    [Theory]
    [InlineData("BoxPanel", Buttons + "/btnResultGoBox")]
    [InlineData(MapFlow.Page, Buttons + "/confirmBtn", Frame + "/close")]
    public void EitherWayOutEndsTheErrandThatALevelSentThePlayerOn(string page, params string[] taps)
    {
        using var game = Open(_ => { });
        // Set by hand in place of the level that would send the player here; both ways out must
        // clear it, or later visits would still count as an errand.
        GameData.Instance.isOpenEgg = true;

        game.Tap($"{Frame}/firstFreeBtn");
        game.TurnGashapon();
        game.OpenEgg(1);
        Array.ForEach(taps, button => game.Tap(button));

        game.WaitFor(page, 2);
        Assert.False(GameData.Instance.isOpenEgg);
    }

    static GameDriver Open(Action<GameDataStruct> save)
    {
        var game = GameDriver.Boot(new() { Save = save });
        game.Tap("MainPanel/gashaponBtn");
        return game;
    }
}
