/*
 * Writes through LogFile into a temporary folder, with a StringWriter in the console's place, and
 * checks both outputs. The tests cover which lines may begin with ERROR, how large the log grows,
 * and what happens when the disk is full or the folder cannot be made. Three of them close the log
 * before they read its files.
 */
using GrabArm.Desktop;

namespace GrabArm.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly StringWriter errors = new();

    string LogPath => Path.Combine(folder.FullName, "game.log");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OnlyErrorsBeginWithErrorAndReachTheConsole()
    {
        using (var log = new LogFile(LogPath, errors))
        {
            // The message carries a line break followed by ERROR, which must not look like an
            // error entry of its own in the file.
            log.Write(LogLevel.Info, "the server said\nERROR 500");
            log.Write(LogLevel.Error, "broken");
        }

        string line = Assert.Single(File.ReadAllLines(LogPath), line => line.StartsWith("ERROR", StringComparison.Ordinal));
        Assert.Equal(line, errors.ToString().TrimEnd());
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsNewestEntries()
    {
        // 500 entries far exceed the limit of 1000, so old ones have to go.
        using (var log = new LogFile(LogPath, errors, limit: 1000))
        {
            for (int i = 0; i < 500; i++)
            {
                log.Write(LogLevel.Info, $"entry {i}");
            }
        }

        // The sum covers each file in the folder: at least one limit's worth is kept, and at most
        // about two.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.Contains(folder.GetFiles(), file => File.ReadAllText(file.FullName).Contains("entry 499"));
    }

    // A disk that fills in play and then has room again, with the log on it.
    [Fact]
    public void ALineThatFindsTheDiskFullIsLeftOutWholeAndTheLogGoesOnOnceThereIsRoom()
    {
        using var device = SmallDevice.MountOver(folder.FullName, kibibytes: 64);
        if (device is null)
        {
            return;
        }

        using (var log = new LogFile(LogPath, errors))
        {
            log.Write(LogLevel.Info, "before");
            device.FillBlocks();
            // A short line might still fit into a block that the log already holds, so these are
            // long.
            string longLine = new('x', 10_000);
            for (int i = 0; i < 3; i++)
            {
                log.Write(LogLevel.Info, longLine);
            }

            device.Free();
            log.Write(LogLevel.Info, "Quit.");
        }

        var lines = File.ReadAllLines(LogPath);
        Assert.Equal(3, lines.Length);
        Assert.EndsWith(" before", lines[0]);
        // The gap is reported once there is room again: one warning that counts the three lost
        // entries, placed before the next line.
        Assert.Matches(@"^WARNING \S+ 3 entries could not be written to the log: No space left on device", lines[1]);
        Assert.EndsWith(" Quit.", lines[2]);
        // Three failed writes give a single line on the console.
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedOnce()
    {
        // A file already has the name that the log's folder would need, so the folder cannot be
        // created.
        File.WriteAllText(LogPath, "a file where the folder should be");
        using var log = new LogFile(Path.Combine(LogPath, "game.log"), errors);
        log.Write(LogLevel.Info, "playing on");

        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }
}
