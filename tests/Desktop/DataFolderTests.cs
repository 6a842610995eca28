using GrabArm.Desktop;

namespace GrabArm.Tests;

/// <summary>What the game does with its data folder, seen from a real second process.</summary>
public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ASecondGameOnAFolderInUseSaysSoInOneLineAndTouchesNothing()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "prefs.json"), """{"PlayerData":"{}"}""");
        File.WriteAllText(Path.Combine(folder.FullName, "game.log"), "INFO the first game's log\n");
        using (var first = DataFolderLock.TryTake(folder.FullName))
        {
            Assert.NotNull(first);
            string before = Contents();
            var (exitCode, errors) = Programs.Run("GrabArm.Desktop", "--data-dir", folder.FullName);

            Assert.NotEqual(0, exitCode);
            Assert.Contains("Another game is running on the data folder", Assert.Single(errors));
            Assert.Equal(before, Contents());
        }

        // Once the first game has gone, the next goes on to look for its window.
        Assert.Contains("no display", Assert.Single(Programs.Run("GrabArm.Desktop", "--data-dir", folder.FullName).Errors));
    }

    [Fact]
    public void ALogIsKeptForOneMoreStart()
    {
        string log = Path.Combine(folder.FullName, "game.log");
        for (int run = 1; run <= 3; run++)
        {
            using var file = new LogFile(log, TextWriter.Null);
            file.Write(LogLevel.Warning, $"run {run}");
        }

        Assert.EndsWith("run 3\n", File.ReadAllText(log));
        Assert.EndsWith("run 2\n", File.ReadAllText(log + ".1"));
        Assert.Equal(["game.log", "game.log.1"], folder.GetFiles().Select(file => file.Name).Order());
    }

    // The lock itself can only be looked at from outside.
    string Contents() => string.Join("\n", folder.GetFiles().OrderBy(file => file.Name).Select(file =>
        $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O} {(file.Name == DataFolderLock.FileName ? "" : File.ReadAllText(file.FullName))}"));
}
