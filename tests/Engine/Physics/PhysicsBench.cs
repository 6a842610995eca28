/*
 * Gives the physics tests a common floor, a standard crate, a tolerant comparison and a recorder
 * of notices. Play drives the engine's frames through Step of the base class.
 */
namespace GrabArm.Tests;

/// <summary>An empty world with a floor whose top lies at y = 0.</summary>
public abstract class PhysicsBench : EngineTest
{
    /// <summary>
    /// The base constructor has set up the runtime by now, so the floor can be created here.
    /// </summary>
    protected PhysicsBench() => Floor = new Template("floor").At(0, -0.5f).Box(40, 1).Create();

    protected SceneObject Floor { get; }

    protected static Template Crate(float x, float y) => new Template("crate").At(x, y).Body().Box(1, 1);

    protected static void Near(float expected, float actual, float tolerance = 0.03f) => Assert.Equal(expected, actual, tolerance);

    protected void Play(float seconds, Action? eachFrame = null)
    {
        for (int i = 0; i < MathF.Round(seconds * 60); i++)
        {
            // Runs before the step, so what it changes already counts in that frame, and what it
            // reads is the state after the frame before.
            eachFrame?.Invoke();
            Step();
        }
    }

    /// <summary>Records the notices that its object gets.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Holds the latest contact, as a new one overwrites it.
        /// </summary>
        public Contact Impact { get; private set; }

        public int Stays { get; private set; }

        protected override void OnContactBegin(Contact contact)
        {
            Impact = contact;
            Heard.Add($"hit {contact.Other.Node.Name}");
        }

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Node.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerLeave(Collider other) => Heard.Add($"leave {other.Node.Name}");
    }
}
