/*
 * Checks that saved preferences survive failed writes, damaged files and odd file kinds, using
 * real files in a temporary folder. Start builds a Runtime over the store's path, Store sets one
 * value and flushes it, and a further Start acts as a restart, since the new store has to read
 * what is on disk. FailingDisk takes the place of the normal Disk to fail at a chosen point.
 * FilesAndContents is compared before and after a call that must change nothing.
 */
using System.Text.Json;

namespace GrabArm.Tests;

public sealed class FilePreferenceStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly RecordedLog log = new();
    Runtime? runtime;

    /// <summary>
    /// The subfolder does not exist at first, so the first save has to make it; tests that place a
    /// file there earlier make it themselves.
    /// </summary>
    string StorePath => Path.Combine(folder, "new", "prefs.json");

    /// <summary>
    /// The runtime is null where a test checks a store without starting one.
    /// </summary>
    public void Dispose()
    {
        runtime?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The value holds quotes, a line break and a letter outside ASCII, all of which must come back
    /// unchanged for the second Store to count as no change. Flush writes every value that is set,
    /// so count is saved by the first Store, while unflushed is set after it and is lost.
    /// </summary>
    [Fact]
    public void OnlyFlushedValuesSurviveAndAnUnchangedFlushWritesNothing()
    {
        Start();
        Preferences.SetInt("count", -7);
        Store("{\"名\":\n1}");
        Preferences.SetInt("unflushed", 1);

        var disk = new FailingDisk();
        Start(disk);
        Store("{\"名\":\n1}");
        Assert.Equal((-7, 0, ""), (Preferences.GetInt("count"), Preferences.GetInt("unflushed"), Preferences.GetString("count")));
        Assert.Equal(0, disk.Steps);
    }

    /// <summary>
    /// Each round has old in the save and older in its backup before the failing attempt. The
    /// save's own rename is the last step, so a failure at steps 1 to 5 leaves old, while one at
    /// step 6 is reported after new is already in place. The backup may hold either earlier state,
    /// depending on whether its rename was reached.
    /// </summary>
    [Fact]
    public void AFailureAtAnyStepOfAWriteLeavesAWholeFileAndAWholeBackup()
    {
        for (int step = 1; step <= FailingDisk.StepsOfASave; step++)
        {
            Start();
            Store("older");
            Store("old");

            Start(new FailingDisk { FailingStep = step });
            Store("new");
            Assert.Single(log.TakeErrors());
            Assert.Equal(step < FailingDisk.StepsOfASave ? "old" : "new", StateIn(StorePath));
            Assert.Contains(StateIn(BackupPath), (string[])["older", "old"]);
            Assert.Equal(StateIn(StorePath), StateAfterRestart());
        }
    }

    /// <summary>
    /// Both stores fail, but only one error is logged, and the values stay in memory. The later
    /// Flush must write them although nothing was set since, so a failed write may not count as
    /// done.
    /// </summary>
    [Fact]
    public void AFullDiskIsLoggedOnceAndTheStateIsWrittenWhenThereIsRoomAgain()
    {
        var disk = new FailingDisk { IsFull = true };
        Start(disk);
        Store("first");
        Store("second");
        Assert.Single(log.TakeErrors());
        Assert.Equal("second", Preferences.GetString("state"));

        disk.IsFull = false;
        Preferences.Flush();
        Assert.Equal("second", StateAfterRestart());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"state\": \"cut")]
    [InlineData("[1]")]
    [InlineData("{\"state\": 1.5}")]
    public void ADamagedFileIsSetAsideAndTheGoodCopyIsUsed(string damage)
    {
        Start();
        Store("good");
        // The second round shows that an earlier damaged file is not replaced: each gets the next
        // number. Storing lost moves good into the backup, where the restart finds it. Storing
        // other and then good puts good back into the save for the next round.
        for (int time = 1; time <= 2; time++)
        {
            Store("lost");
            File.WriteAllText(StorePath, damage);
            Assert.Equal("good", StateAfterRestart());
            Store("other");
            Store("good");
            Assert.Equal(damage, File.ReadAllText($"{StorePath}.damaged-{time}"));
        }
    }

    [Fact]
    public void ADamagedFileThatCannotBeSetAsideIsNotOverwritten()
    {
        // No save has made the folder yet, so the test makes it before placing the damaged file.
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, "damaged");
        Start(new FailingDisk { RefusesMoves = true });
        Store("new");
        Assert.Equal("damaged", File.ReadAllText(StorePath));
    }

    /// <summary>
    /// Here the file reads well as JSON and the caller rejects its content. FallBack returns true
    /// when it has changed to the backup's values, and false once there is no further copy. The
    /// first save after it must keep good as the backup instead of the rejected state, which goes
    /// to a numbered file; the next save rotates as usual.
    /// </summary>
    [Fact]
    public void ADamagedStateThatOnlyTheGameSeesGivesWayToTheBackupWhichTheNextSavesKeep()
    {
        Start();
        Store("good");
        Store("damaged");
        Start();
        Assert.True(Preferences.FallBack("the state is damaged"));
        Assert.Equal("good", Preferences.GetString("state"));
        Assert.Contains(log.Lines, line => line.Contains("the state is damaged"));
        Assert.False(Preferences.FallBack("the backup is damaged too"));

        Store("played on");
        Assert.Equal(("good", "damaged"), (StateIn(BackupPath), StateIn($"{StorePath}.damaged-1")));
        Store("played on more");
        Assert.Equal(("played on", "played on more"), (StateIn(BackupPath), StateAfterRestart()));
    }

    /// <summary>
    /// A file that cannot be read may still be whole, so opening must throw, without setting it
    /// aside or turning to the backup, which holds old here.
    /// </summary>
    [Theory]
    [InlineData("folder", "it is a folder, not a file.")]
    [InlineData("pipe", "it is not a regular file.")]
    [InlineData("endless device", "it is not a regular file.")]
    [InlineData("permission", "permission denied.")]
    [InlineData("device", "Input/output error")]
    public void AFileThatCannotBeReadIsNotDamageAndNothingIsChanged(string failure, string cause)
    {
        Start();
        Store("old");
        Store("new");
        var disk = new FailingDisk();
        if (failure is "folder" or "pipe" or "endless device")
        {
            // The save gives up its name to the folder, pipe or link that takes its place.
            File.Move(StorePath, $"{StorePath}.new");
        }

        switch (failure)
        {
            case "folder":
                Directory.CreateDirectory(StorePath);
                break;
            case "pipe":
                MakePipe(StorePath);
                break;
            case "endless device":
                // Reading this device does not come to an end, so the kind of file has to be
                // checked before its content is read.
                File.CreateSymbolicLink(StorePath, "/dev/zero");
                break;
            default:
                // The refusal has its own words for a denied permission, but passes on the message
                // of an IOException.
                disk.ReadFailure = failure == "permission" ? new UnauthorizedAccessException() : new IOException("Input/output error");
                break;
        }

        var before = FilesAndContents();
        Start(disk);
        var refusal = Assert.IsType<PreferencesUnreadableException>(OpenWithinSeconds(5));
        Assert.Equal($"Cannot read {StorePath}: {cause}", refusal.Message);
        Assert.Equal(before, FilesAndContents());
    }

    [Fact]
    public void AFileFarLongerThanAnySaveIsSetAsideUnreadAndTheGoodCopyIsUsed()
    {
        const long Length = 100 << 20;
        Start();
        Store("good");
        Store("lost");
        using (var huge = File.Create(StorePath))
        {
            // This sets the length, 104,857,600 bytes, without writing any content.
            huge.SetLength(Length);
        }

        Start();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal("good", Preferences.GetString("state"));
        // Loading the file would allocate at least its length on this thread, so the bound shows
        // that it was not read.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, FilePreferenceStore.LargestFile);
        Assert.Equal(Length, new FileInfo($"{StorePath}.damaged-1").Length);
        Assert.Contains(log.Lines, line => line.Contains("set aside unread"));
    }

    [Fact]
    public void ASaveWritesOnlyItsOwnFilesAndNeverThroughALinkLeftBehind()
    {
        string elsewhere = Path.Combine(folder, "elsewhere");
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        // Links wait under both temporary names; a write that followed one would change the victim
        // file behind it.
        foreach (string temporary in (string[])[$"{StorePath}.tmp", $"{BackupPath}.tmp"])
        {
            File.WriteAllText(temporary + ".victim", "not the game's");
            File.CreateSymbolicLink(temporary, temporary + ".victim");
        }

        Start();
        Store("old");
        Store("new");
        Assert.Equal(("new", "old"), (StateIn(StorePath), StateIn(BackupPath)));
        Assert.All(Directory.GetFiles(folder, "*.victim", SearchOption.AllDirectories),
            victim => Assert.Equal("not the game's", File.ReadAllText(victim)));
        Assert.False(Path.Exists($"{StorePath}.tmp") || Path.Exists($"{BackupPath}.tmp"));
    }

    [Fact]
    public void ALinkedFileIsSavedWhereItLeadsAndTheLinkStays()
    {
        string synced = Path.Combine(folder, "synced", "prefs.json");
        // The first save goes straight to the linked place, so this runtime gets that path instead
        // of the one Start uses.
        runtime = new(new() { Clock = TimeProvider.System, Log = log, Preferences = new FilePreferenceStore(synced) }, new());
        Store("synced");
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        // The relative target counts from the link's own folder, so it leads to the synced file. A
        // rename onto StorePath would replace the link, so the store has to save, and keep its
        // backup, beside the target.
        File.CreateSymbolicLink(StorePath, Path.Combine("..", "synced", "prefs.json"));

        Start();
        Assert.Equal("synced", Preferences.GetString("state"));
        Store("played");
        Assert.NotNull(new FileInfo(StorePath).LinkTarget);
        Assert.Equal(("played", "synced"), (StateIn(synced), StateIn(synced + ".bak")));
        Assert.False(Path.Exists(BackupPath));
        Assert.Equal("played", StateAfterRestart());
    }

    [Theory]
    [InlineData("a folder", "Cannot save {folder}/prefs.json.bak: it is a folder, not a file.")]
    [InlineData("a read-only folder", "Cannot save in {folder}: permission denied.")]
    [InlineData("a full disk", "Cannot save in {folder}: No space left on the device.")]
    [InlineData("a save that may not be read", "Cannot read {folder}/prefs.json: permission denied.")]
    [InlineData("a backup that may not be read", "Cannot read {folder}/prefs.json.bak: permission denied.")]
    public void APlaceWhereNothingCanBeSavedIsFoundBeforePlayAndLeftAsItIs(string what, string refusal)
    {
        string storeFolder = Path.GetDirectoryName(StorePath)!;
        Start();
        Store("kept");
        // The second save creates the backup that some of the cases replace or make unreadable.
        Store("kept again");
        var disk = new FailingDisk();
        switch (what)
        {
            case "a folder":
                File.Delete(BackupPath);
                Directory.CreateDirectory(BackupPath);
                break;
            case "a read-only folder":
                disk.RefusesWrites = true;
                break;
            case "a full disk":
                disk.IsFull = true;
                break;
            case "a save that may not be read":
                disk.ReadFailure = new UnauthorizedAccessException();
                break;
            default:
                // The backup is read only where the save holds no values.
                File.WriteAllText(StorePath, "damaged");
                disk.ReadFailure = new UnauthorizedAccessException();
                // With the save exempt, the read that fails is the backup's.
                disk.ReadableFile = StorePath;
                break;
        }

        var before = FilesAndContents();
        var store = new FilePreferenceStore(StorePath, disk);
        var failure = Assert.ThrowsAny<IOException>(store.CheckCanSave);
        Assert.True(failure is PreferencesUnsavableException or PreferencesUnreadableException);
        // The temporary folder's name is known only at run time, so the attributes hold a
        // placeholder for it.
        Assert.Equal(refusal.Replace("{folder}", storeFolder), failure.Message);
        Assert.Equal(before, FilesAndContents());
    }

    // A save stands beside the file as a whole new file, and a trial of it must find the room.
    [Fact]
    public void OnARealFullDeviceNothingIsSavedOrLeftBehindAndSavingGoesOnOnceThereIsRoom()
    {
        string storeFolder = Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!).FullName;
        // The device lies over the store's folder, so saves land on it. It is disposed when the
        // test method ends, before Dispose deletes the folder.
        using var device = SmallDevice.MountOver(storeFolder);
        if (device is null)
        {
            return;
        }

        Start();
        Store("kept");
        device.FillBlocks();
        var before = FilesAndContents();
        var refusal = Assert.Throws<PreferencesUnsavableException>(new FilePreferenceStore(StorePath).CheckCanSave);
        // Only the start is compared, because the system's message may go on with a path.
        Assert.StartsWith($"Cannot save in {storeFolder}: No space left on device", refusal.Message);
        Assert.Equal(before, FilesAndContents());

        Start();
        Store("lost");
        Assert.Single(log.TakeErrors());
        Assert.Equal(before, FilesAndContents());

        device.Free();
        // Nothing is set again here: the flush writes lost from memory, and kept moves to the
        // backup.
        Preferences.Flush();
        Assert.Equal("lost", StateAfterRestart());
        Assert.Equal("kept", StateIn(BackupPath));
    }

    // A player may keep the save in a synced folder; while that is not there, nothing may be made in its place.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkToAFileNotYetMadeBeginsASaveThereOnlyIfItsFolderIsThere(bool isThere)
    {
        string synced = Path.Combine(folder, "synced");
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        // The link points at a file that does not exist in either case; the cases differ in
        // whether its folder does. Unlike the store's own folder, a missing folder behind a link
        // must be refused and not made.
        File.CreateSymbolicLink(StorePath, Path.Combine(synced, "prefs.json"));
        if (isThere)
        {
            Directory.CreateDirectory(synced);
        }

        var before = FilesAndContents();
        var store = new FilePreferenceStore(StorePath);
        if (!isThere)
        {
            var refusal = Assert.Throws<PreferencesUnsavableException>(store.CheckCanSave);
            Assert.Equal($"Cannot save {StorePath}: it links to {synced}/prefs.json, and there is no folder {synced}.", refusal.Message);
            Assert.Equal(before, FilesAndContents());
            return;
        }

        store.CheckCanSave();
        // The check may try a write, but must leave no trace of it, not even the file that the
        // link names.
        Assert.Equal(before, FilesAndContents());
        Start();
        Store("synced");
        Assert.Equal("synced", StateIn(Path.Combine(synced, "prefs.json")));
        Assert.NotNull(new FileInfo(StorePath).LinkTarget);
    }

    /// <summary>
    /// Preferences is static, so this acts on the runtime that was started last.
    /// </summary>
    static void Store(string state)
    {
        Preferences.SetString("state", state);
        Preferences.Flush();
    }

    void Start(Disk? disk = null) =>
        runtime = new(new() { Clock = TimeProvider.System, Log = log, Preferences = new FilePreferenceStore(StorePath, disk) }, new());

    string BackupPath => StorePath + ".bak";

    /// <summary>
    /// Start is called without a disk, so the files are read normally even after a FailingDisk was
    /// in use.
    /// </summary>
    string StateAfterRestart()
    {
        Start();
        return Preferences.GetString("state");
    }

    /// <summary>The state that a file holds, which must be whole.</summary>
    static string StateIn(string file) => JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetProperty("state").GetString()!;

    /// <summary>Opens the store on another thread, so that a reader that hangs is seen rather than waited for, and then let go.</summary>
    Exception? OpenWithinSeconds(int seconds)
    {
        var opening = Task.Run(runtime!.Devices.Preferences.Open);
        // If the opening still hangs after the time given and the path is neither file nor folder,
        // the pipe is opened for writing to release the reader. The wait below then has no limit.
        // A task wraps its failure in an AggregateException, so the inner one is returned, or null
        // if the opening succeeded.
        if (!SpinWait.SpinUntil(() => opening.IsCompleted, TimeSpan.FromSeconds(seconds)) && FileChecks.KindOf(StorePath) == FileKind.Other)
        {
            // A reader of a pipe waits for a writer.
            new FileStream(StorePath, FileMode.Open, FileAccess.Write).Dispose();
        }

        SpinWait.SpinUntil(() => opening.IsCompleted);
        return opening.Exception?.InnerException;
    }

    static void MakePipe(string path) => ReadOnlyPath.Run("mkfifo", path);

    /// <summary>
    /// Entries are sorted, so that two listings can be compared as text. A link is listed with its
    /// target and not followed, and content is read from regular files alone, because reading a
    /// pipe or an endless device would hang.
    /// </summary>
    string FilesAndContents() => string.Join("\n", Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .Order().Select(entry => new FileInfo(entry).LinkTarget is { } target ? $"{entry} -> {target}"
            : FileChecks.KindOf(entry) == FileKind.File ? $"{entry}: {File.ReadAllText(entry)}"
            : entry));

    /// <summary>Takes a save apart into the smallest steps that a file system may show, and stops at one of them.</summary>
    sealed class FailingDisk : Disk
    {
        /// <summary>Two writes of two steps each, and two renames, each of which has happened when it reports a failure.</summary>
        public const int StepsOfASave = 6;

        /// <summary>
        /// Counting starts at 1, so the default 0 matches no step. Steps runs on over all saves
        /// made with this disk, so the failure comes once.
        /// </summary>
        public int FailingStep { get; init; }
        public bool RefusesMoves { get; init; }
        public bool IsFull { get; set; }
        public bool RefusesWrites { get; set; }
        public Exception? ReadFailure { get; set; }
        public string? ReadableFile { get; set; }
        public int Steps { get; private set; }

        public override byte[]? Read(string path, int limit) =>
            ReadFailure is { } failure && path != ReadableFile ? throw failure : base.Read(path, limit);

        /// <summary>
        /// Refusals come before any step is counted. A failure at the first step leaves the path
        /// untouched, and one at the second leaves half the content: of 9 bytes, 4.
        /// </summary>
        public override void Write(string path, byte[] bytes)
        {
            if (RefusesWrites)
            {
                throw new UnauthorizedAccessException();
            }

            // An empty file takes no room, so a full disk still makes one; a real disk's writes leave nothing once they fail.
            if (IsFull && bytes.Length > 0)
            {
                throw new IOException("No space left on the device.");
            }

            Step();
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            base.Write(path, bytes);
        }

        public override void Move(string source, string destination, bool overwrite = false)
        {
            // The throw sits in an argument, which is evaluated before the call, so a refused move
            // changes nothing. A failing step, in contrast, reports an error after the rename has
            // happened.
            base.Move(source, RefusesMoves ? throw new UnauthorizedAccessException() : destination, overwrite);
            Step();
        }

        void Step()
        {
            if (++Steps == FailingStep)
            {
                throw new IOException("No space left on the device.");
            }
        }
    }
}
