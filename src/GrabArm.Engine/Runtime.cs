using GrabArm.Engine.Routines;

namespace GrabArm.Engine;

/// <summary>
/// One running game: it owns all of the engine's state and turns the frame loop. The static entry points
/// (<see cref="Time"/>, <see cref="Stage"/>, <see cref="Log"/> and the like) speak to the current runtime.
/// </summary>
public sealed class Runtime : IDisposable
{
    const int MostCatchUpFrames = 5;

    // A frame is 5/300 s and a physics step 6/300 s; counting in whole parts keeps them from drifting apart.
    const int PartsPerFrame = 5;
    const int PartsPerStep = 6;

    static Runtime? current;

    readonly long startedAt;
    readonly MainThread mainThread = new();
    readonly SceneDrawer drawer = new();
    double owedSeconds;
    int owedParts;

    /// <summary>Starts an empty runtime on this thread and makes it the current one.</summary>
    public Runtime(Devices devices, Catalogue catalogue)
    {
        current?.Dispose();
        current = this;
        Devices = devices;
        Catalogue = catalogue;
        Input = new InputRouter(Scene);
        startedAt = devices.Clock.GetTimestamp();
        mainThread.Install();
        Reseed();
        Scene.Ended += () => Physics.Precision = Precision.Normal;
    }

    /// <summary>The runtime of this process.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The devices it runs on.</summary>
    public Devices Devices { get; }

    /// <summary>The content it can load.</summary>
    public Catalogue Catalogue { get; }

    /// <summary>Whether the game is in the background, where no frames run.</summary>
    public bool IsInBackground { get; private set; }

    internal SceneGraph Scene { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Mixer Mixer { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal InputRouter Input { get; }

    internal Random DecorationRandom { get; } = new(0);

    internal Random Random { get; private set; } = new(0);

    internal long Frame { get; private set; }

    internal bool IsStepping { get; private set; }

    internal TimeSpan RealTime => Devices.Clock.GetElapsedTime(startedAt);

    internal Orientation Orientation { get; set; }

    internal int FrameRate { get; set; } = 60;

    internal string Language { get; set; } = Localization.Chinese;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal float StepFraction => (float)owedParts / PartsPerStep;

    /// <summary>Runs the frames that fall due in <paramref name="elapsed"/>; after a hitch, only a few.</summary>
    /// <returns>The number of frames that ran.</returns>
    public int Advance(TimeSpan elapsed)
    {
        owedSeconds = Math.Min(owedSeconds + elapsed.TotalSeconds, MostCatchUpFrames * Time.FrameLength);
        int frames = 0;
        // Rounding to the nearest frame keeps a display at almost exactly 60 Hz from alternating between none and two.
        for (; owedSeconds >= Time.FrameLength / 2; owedSeconds -= Time.FrameLength, frames++)
        {
            Tick();
        }

        return frames;
    }

    /// <summary>Runs one logic frame, with the physics steps that fall into it.</summary>
    public void Tick()
    {
        if (IsInBackground)
        {
            return;
        }

        Frame++;
        Scene.SwitchIfAsked();
        Input.Dispatch();
        mainThread.RunPosted();
        Routines.FinishLoads();

        for (owedParts += PartsPerFrame; owedParts >= PartsPerStep; owedParts -= PartsPerStep)
        {
            StepPhysics();
        }

        Physics.BeginFrame(StepFraction);
        Scene.Hooks.RunFrame();
        Routines.RunFrame();
        Tweens.RunFrame();
        Scene.Hooks.RunLateFrame();
        Scene.FitCanvases();
        Scene.DestroyDoomed();
        Mixer.Advance(Time.FrameLength);
        Mixer.SoundOn(Devices.Speaker, silent: false);
    }

    /// <summary>Describes the present picture in <paramref name="list"/>, replacing what it held.</summary>
    public void Draw(DrawList list) => drawer.Draw(Scene, list);

    /// <summary>Lists what may soon be seen, hidden or a little outside the view, so that a screen can prepare its pictures.</summary>
    public void DrawSurroundings(DrawList list) => drawer.DrawSurroundings(Scene, list);

    /// <summary>Sends the game to the background or brings it back. Repeating the present state does nothing.</summary>
    public void SetBackground(bool inBackground)
    {
        if (IsInBackground != inBackground)
        {
            IsInBackground = inBackground;
            Input.ReleaseAll();
            Scene.Notify(component => component.OnBackground(inBackground));
            Mixer.SoundOn(Devices.Speaker, silent: inBackground);
        }
    }

    /// <summary>Tells the game that the process is about to end.</summary>
    public void Quit() => Scene.Notify(component => component.OnQuit());

    /// <summary>Drops the game without any notice, as when the process is killed.</summary>
    public void Dispose()
    {
        if (current == this)
        {
            mainThread.Uninstall();
            current = null;
        }
    }

    internal void Reseed() => Random = new Random(Devices.Seed ?? (int)Devices.Clock.GetTimestamp());

    void StepPhysics()
    {
        Scene.Hooks.RunStarts();
        IsStepping = true;
        Physics.BeginStep();
        Scene.Hooks.RunPhysicsStep();
        Scene.Hooks.RunStarts();
        Physics.Solve((owedParts - PartsPerStep) * Time.Step / PartsPerStep);
        Routines.RunPhysicsStep();
        IsStepping = false;
    }
}
