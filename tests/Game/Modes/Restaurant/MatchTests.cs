/*
 * Tests the triple match: how cards gather and clear on the rack, the three skills, the pause, the
 * payout and the belt and sheep levels. Start enters the first level from the home page, while
 * other tests enter a level from the map. Put sets items above the basket one at a time and waits
 * for each to vanish, so the rack sees a known order of arrivals. Rack and Field read the live
 * scene, so they change between two reads.
 */
using GrabArm.MatchMode;

namespace GrabArm.Tests;

/// <summary>The rack, the skills and the ways in and out of the triple match.</summary>
public sealed class MatchTests
{
    const string Panel = "MatchRunPanel";
    const string Fold = "MatchSkillPanel/btnMore";
    const string MoveOut = "MatchSkillPanel/sheet/btnSkill01";
    const string Undo = "MatchSkillPanel/sheet/btnSkill02";
    const string MoreTime = "MatchSkillPanel/sheet/btnSkill03";

    static IReadOnlyList<SceneObject> Field => MatchCreateRoot.instance.itemsRoot.Children;

    /// <summary>The cards by their initials: the first level has apples, blueberries, grapes and lemons.</summary>
    static string Rack => string.Concat(CardContainer.instance.cardsList.Select(card => card.Node.Name[0]));

    /// <summary>
    /// A new card is inserted beside its equals: L, G, L becomes LLG. LGBLGBB reaches seven cards,
    /// but the third B clears its triple and LLGG stays, whereas LGBLGBA holds seven cards without
    /// a triple and loses.
    /// </summary>
    [Theory]
    [InlineData("LGL", "LLG", 0, Verdict.None)]
    [InlineData("LGLL", "G", 1, Verdict.None)]
    [InlineData("LGBLGBB", "LLGG", 1, Verdict.None)]
    [InlineData("LGBLGBA", "LLGGBBA", 0, Verdict.Lost)]
    [InlineData("LGBLGBLGB", "", 3, Verdict.Won)]
    public void EqualCardsGatherTriplesClearAndSevenLose(string arrivals, string rack, int matches, Verdict verdict)
    {
        using var game = Start();
        Put(game, arrivals);
        game.Wait(2);

        Assert.Equal((rack, $"分数 {100 * matches}", verdict), (Rack, game.TextOf($"{Panel}/boxCnt"), game.RunPanel().Verdict));
        // Counts the cards on the stage as well as in the list, so a cleared card must really be
        // gone.
        Assert.Equal(rack.Length, Stage.All<Card>().Count());
        Assert.All(CardContainer.instance.cardsList, (card, i) =>
            Assert.Equal(game.WaitFor($"rack/slot{i + 1}").Position, card.Node.Position));
    }

    /// <summary>
    /// LGLGB stands on the rack as LLGGB. Moving out returns the first three, LLG, and undo returns
    /// only the latest arrival, B. Twelve fruits minus five leave seven on the field, so the counts
    /// become 10 and 8.
    /// </summary>
    [Theory]
    [InlineData(MoveOut, "GB", 10)]
    [InlineData(Undo, "LLGG", 8)]
    public void ACardSkillSendsFruitBackToTheFieldOnce(string skill, string rackLeft, int onField)
    {
        using var game = Start();
        Put(game, "LGLGB");
        game.Tap(Fold);
        game.Wait(0.4f);
        Assert.True(GameDefine.isPause);
        Assert.Equal(5, game.WaitFor("sheet/miniRack").AllInTree<Container>().Count(slot => slot.Node.Active));

        game.Tap(skill);
        game.Wait(4);
        Assert.Equal((rackLeft, onField, false), (Rack, Field.Count, GameDefine.isPause));
        Assert.All(Field, item => Assert.InRange(item.Position.Y, -2, 8));

        // The second use is refused with a toast and must leave the rack as it was.
        game.Tap(Fold);
        game.Wait(0.4f);
        game.Tap(skill);
        Assert.Equal((rackLeft, TipsDataSvc.Instance.GetTips(TipsDefine.Match_SkillCnt)), (Rack, game.Toast()));
    }

    [Fact]
    public void ACardThatIsBeingMatchedCannotBeUndone()
    {
        using var game = Start();
        Put(game, "LLL");
        // Put returns as soon as the last fruit has vanished, so the three cards still exist here
        // while their match is under way.
        Assert.Equal(3, Stage.All<Card>().Count());

        EventCenter.Broadcast(MatchEvent.CtrlZ);
        game.Wait(2);

        // None of the three comes back to the field, and the refused undo does not use up the
        // skill.
        Assert.Equal((9, 1), (Field.Count, CardContainer.instance.ctrlZSkillCnt));
    }

    [Fact]
    public void TheTimeSkillDoesNotResumeUnderThePausePageButItsSecondsArriveOnce()
    {
        using var game = Start();
        game.Tap(Fold);
        game.Wait(0.4f);
        game.Tap(MoreTime);
        game.Tap($"{Panel}/btnPause");
        game.Wait(2);
        // The skill would have ended its own pause by now, but the pause page opened meanwhile has
        // to keep the game stopped.
        Assert.True(GameDefine.isPause);

        game.Tap($"{Panel}/pausePage/pconBtn");
        game.Tap(Fold);
        game.Wait(0.4f);
        game.Tap(MoreTime);
        game.Wait(1);
        // The second use gives nothing and does not close the sheet, so the game stays paused
        // until the fold is tapped.
        Assert.True(GameDefine.isPause);

        game.Tap(Fold);
        game.Wait(1);
        Assert.Equal((280, false), (game.RunPanel().LevelTime, GameDefine.isPause));
    }

    [Fact]
    public void FromTheHomePageTheFirstLevelPaysCoinsAndPassesNothingOnTheMap()
    {
        using var game = Start();
        Put(game, "LLLGGGBB");
        // Lets the clocks of the first eight fruits arrive before the ninth wins. They are the 8 *
        // 5 in the pay of 150 + 2 * 220 = 590.
        game.Wait(2);
        Put(game, "B");
        game.ContinueToPayOut();

        // The last fruit's clock arrives after the win, when it is worth nothing.
        Assert.Equal($"{3 * 50 + 2 * (180 + 8 * 5)}", game.TextOf($"{Panel}/payCard/coin"));

        game.TakePay();
        Assert.Equal([1, 2], game.Restart().Save.MainlvInfoList);
    }

    [Fact]
    public void ABeltLevelOffersToFinishOnceAndCanBePlayedOn()
    {
        using var game = GameDriver.Boot(new() { Save = Saves.AtLevel(MatchSolutions.Belt) });
        game.EnterMapLevel(MatchSolutions.Belt);
        Assert.Equal([0, 4, 8, 12, 16, 20, 24], Field.Select(fruit => fruit.Position.X));
        game.StartLevel();
        var matcher = new Matcher(game);
        matcher.ReachGoal();

        game.Tap($"{Panel}/aheadPage/continue");
        string kind = MatchCreateRoot.instance.itemCreateList[0];
        matcher.Bring(kind, kind, kind);
        // The fourth match comes after the offer was declined, and the page must not cover the
        // panel again.
        Assert.Equal((4, false), (CardContainer.instance.MatchCnt, game.RunPanel().IsCovered));

        game.Tap($"{Panel}/accont");
        Assert.Equal(Verdict.Won, game.RunPanel().Verdict);
    }

    [Fact]
    public void ASheepInTheAirFallsAndThenWalks()
    {
        using var game = Start();
        var sheep = MatchCreateRoot.instance.CreateItem("Sheep01", new(24, 4)).Node;
        game.Wait(5);

        // Created at height 4, the sheep has to be down on the ground and between 0.5 and 2 to the
        // left of where it started.
        Assert.InRange(sheep.Position.Y, -1.8f, -1.5f);
        Assert.InRange(sheep.Position.X, 22, 23.5f);
    }

    [Theory]
    [InlineData(1, "Sheep01", "Sheep02", "Sheep02")]
    [InlineData(3, "Sheep01", "Sheep02", "Sheep02")]
    [InlineData(22, "AppleRedLv5", "AppleGreenLv5", "AppleGreenLv5")]
    public void WhatASkillSendsBackCanBeGrabbedAgain(int seed, params string[] names)
    {
        using var game = GameDriver.Boot(new() { Seed = seed, Save = Saves.AtLevel(MatchSolutions.Sheep) });
        game.EnterMapLevel(MatchSolutions.Sheep);
        game.StartLevel();

        // The query must stay lazy. Sheep02 is looked up twice, and the second lookup finds
        // another sheep only because Put has waited for the first to disappear.
        Put(game, names.Select(name => Field.First(item => item.Name == name)));
        game.Tap(Fold);
        game.Wait(0.4f);
        game.Tap(MoveOut);
        game.Wait(3);
        new Matcher(game).ReachGoal();
        Assert.Equal(Verdict.Won, game.RunPanel().Verdict);
    }

    [Fact]
    public void TheBeltAlwaysBringsEnoughKindsToFillTheRack()
    {
        using var game = GameDriver.Boot(new() { Save = Saves.AtLevel(MatchSolutions.Belt) });
        game.EnterMapLevel(MatchSolutions.Belt);
        for (int deal = 0; deal < 150; deal++)
        {
            MatchCreateRoot.instance.InitCreateItme(MatchEnter.BeltLevel);
            // Four kinds are the fewest that can fill seven slots without a triple, as 2 + 2 + 2 +
            // 1.
            Assert.InRange(MatchCreateRoot.instance.itemCreateList.Distinct().Count(), 4, 7);
            // Clears the field for the next deal, over a copy, since destroying fruit changes the
            // list behind Field.
            Field.ToList().ForEach(fruit => fruit.DestroyNow());
        }
    }

    static GameDriver Start()
    {
        var game = GameDriver.Boot(new() { Save = Saves.AtLevel(2) });
        game.Tap("MainPanel/btnMatch");
        game.StartLevel();
        return game;
    }

    /// <summary>Moves items into the basket, one after the other, by their initials.</summary>
    static void Put(GameDriver game, string initials) =>
        Put(game, initials.Select(initial => Field.First(item => item.Name[0] == initial)));

    static void Put(GameDriver game, IEnumerable<SceneObject> items)
    {
        foreach (var item in items)
        {
            item.Position = MatchEnter.instance.check.Node.Position + new Vector2(0, 0.8f);
            // Waiting before the next item is taken fixes the order of arrival and lets lazy
            // lookups by name skip the items already used.
            game.WaitUntil(() => !item.Exists(), "a card");
        }
    }
}
