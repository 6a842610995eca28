/*
 * Checks the text form of the tables from both ends: good text goes through the parser, the binary
 * writer and the game's own reader, and bad text must fail with its exact place.
 */
using GrabArm.main;
using GrabArm.TableExport;

namespace GrabArm.Tests;

public sealed class TableExportTests
{
    const string Header = "Id | time\n + itemList | itemIdentification | posInformation\n";

    static readonly TableSchema Levels = Table.Schemas.Single(schema => schema.Name == "FarmLevelData");

    [Fact]
    public void ItemLinesReachTheGameAsListsInStep()
    {
        // The note, the blank line and the mixed line ends are passed over. "2, -3" gains a 0, so
        // that each item takes three positions, and the empty time of row 4 becomes 0.
        var rows = TableText.Parse(Levels, "# note\r\n" + Header + "\n3 | 1.5\n + 苹果 | 1 | 2, -3\n + Egg | 0 | 4, 5, 6\n4 |\n", "levels");
        var table = new Table();
        table.Deserialize(new TableReader(TableFileWriter.Write([(Levels, rows)])));

        Assert.Equal([(3, 1.5f), (4, 0f)], table.FarmLevelData.Select(level => (level.Id, level.time)));
        Assert.Equal(["苹果", "Egg"], table.FarmLevelData[0].itemList);
        Assert.Equal([1, 0], table.FarmLevelData[0].itemIdentification);
        Assert.Equal([2, -3, 0, 4, 5, 6], table.FarmLevelData[0].posInformation);
    }

    [Theory]
    [InlineData("Id | tyme", "1,6")]
    [InlineData("time", "1,1")]
    [InlineData("Id | Id", "1,6")]
    [InlineData(Header + "\n# note\n1 |  soon", "5,6")]
    [InlineData(Header + "1.5 | 1", "3,1")]
    [InlineData(Header + "1 | 1 | 1", "3,9")]
    [InlineData(Header + "1 | 1\n1 | 2", "4,1")]
    [InlineData(Header + " + Egg | 0 | 1, 2", "3,4")]
    [InlineData(Header + "1 | 1\n + Egg | 0 | 1", "4,14")]
    [InlineData(Header + "1 | 1\n + Egg || 1, 2", "4,9")]
    public void AMistakeIsReportedWithItsFileLineAndColumn(string text, string place) =>
        Assert.StartsWith($"levels({place}): error", Assert.Throws<TableTextException>(() => TableText.Parse(Levels, text, "levels")).Message);
}
