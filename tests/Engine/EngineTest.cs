namespace GrabArm.Tests;

/// <summary>The base of tests that need a running engine but no game. An error that no test has taken fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        GameStatics.Reset();
        Runtime = new Runtime(new Devices { Clock = Clock, Log = Logged, Seed = 1 }, new Catalogue());
    }

    protected Runtime Runtime { get; }

    protected SteppedClock Clock { get; } = new();

    protected RecordedLog Logged { get; } = new();

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Logged.TakeErrors());
    }

    protected static Template Node(string name, params Template[] children) => new(name, children);

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Time.FrameLength));
            Runtime.Tick();
        }
    }

    protected void Pass(float seconds) => Step((int)MathF.Round(seconds * 60));

    /// <summary>Switches to a scene with these roots and a camera, and runs its first frame.</summary>
    protected void Open(params Template[] roots)
    {
        Stage.Load(new SceneTemplate("Test", [.. roots, Node("Main Camera").With<Camera>()]));
        Step();
    }
}
