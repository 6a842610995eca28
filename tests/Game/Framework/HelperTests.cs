/*
 * Checks small helpers for weighted draws, sorting, object lookup and logging, each on its own but
 * with a game running, since the log is read through it. A new instance, and so a new game, serves
 * each test.
 */
using GrabArm.DEUtils;

namespace GrabArm.Tests;

public sealed class HelperTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void DrawsFollowTheFirstWeightsOfTheirTag()
    {
        // The weights cached for tag 7 win over those passed with the draw. Index 3 has three
        // parts of four, so index 1 should come up about 1000 times in 4000, and the zero weights
        // not at all.
        CalculateTool.AddCacahe(7, [0, 1, 0, 3]);
        var counts = Enumerable.Range(0, 4000).CountBy(_ => CalculateTool.CalcWeightNew(7, [1, 0])).ToDictionary();
        Assert.Equal([1, 3], counts.Keys.Order());
        Assert.InRange(counts[1], 880, 1120);

        Assert.Equal(0, CalculateTool.CalcWeightNew(8, [0, 0]));
        Assert.StartsWith("计算权重出错", Assert.Single(game.Log.TakeErrors()));
    }

    [Fact]
    public void SortingUndoesAShuffle()
    {
        int[] sorted = [1, 2, 2, 3, 4, 5, 6, 7, 7, 8];
        int[] numbers = [.. sorted];
        CalculateTool.RandomSort(numbers);
        Assert.NotEqual(sorted, numbers);
        // The upper bound is inclusive, hence the length less one.
        new Sort<int>().QuickSort(numbers, 0, numbers.Length - 1);
        Assert.Equal(sorted, numbers);
    }

    [Fact]
    public void SceneObjectsFallBackToAnotherSceneAndAreNeverReplaced()
    {
        Template farm = new("farm"), sea = new("sea");
        LoadObject.EnterAssetsCollection("Farm", "both", farm);
        LoadObject.EnterAssetsCollection("Farm", "both", sea);
        LoadObject.EnterAssetsCollection("Seaside", "both", sea);
        Assert.Same(farm, LoadObject.GetFarmObject("both"));
        Assert.Same(sea, LoadObject.GetSeaObject("both"));
        // Nothing was entered for the site, so the lookup falls back to the farm's object, while
        // the endless mode gets null.
        Assert.Same(farm, LoadObject.GetSiteObject("both"));
        Assert.Null(LoadObject.GetEndLessObject("both"));
    }

    [Fact]
    public void LogLinesAreDecoratedAsConfiguredAndCopiedToTheFile()
    {
        DeLog.ColorLog(LogColor.Red, "{0}", "{braces}");
        Assert.Equal("<color=#FF0000> > {braces}</color>", game.Log.Lines.Last());

        string folder = Directory.CreateTempSubdirectory().FullName;
        // The path ends in a slash because the file name is expected directly after it.
        DeLog.InitSettings(new() { loggerEnum = LoggerType.Engine, savePath = folder + "/" });
        DeLog.Warn("x");
        DeLog.Trace("y");
        // Turns saving off before the file is read and its folder deleted.
        DeLog.InitSettings(new() { enableSave = false });
        string text = File.ReadAllText(Path.Combine(folder, "ConsoleDELog.txt"));
        Directory.Delete(folder, recursive: true);
        Assert.Matches(@"^\[W\]# 09:00:0\d-\d{3}  ThreadID:\d+ >> x\s+\[T\]#.* y\nStackTrace:\n    .*::.*LogLinesAreDecorated.* Line:\d+", text);
    }
}
