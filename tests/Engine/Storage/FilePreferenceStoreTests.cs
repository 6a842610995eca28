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
    public void AFailureAtAnyStepOfAWriteLeavesTheOldStateOrTheNew()
    {
        for (int step = 1; step <= FailingDisk.StepsOfAReplacement; step++)
        {
            Start();
            Store("older");
            Store("old");

            Start(new FailingDisk { FailingStep = step });
            Store("new");
            Assert.Single(log.TakeErrors());
            Assert.Equal(step < FailingDisk.StepsOfAReplacement ? "old" : "new", StateAfterRestart());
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

    static void Store(string state)
    {
        Preferences.SetString("state", state);
        Preferences.Flush();
    }

    void Start(Disk? disk = null) =>
        runtime = new(new() { Clock = TimeProvider.System, Log = log, Preferences = new FilePreferenceStore(StorePath, disk) }, new());

    string StateAfterRestart()
    {
        Start();
        return Preferences.GetString("state");
    }

    /// <summary>Takes a write apart into the smallest steps that a file system may show, and stops at one of them.</summary>
    sealed class FailingDisk : Disk
    {
        public const int StepsOfAReplacement = 6;

        public int FailingStep { get; init; }
        public bool RefusesMoves { get; init; }
        public bool IsFull { get; set; }
        public int Steps { get; private set; }

        public override void Write(string path, byte[] bytes)
        {
            Step();
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            base.Write(path, bytes);
        }

        public override void Move(string source, string destination) =>
            base.Move(source, RefusesMoves ? throw new UnauthorizedAccessException() : destination);

        public override void Replace(string source, string destination, string backup)
        {
            Step();
            File.Delete(backup);
            Step();
            File.Move(destination, backup);
            Step();
            File.Move(source, destination);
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
