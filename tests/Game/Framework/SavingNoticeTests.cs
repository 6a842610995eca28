/*
 * Checks the notice shown when progress cannot be written, by making real saves fail in a
 * temporary folder. The tests that boot a game earn a coin to cause a save, then count the logged
 * errors and read the notice; the last one checks the wording alone. A game is disposed at the end
 * of its test method, before Dispose deletes the folder it writes to.
 */
namespace GrabArm.Tests;

/// <summary>What a player sees when saves start to fail in play, on a real folder that the game is then kept from writing.</summary>
public sealed class SavingNoticeTests : IDisposable
{
    const string Notice = "CalculatePower/SavingNotice/plate";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void APlayerIsToldOnceThatProgressIsNotSavedAndAgainOnlyAfterASaveHasWorked()
    {
        using var game = GameDriver.Boot(new() { DataFolder = folder.FullName, Language = LanguageType.en });
        Assert.False(game.Shows(Notice));
        using (new ReadOnlyPath(folder.FullName))
        {
            Assert.Single(game.ErrorsDuring(() => Earn(game)));
            Assert.Equal("Your progress is not being saved: the save folder may not be written to. The game keeps trying.",
                game.TextOf(Notice));

            // Nine seconds outlast the notice. The next failed save neither logs nor shows it
            // again, as this run of failures has already been told.
            game.Wait(9);
            Assert.False(game.Shows(Notice));
            Assert.Empty(game.ErrorsDuring(() => Earn(game)));
            Assert.False(game.Shows(Notice));
        }

        // The folder is writable again after the block. This save works, which rearms the notice,
        // and Restart reads its result back.
        Earn(game);
        Assert.False(game.Shows(Notice));
        Assert.Equal(game.Save.coin, game.Restart().Save.coin);

        using (new ReadOnlyPath(folder.FullName))
        {
            Assert.Single(game.ErrorsDuring(() => Earn(game)));
            Assert.True(game.Shows(Notice));
        }
    }

    [Theory]
    [InlineData("prefs.json.bak", LanguageType.zh, "进度没有保存：存档文件的位置上有一个文件夹。游戏会继续尝试。")]
    [InlineData("prefs.json.tmp", LanguageType.en, "Your progress is not being saved: a folder stands where a save file goes. The game keeps trying.")]
    public void AFolderInThePlaceOfASaveFileIsToldInThePlayersWords(string file, LanguageType language, string told)
    {
        using var game = GameDriver.Boot(new() { DataFolder = folder.FullName, Language = language });
        Earn(game);
        string inTheWay = Path.Combine(folder.FullName, file);
        // A directory cannot be created where a file stands, so a file left by the first save has
        // to go. File.Delete accepts a missing one.
        File.Delete(inTheWay);
        Directory.CreateDirectory(inTheWay);

        Assert.Single(game.ErrorsDuring(() => Earn(game)));
        Assert.Equal(told, game.TextOf(Notice));
    }

    /// <summary>
    /// Error 28 gets its own wording, while 5 falls back to the exception's message, whose final
    /// full stop is dropped before the Chinese one.
    /// </summary>
    [Theory]
    [InlineData(28, "进度没有保存：磁盘已满。游戏会继续尝试。")]
    [InlineData(5, "进度没有保存：Input/output error。游戏会继续尝试。")]
    public void TheReasonIsPutAsAPlayerCanActOnIt(int errorNumber, string told) =>
        Assert.Equal(told, SavingNotice.Told(new IOException(errorNumber == 28 ? "No space left on device" : "Input/output error.", errorNumber)).Chinese);

    /// <summary>Something that the game saves at once.</summary>
    static void Earn(GameDriver game)
    {
        GameData.Instance.AddCoin(1);
        game.Step();
    }
}
