/*
 * Starts each level that MainSolutions lists, leaves it alone and checks that the selected items
 * keep their places, no item is damaged and the case counts nothing as delivered.
 */
namespace GrabArm.Tests;

public sealed class LayoutTests : MainLevelTest
{
    public static TheoryData<int> Levels => [.. MainSolutions.Levels];

    [Theory]
    [MemberData(nameof(Levels))]
    public void LeftAloneALevelStaysAsItIsLaidOut(int level)
    {
        using var game = Start(level);
        var placed = Stage.All<Item>()
            .Where(static item => item is not (Fish or SheepNew or Chick2 or Strawberry or Radish))
            .ToDictionary(static item => item, static item => item.Node.Position);

        game.Wait(40);

        // The margin of 0.15 leaves room for a little settling, and the item's name becomes the
        // failure message.
        Assert.All(placed, static item => Assert.True(Vector2.Distance(item.Key.Node.Position, item.Value) < 0.15f, item.Key.Itemname));
        Assert.DoesNotContain(Stage.All<Item>(), static item => item.isDamage);
        Assert.Empty(Case.Delivered);
    }
}
