/*
 * Checks level data that playing a level would not reveal, and the parser for equations. The table
 * tests boot a scene first, because they compare the rows with its picture board or create items
 * through its root. The parser test compares whole parsed values and expects a FormatException for
 * malformed text.
 */
namespace GrabArm.Tests;

/// <summary>What the rows of both modes must hold beyond being winnable, and the syntax of equations.</summary>
public sealed class LevelTableTests
{
    [Fact]
    public void EveryPictureLevelAsksForWhatTheBoardShows()
    {
        using var game = KitchenBench.Start(KitchenBench.Platter);
        var shown = game.WaitFor("target02/fruit").Children.Select(fruit => fruit.Name).Order();

        // Each answer is spread into single names, so orange with count 2 becomes orange, orange.
        // Sorting both sides makes the order irrelevant.
        Assert.All(TableManager.Instance.tab.DiningRoomLevelData.Where(level => level.lvType == 5), level => Assert.Equal(
            shown,
            level.play04LevelEqAnswer.Select(text => DiningRoomEqItemData.Parse(text))
                .SelectMany(fruit => Enumerable.Repeat(fruit.name.ToLowerInvariant(), fruit.count)).Order()));
    }

    [Fact]
    public void EveryMatchLevelHasEnoughKindsToBeLostAndEachOfThemCanBeMade()
    {
        using var game = GameDriver.Boot(new() { Scene = "Match" });
        game.WaitForIntro();

        foreach (var kinds in TableManager.Instance.tab.MatchLevelData.Select(level => level.itemList.Distinct().ToList()))
        {
            // Triples clear, so three kinds can hold at most 3 * 2 = 6 cards; the seventh card
            // that loses needs a fourth kind.
            Assert.True(kinds.Count >= 4);
            // Nothing is asserted here: a kind fails the test by making CreateItem throw.
            kinds.ForEach(name => MatchMode.MatchCreateRoot.instance.CreateItem(name, Vector2.Zero));
        }
    }

    [Fact]
    public void OnlyTheRightSideOfAnEquationMayBeOpen()
    {
        using var game = GameDriver.Boot();
        foreach (string text in new[] { "Pear*2=Peach*?", "Pear*2=Peach*？", "Pear*2=Peach*?=ignored" })
        {
            // An open count is parsed as -1, with either form of the question mark, and text after
            // a second equals sign is dropped.
            Assert.Equal(new(new("Pear", 2), new("Peach", -1)), DiningRoomFood04EqData.Parse(text));
        }

        foreach (string text in new[] { "Pear*?=Peach*2", "Pear*2", "Pear=Peach*2", "Pear*two=Peach*2" })
        {
            Assert.Throws<FormatException>(() => DiningRoomFood04EqData.Parse(text));
        }
    }
}
