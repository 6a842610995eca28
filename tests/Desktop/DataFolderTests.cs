/*
 * Starts the desktop program as a second process on a temporary data folder and checks its exit
 * code, its error lines and what it leaves on disk. The refusal tests first lay out a save and a
 * log, then spoil the folder in one way and hand over to AssertRefused, which compares a snapshot
 * from Contents before and after the run. The lock tests hold DataFolderLock in the test's own
 * process to play the first game. The last test uses LogFile directly and starts no process.
 */
using System.Diagnostics;
using GrabArm.Desktop;
using static GrabArm.Tests.ReadOnlyPath;

namespace GrabArm.Tests;

/// <summary>What the game does with its data folder, seen from a real second process.</summary>
public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Paths made read-only during a test, kept so that Dispose can deal with them before the
    /// folder goes.
    /// </summary>
    readonly List<ReadOnlyPath> readOnly = [];

    string Prefs => Path.Combine(folder.FullName, "prefs.json");

    string LockPath => Path.Combine(folder.FullName, DataFolderLock.FileName);

    string GameLog => Path.Combine(folder.FullName, "game.log");

    public void Dispose()
    {
        // Must come before the deletion: entries of a folder without write permission cannot be
        // removed by an ordinary user.
        readOnly.ForEach(static path => path.Dispose());
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The first string selects the damage in the switch below; the second is the expected start of
    /// the message, with {folder} filled in by AssertRefused.
    /// </summary>
    [Theory]
    [InlineData("a file as the folder", "Cannot use {folder}/plain as the data folder: it is a file, not a folder.")]
    [InlineData("a folder as the lock", "Cannot lock {folder}/game.lock: it is a folder, not a file.")]
    [InlineData("a read-only folder", "Cannot lock {folder}/game.lock: permission denied.")]
    [InlineData("a read-only folder with a lock", "Cannot save in {folder}: permission denied.")]
    [InlineData("a folder as the backup", "Cannot save {folder}/prefs.json.bak: it is a folder, not a file.")]
    [InlineData("a pipe as the save", "Cannot read {folder}/prefs.json: it is not a regular file.")]
    [InlineData("a link to an endless device", "Cannot read {folder}/prefs.json: it is not a regular file.")]
    [InlineData("links in a loop", "Cannot read {folder}/prefs.json: Too many levels of symbolic links")]
    [InlineData("a link into a missing folder",
        "Cannot save {folder}/prefs.json: it links to {folder}/synced/prefs.json, and there is no folder {folder}/synced.")]
    [InlineData("a link as the lock that leads nowhere", "Cannot lock {folder}/game.lock: it is a link to {folder}/elsewhere, which leads to no file.")]
    public void AFolderWhereNothingCanBeSavedStopsTheStartInOneLineAndIsLeftAsItIs(string what, string refusal)
    {
        string dataFolder = folder.FullName;
        // A valid save and an old log give the snapshot something to lose: an overwritten save or
        // a rotated log would show up.
        File.WriteAllText(Prefs, """{"PlayerData":"{}"}""");
        File.WriteAllText(GameLog, "INFO the last run's log\n");
        switch (what)
        {
            case "a file as the folder":
                // Here the file itself is passed as the data folder. It lies inside the temporary
                // folder, so the snapshot still covers it.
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
                // With the lock file already there, the game gets past the lock, and the refusal
                // comes from saving instead.
                File.WriteAllText(LockPath, "");
                MakeReadOnly(folder.FullName);
                break;
            case "a folder as the backup":
                Directory.CreateDirectory(Prefs + ".bak");
                break;
            case "a pipe as the save":
                File.Delete(Prefs);
                // Opening a pipe for reading waits for a writer, so the game has to check the kind
                // of file before it opens the save.
                Run("mkfifo", Prefs);
                break;
            case "a link to an endless device":
                File.Delete(Prefs);
                // This device never reports an end, so reading the save to its end would not
                // finish.
                File.CreateSymbolicLink(Prefs, "/dev/zero");
                break;
            case "links in a loop":
                File.Delete(Prefs);
                // The two links point at each other, prefs.json to loop and loop to prefs.json,
                // with targets relative to the folder.
                File.CreateSymbolicLink(Prefs, "loop");
                File.CreateSymbolicLink(Path.Combine(folder.FullName, "loop"), "prefs.json");
                break;
            case "a link into a missing folder":
                File.Delete(Prefs);
                // The relative target resolves to synced/prefs.json inside the data folder, and
                // synced is not created.
                File.CreateSymbolicLink(Prefs, Path.Combine("synced", "prefs.json"));
                break;
            default:
                // The dangling lock link is the case left over; a new row without its own case
                // label would also land here.
                File.CreateSymbolicLink(LockPath, "elsewhere");
                break;
        }

        AssertRefused(dataFolder, refusal);
    }

    // The device is the data folder. An empty file takes no block, but a save does; without a file left, the lock is refused.
    [Theory]
    [InlineData("no block left", "Cannot save in {folder}: No space left on device")]
    [InlineData("no file left", "Cannot lock {folder}/game.lock: No space left on device")]
    public void AFullDeviceStopsTheStartInOneLineAndIsLeftAsItIs(string what, string refusal)
    {
        using var device = SmallDevice.MountOver(folder.FullName);
        // Without a mounted device the test ends here and checks nothing.
        if (device is null)
        {
            return;
        }

        // Written after the mount, which hides what lay in the folder before, and before the
        // device is filled, while there is still room.
        File.WriteAllText(Prefs, """{"PlayerData":"{}"}""");
        File.WriteAllText(GameLog, "INFO the last run's log\n");
        if (what == "no block left")
        {
            device.FillBlocks();
        }
        else
        {
            device.FillFiles();
        }

        AssertRefused(folder.FullName, refusal);
    }

    [Fact]
    public void ALockThatMayOnlyBeReadKeepsASecondGameAwayAsWell()
    {
        File.WriteAllText(LockPath, "");
        // Made read-only before the lock is taken, so both the test and the second process must
        // manage with a file they can read but not write.
        MakeReadOnly(LockPath);
        using (var first = DataFolderLock.TryTake(folder.FullName))
        {
            Assert.NotNull(first);
            Assert.Contains("Another game is running", Assert.Single(Programs.Run("GrabArm.Desktop", "--data-dir", folder.FullName).Errors));
        }

        // The first lock has been released. The complaint about the display shows that the program
        // now gets past the lock.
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
            // Taken while the first lock is held, so the comparison below covers just what the
            // second process did.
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
            // Disposed at the end of each round, so the next LogFile finds a closed log to move
            // aside.
            using var file = new LogFile(log, TextWriter.Null);
            file.Write(LogLevel.Warning, $"run {run}");
        }

        // Run 3 is in the current log and run 2 in the kept one; run 1 was displaced when the
        // third log was opened.
        Assert.EndsWith("run 3\n", File.ReadAllText(log));
        Assert.EndsWith("run 2\n", File.ReadAllText(log + ".1"));
        Assert.Equal(["game.log", "game.log.1"], folder.GetFiles().Select(file => file.Name).Order());
    }

    void MakeReadOnly(string path) => readOnly.Add(new(path));

    /// <summary>Starts the game, which must stop within seconds, in one line that starts with the refusal, and change nothing.</summary>
    void AssertRefused(string dataFolder, string refusal)
    {
        // The snapshot holds names, link targets, sizes, write times and contents, so even
        // rewriting a file with the same text would count as a change.
        string before = Contents();
        var clock = Stopwatch.StartNew();
        var (exitCode, errors) = Programs.Run("GrabArm.Desktop", "--data-dir", dataFolder);

        Assert.NotEqual(0, exitCode);
        // Single demands exactly one line, while StartsWith lets the message go on after the
        // expected part.
        Assert.StartsWith(refusal.Replace("{folder}", folder.FullName), Assert.Single(errors));
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
        Assert.Equal(before, Contents());
    }

    // The lock file is the game's own, empty, and taken before anything else is looked at, so it is left out, unless it is not
    // a plain file. Only a regular file can be read to its end; a link shows where it leads.
    string Contents() => string.Join("\n", folder.GetFileSystemInfos()
        .Where(file => file.Name != DataFolderLock.FileName || file is DirectoryInfo || file.LinkTarget is not null)
        .OrderBy(file => file.Name)
        .Select(file => $"{file.Name} {file.LinkTarget} {(file as FileInfo)?.Length} {file.LastWriteTimeUtc:O} "
            + (file.LinkTarget is null && FileChecks.KindOf(file.FullName) == FileKind.File ? File.ReadAllText(file.FullName) : "")));
}
