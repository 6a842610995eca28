using System.Diagnostics;
using GrabArm.Desktop;
using static GrabArm.Tests.ReadOnlyPath;

namespace GrabArm.Tests;

/// <summary>What the game does with its data folder, seen from a real second process.</summary>
public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly List<ReadOnlyPath> readOnly = [];

    string Prefs => Path.Combine(folder.FullName, "prefs.json");

    string LockPath => Path.Combine(folder.FullName, DataFolderLock.FileName);

    public void Dispose()
    {
        readOnly.ForEach(static path => path.Dispose());
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("a file as the folder", "Cannot use {folder}/plain as the data folder: it is a file, not a folder.")]
    [InlineData("a folder as the lock", "Cannot lock {folder}/game.lock: it is a folder, not a file.")]
    [InlineData("a read-only folder", "Cannot lock {folder}/game.lock: permission denied.")]
    [InlineData("a read-only folder with a lock", "Cannot save in {folder}: permission denied.")]
    [InlineData("a folder as the backup", "Cannot save {folder}/prefs.json.bak: it is a folder, not a file.")]
    [InlineData("a pipe as the save", "Cannot read {folder}/prefs.json: it is not a regular file.")]
    [InlineData("a link to an endless device", "Cannot read {folder}/prefs.json: it is not a regular file.")]
    public void AFolderWhereNothingCanBeSavedStopsTheStartInOneLineAndIsLeftAsItIs(string what, string refusal)
    {
        string dataFolder = folder.FullName;
        File.WriteAllText(Prefs, """{"PlayerData":"{}"}""");
        switch (what)
        {
            case "a file as the folder":
                dataFolder = Path.Combine(folder.FullName, "plain");
                File.WriteAllText(dataFolder, "a file of the player's");
                break;
            case "a folder as the lock":
                Directory.CreateDirectory(LockPath);
                break;
            case "a read-only folder":
                MakeReadOnly(folder.FullName);
                break;
            case "a read-only folder with a lock":
                File.WriteAllText(LockPath, "");
                MakeReadOnly(folder.FullName);
                break;
            case "a folder as the backup":
                Directory.CreateDirectory(Prefs + ".bak");
                break;
            case "a pipe as the save":
                File.Delete(Prefs);
                Run("mkfifo", Prefs);
                break;
            default:
                File.Delete(Prefs);
                File.CreateSymbolicLink(Prefs, "/dev/zero");
                break;
        }

        string before = Contents();
        var clock = Stopwatch.StartNew();
        var (exitCode, errors) = Programs.Run("GrabArm.Desktop", "--data-dir", dataFolder);

        Assert.NotEqual(0, exitCode);
        Assert.StartsWith(refusal.Replace("{folder}", folder.FullName), Assert.Single(errors));
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
        Assert.Equal(before, Contents());
    }

    [Fact]
    public void ALockThatMayOnlyBeReadKeepsASecondGameAwayAsWell()
    {
        File.WriteAllText(LockPath, "");
        MakeReadOnly(LockPath);
        using (var first = DataFolderLock.TryTake(folder.FullName))
        {
            Assert.NotNull(first);
            Assert.Contains("Another game is running", Assert.Single(Programs.Run("GrabArm.Desktop", "--data-dir", folder.FullName).Errors));
        }

        Assert.Contains("no display", Assert.Single(Programs.Run("GrabArm.Desktop", "--data-dir", folder.FullName).Errors));
    }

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

    void MakeReadOnly(string path) => readOnly.Add(new(path));

    // The lock file is the game's own, empty, and taken before anything else is looked at, so it is left out. Only a regular
    // file can be read to its end.
    string Contents() => string.Join("\n", folder.GetFileSystemInfos()
        .Where(file => file.Name != DataFolderLock.FileName || file is DirectoryInfo)
        .OrderBy(file => file.Name)
        .Select(file => $"{file.Name} {file.LinkTarget} {(file as FileInfo)?.Length} {file.LastWriteTimeUtc:O} "
            + (FileChecks.KindOf(file.FullName) == FileKind.File ? File.ReadAllText(file.FullName) : "")));
}
