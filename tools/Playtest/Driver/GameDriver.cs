using GrabArm.Content;
using GrabArm.Desktop.Rendering;

namespace GrabArm.Playtest;

/// <summary>
/// Runs the real game on stand-in devices and plays it. It may read the scene, but acts only as a player can. Every wait is
/// bounded, and a logged error fails the run. This file starts and stops the game and lets time pass.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float DefaultTimeout = 20;

    const float SettlingTime = 0.5f;

    static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    PreferenceStore store;
    bool toleratesErrors;

    GameDriver(BootOptions options)
    {
        Options = options;
        store = NewStore();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    /// <summary>How a frame is run. The bench wraps it, to draw and time each one.</summary>
    public Action<Runtime> RunFrame { get; set; } = static runtime => runtime.Tick();

    public BootOptions Options { get; }

    public Runtime Runtime { get; private set; } = null!;

    public SteppedClock Clock { get; } = new();

    public RecordedLog Log { get; } = new();

    /// <summary>The running game's record, to read.</summary>
    public GameDataStruct Save => GameData.Instance.data;

    /// <summary>Starts a game, which ends any other game of this process.</summary>
    public static GameDriver Boot(BootOptions? options = null)
    {
        var game = new GameDriver(options ?? new());
        game.Start(game.Options.Save);
        return game;
    }

    /// <summary>Kills the game without notice, so that only what it has saved survives, and starts it again some time later.</summary>
    public GameDriver Restart(TimeSpan away = default)
    {
        store = store is MemoryPreferenceStore memory ? memory.Reopen() : NewStore();
        Clock.Advance(away);
        Start(null);
        return this;
    }

    /// <summary>Closes the window as a player would, and starts the game again some time later.</summary>
    public GameDriver QuitAndRestart(TimeSpan away = default)
    {
        Runtime.Quit();
        return Restart(away);
    }

    /// <summary>Minimises the game for a while.</summary>
    public void StayAway(TimeSpan away)
    {
        Runtime.SetBackground(true);
        Clock.Advance(away);
        Runtime.SetBackground(false);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            RunFrame(Runtime);
            if (!toleratesErrors && Log.TakeErrors() is [var first, ..])
            {
                throw new PlaytestException($"The game logged an error in \"{Stage.Name}\": {first}");
            }

            FrameEnded?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * 60 - 0.01f));

    /// <summary>Plays on until the condition holds, and tells whether it did in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float timeout = DefaultTimeout)
    {
        for (int frames = (int)(timeout * 60); !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Plays on until the condition holds; <paramref name="what"/> completes "waited for ...".</summary>
    public void WaitUntil(Func<bool> condition, string what, float timeout = DefaultTimeout) =>
        Require(TryWaitUntil(condition, timeout), $"Waited {timeout} s in vain for {what}.");

    /// <summary>Plays on until the scene runs and its first page has had time to open.</summary>
    public void WaitForScene(string name)
    {
        WaitUntil(() => Stage.Name == name && !Stage.IsSwitching, $"the scene \"{name}\"");
        Wait(SettlingTime);
    }

    /// <summary>Fails the run unless <paramref name="holds"/>.</summary>
    public void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestException($"{otherwise} (scene \"{Stage.Name}\", {Time.Elapsed:0.0} s)");
        }
    }

    /// <summary>Plays something that is meant to log errors, and returns them.</summary>
    public string[] ErrorsDuring(Action play)
    {
        toleratesErrors = true;
        try
        {
            play();
            return Log.TakeErrors();
        }
        finally
        {
            toleratesErrors = false;
        }
    }

    public void Dispose() => Runtime.Dispose();

    PreferenceStore NewStore() => Options.DataFolder is { } folder
        ? new FilePreferenceStore(Path.Combine(folder, "prefs.json"))
        : new MemoryPreferenceStore();

    void Start(Action<GameDataStruct>? editSave)
    {
        GameStatics.Reset();
        var devices = new Devices { Clock = Clock, Log = Log, Preferences = store, Rasterizer = new SvgRasterizer(), Seed = Options.Seed };
        Runtime = new Runtime(devices, GameContent.BuildCatalogue());
        if (editSave is not null)
        {
            var record = new GameDataStruct { skinList = [1001], MainlvInfoList = [1] };
            editSave(record);
            Preferences.SetString(GameData.SaveKey, SaveFormat.Write(record));
            Preferences.Flush();
        }

        Options.Prepare?.Invoke();
        Launch.Start(Options.Scene, Options.Language);
        if (Options.WaitsForScene)
        {
            WaitForScene(Options.Scene ?? "Main");
        }
    }
}
