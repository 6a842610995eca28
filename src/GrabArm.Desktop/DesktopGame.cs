using System.Runtime.InteropServices;
using GrabArm.Content;
using GrabArm.Desktop.Rendering;
using GrabArm.Desktop.Window;
using GrabArm.Engine.Storage;
using Microsoft.Xna.Framework.Graphics;

namespace GrabArm.Desktop;

/// <summary>One run of the game on this machine's real devices, from the checks before it to the quit notice.</summary>
static class DesktopGame
{
    const int Failure = 1;

    /// <returns>The exit code.</returns>
    public static int Play(Options options)
    {
        NativeHeap.Limit();
        Precompiler.Start();
        var catalogue = GameContent.BuildCatalogue();
        if (options.Scene is { } scene && !catalogue.HasScene(scene))
        {
            var known = catalogue.Entries.Where(static entry => entry.Type == typeof(SceneTemplate)).Select(static entry => entry.Name);
            return Refuse($"There is no scene '{scene}'. The scenes are: {string.Join(", ", known.Order())}.", CommandLine.BadUsage);
        }

        // Before anything in the folder is touched: a second game would undo the saves of the first and write over its log.
        using var folderLock = TakeFolder(options.DataFolder, out string? refusal);
        if (refusal is not null)
        {
            return Refuse(refusal, Failure);
        }

        // A game whose progress would be lost at the end must not begin; the player might only learn it from the console.
        var preferences = new FilePreferenceStore(Path.Combine(options.DataFolder, "prefs.json"));
        try
        {
            preferences.CheckCanSave();
        }
        catch (Exception failure) when (failure is PreferencesUnreadableException or PreferencesUnsavableException)
        {
            return Refuse($"{failure.Message} Nothing was changed; the game stops.", Failure);
        }

        if (!Sdl.FindDisplay())
        {
            return Refuse("Found no display to open the window on.", Failure);
        }

        using var log = new LogFile(Path.Combine(options.DataFolder, "game.log"), Console.Error);
        try
        {
            Run(options, catalogue, log, preferences);
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException failure)
        {
            return Refuse($"The display offers no OpenGL: {failure.GetBaseException().Message.ReplaceLineEndings(" ")}", Failure);
        }
        catch (PreferencesUnreadableException failure)
        {
            // Reported as it stands, and nothing is written: an older copy must not take the place of the one that is there.
            log.Write(LogLevel.Error, $"{failure.Message} Nothing was changed; the game stops.");
            return Failure;
        }
        catch (Exception failure)
        {
            log.Write(LogLevel.Error, failure.ToString());
            return Failure;
        }
    }

    static void Run(Options options, Catalogue catalogue, LogFile log, FilePreferenceStore preferences)
    {
        using var quit = new CancellationTokenSource();
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP, quit);

        var speaker = new Speaker();
        var devices = new Devices
        {
            Clock = new WakefulClock(),
            Log = log,
            Rasterizer = new SvgRasterizer(),
            Speaker = speaker,
            Preferences = preferences,
            DataFolder = options.DataFolder,
        };
        using var runtime = new Runtime(devices, catalogue);
        devices.Preferences.Open();
        using var window = new GameWindow(runtime, quit.Token);
        // The window closes the sound device, so the speaker has to go first.
        using (speaker)
        {
            Start(options);
            window.Run();
            runtime.Quit();
            Preferences.Flush();
            Log.Info("Quit.");
        }
    }

    static void Start(Options options)
    {
        ServiceSettings.TimeHost = options.TimeService;
        ServiceSettings.SwitchHost = options.SwitchService;
        ServiceSettings.LogHost = options.LogService;
        Launch.Start(options.Scene, options.Language);
    }

    /// <summary>The folder's lock, or null with the reason why the game may not play in it.</summary>
    static DataFolderLock? TakeFolder(string folder, out string? refusal)
    {
        try
        {
            var taken = DataFolderLock.TryTake(folder);
            refusal = taken is null
                ? $"Another game is running on the data folder {Path.GetFullPath(folder)}. Close it, or start this one with another --data-dir."
                : null;
            return taken;
        }
        catch (DataFolderUnusableException failure)
        {
            refusal = $"{failure.Message} Start the game with another --data-dir.";
            return null;
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends a game that does not answer the first.
            context.Cancel = !quit.IsCancellationRequested;
            quit.Cancel();
        });

    static int Refuse(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
