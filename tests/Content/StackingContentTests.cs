/*
 * Boots a game and compares the tables of the endless tower and the block puzzle with the enums,
 * templates and scene nodes they have to match. The tower's items are instantiated through Built,
 * and the puzzle's layouts are entered as a player would and inspected once the level runs. The
 * tables and the catalogue are reached through static members, so each test boots its game first.
 */
namespace GrabArm.Tests;

/// <summary>What the endless tower and the block puzzle rely on in their tables and scenes.</summary>
public sealed class StackingContentTests
{
    static main.Table Tables => TableManager.Instance.tab;

    [Fact]
    public void TheItemPoolHasFourFullSectionsOfItemsWithTwins()
    {
        using var game = GameDriver.Boot();
        var rows = Tables.EndLessItemRuleData;
        Assert.Equal(20, rows.Count);
        // Twenty rows in chunks of five, in table order, make the four sections; a weight sum of
        // zero would leave nothing to draw by weight.
        Assert.All(rows.Chunk(5), section => Assert.True(section.Sum(row => row.weight) > 0));
        Assert.Contains(1006, rows.Select(row => row.itemId));

        // Skill items take the ids 6 and 7.
        Assert.DoesNotContain(rows, row => row.itemId is 6 or 7);

        // Each row stands for two templates, the named one and its twin with "Flip" appended, so
        // 20 rows give 40 names.
        var items = rows.SelectMany(row => new[] { row.prefabName, row.prefabName + "Flip" })
            .Select(name => (Name: name, Item: Built(name))).ToList();
        Assert.All(items, item => Assert.True(item.Item is not null, item.Name));
        Assert.Contains(items, item => item.Item!.Node.Find("Up") is not null);
        Assert.Contains(items, item => item.Item!.isOnComplateSolidity);
    }

    [Fact]
    public void ThereAreThirteenSkillsInIdOrderThatCanAllBeDrawn()
    {
        using var game = GameDriver.Boot();
        var skills = Tables.EndLessSkillData;
        // Compares order as well as content: the rows must follow the enum's ascending values, and
        // the tags below its names in that same order.
        Assert.Equal(Enum.GetValues<EndLessModeSkillType>().Select(skill => (int)skill), skills.Select(row => row.endlessSkillId));
        Assert.Equal(Enum.GetNames<EndLessModeSkillType>(), skills.Select(row => row.endlessSkillTag));
        Assert.All(skills, row => Assert.True(row.endlessSkillWeight > 0, row.endlessSkillTag));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ALayoutHasAZoneForEachBlockPointAndTheBlocksStartOutsideIt(int level)
    {
        // The save stands at pileBlockCurLevel 4, the highest level among the cases, before
        // EnterFromPage picks one.
        using var game = GameDriver.Boot(new() { Save = Saves.AtLevel(2) + (save => save.pileBlockCurLevel = 4) });
        BlockSolutions.EnterFromPage(game, level);
        game.StartLevel();
        game.Wait(2);

        var check = PileBlockCheck.instance;
        // Exactly one layout may be active, and the level picks it: level 3 must show block03.
        var layout = Assert.Single(check.Node.Children, child => child.Active);
        Assert.Equal($"block{level:00}", layout.Name);
        Assert.Equal(4, check.Node.Children.Count);
        Assert.Equal(4, Tables.PileBlockLevelData.Count);
        // A block's points are the children of its "trigger" node; a block without that node
        // counts as 0.
        int points = check.targetDic.Keys.Sum(block => block.Find("trigger")?.Children.Count ?? 0);
        Assert.Equal(points, layout.Children.Count);
        Assert.Empty(check.pointList);
    }

    static EndLessNormalItem? Built(string name)
    {
        var entry = Catalogue.Current.Entries.FirstOrDefault(entry =>
            entry.Name == name && entry.Labels.Contains(Addresses.ActorLabel(EndLessDefine.Scene)));
        // Null stands for a name that is absent, lacks the tower's actor label or is no template,
        // and the caller reports it by name.
        if (entry?.Asset is not Template template)
        {
            return null;
        }

        // Hidden, so that no hook runs outside the tower's scene.
        var holder = new Template(name, [template]).Hidden().Create();
        // The template's own node is the holder's first child; without the component on that node
        // the result is null too.
        return holder.Children[0].GetOrNull<EndLessNormalItem>();
    }
}
