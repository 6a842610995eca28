using System.Text.Json;

namespace GrabArm.Tests;

public sealed class FilePreferenceStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly RecordedLog log = new();
    Runtime? runtime;

    string StorePath => Path.Combine(folder, "new", "prefs.json");

    public void Dispose()
    {
        runtime?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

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
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, "damaged");
        Start(new FailingDisk { RefusesMoves = true });
        Store("new");
        Assert.Equal("damaged", File.ReadAllText(StorePath));
    }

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

    [Theory]
    [InlineData("folder", "it is a folder, not a file.")]
    [InlineData("permission", "permission denied.")]
    [InlineData("device", "Input/output error")]
    public void AFileThatCannotBeReadIsNotDamageAndNothingIsChanged(string failure, string cause)
    {
        Start();
        Store("old");
        Store("new");
        var disk = new FailingDisk();
        if (failure == "folder")
        {
            File.Move(StorePath, $"{StorePath}.new");
            Directory.CreateDirectory(StorePath);
        }
        else
        {
            disk.ReadFailure = failure == "permission" ? new UnauthorizedAccessException() : new IOException("Input/output error");
        }

        var before = FilesAndContents();
        Start(disk);
        var refusal = Assert.Throws<PreferencesUnreadableException>(runtime!.Devices.Preferences.Open);
        Assert.Equal($"Cannot read {StorePath}: {cause}", refusal.Message);
        Assert.Equal(before, FilesAndContents());
    }

    static void Store(string state)
    {
        Preferences.SetString("state", state);
        Preferences.Flush();
    }

    void Start(Disk? disk = null) =>
        runtime = new(new() { Clock = TimeProvider.System, Log = log, Preferences = new FilePreferenceStore(StorePath, disk) }, new());

    string BackupPath => StorePath + ".bak";

    string StateAfterRestart()
    {
        Start();
        return Preferences.GetString("state");
    }

    /// <summary>The state that a file holds, which must be whole.</summary>
    static string StateIn(string file) => JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetProperty("state").GetString()!;

    string FilesAndContents() => string.Join("\n", Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .Order().Select(entry => File.Exists(entry) ? $"{entry}: {File.ReadAllText(entry)}" : entry));

    /// <summary>Takes a save apart into the smallest steps that a file system may show, and stops at one of them.</summary>
    sealed class FailingDisk : Disk
    {
        /// <summary>Two writes of two steps each, and two renames, each of which has happened when it reports a failure.</summary>
        public const int StepsOfASave = 6;

        public int FailingStep { get; init; }
        public bool RefusesMoves { get; init; }
        public bool IsFull { get; set; }
        public Exception? ReadFailure { get; set; }
        public int Steps { get; private set; }

        public override byte[] Read(string path) => ReadFailure is { } failure ? throw failure : base.Read(path);

        public override void Write(string path, byte[] bytes)
        {
            Step();
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            base.Write(path, bytes);
        }

        public override void Move(string source, string destination, bool overwrite = false)
        {
            base.Move(source, RefusesMoves ? throw new UnauthorizedAccessException() : destination, overwrite);
            Step();
        }

        void Step()
        {
            if (++Steps == FailingStep || IsFull)
            {
                throw new IOException("No space left on the device.");
            }
        }
    }
}
