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
            log.Write(LogLevel.Info, "the server said\nERROR 500");
            log.Write(LogLevel.Error, "broken");
        }

        string line = Assert.Single(File.ReadAllLines(LogPath), line => line.StartsWith("ERROR", StringComparison.Ordinal));
        Assert.Equal(line, errors.ToString().TrimEnd());
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsNewestEntries()
    {
        using (var log = new LogFile(LogPath, errors, limit: 1000))
        {
            for (int i = 0; i < 500; i++)
            {
                log.Write(LogLevel.Info, $"entry {i}");
            }
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.Contains(folder.GetFiles(), file => File.ReadAllText(file.FullName).Contains("entry 499"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedOnce()
    {
        File.WriteAllText(LogPath, "a file where the folder should be");
        using var log = new LogFile(Path.Combine(LogPath, "game.log"), errors);
        log.Write(LogLevel.Info, "playing on");

        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }
}
