namespace GrabArm.Tests;

/// <summary>An empty runtime with a floor whose top lies at y = 0. Any logged error fails the test.</summary>
public abstract class PhysicsBench : ILogSink, IDisposable
{
    readonly Runtime runtime;
    readonly List<string> errors = [];

    protected PhysicsBench()
    {
        runtime = new Runtime(new Devices { Clock = TimeProvider.System, Log = this }, new Catalogue());
        Floor = new Template("floor").At(0, -0.5f).Box(40, 1).Create();
    }

    protected SceneObject Floor { get; }

    public void Write(LogLevel level, string message) => errors.Add(message);

    public void Dispose()
    {
        runtime.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static Template Crate(float x, float y) => new Template("crate").At(x, y).Body().Box(1, 1);

    protected static void Near(float expected, float actual, float tolerance = 0.03f) => Assert.Equal(expected, actual, tolerance);

    protected void Play(float seconds, Action? eachFrame = null)
    {
        for (int i = 0; i < MathF.Round(seconds * 60); i++)
        {
            eachFrame?.Invoke();
            runtime.Tick();
        }
    }

    /// <summary>Records the notices that its object gets.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];

        public Contact Impact { get; private set; }

        public int Stays { get; private set; }

        protected override void OnContactBegin(Contact contact)
        {
            Impact = contact;
            Heard.Add($"hit {contact.Other.Node.Name}");
        }

        protected override void OnContactEnd(Contact contact) => Heard.Add($"part {contact.Other.Node.Name}");

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Node.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerLeave(Collider other) => Heard.Add($"leave {other.Node.Name}");
    }
}
