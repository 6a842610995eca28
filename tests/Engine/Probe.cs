/*
 * Records the hooks that a node receives, through Note, so that probes given one list also show
 * the order between nodes.
 */
namespace GrabArm.Tests;

/// <summary>Writes each hook that it gets into a shared journal, as "name:hook".</summary>
sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];

    public string? ThrowsIn { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDestroy() => Note(Stage.IsEnding ? "end" : "destroy");

    protected override void OnBackground(bool inBackground) => Note(inBackground ? "away" : "back");

    protected override void OnQuit() => Note("quit");

    void Note(string hook)
    {
        Journal.Add($"{Node.Name}:{hook}");
        // The entry goes in before the throw, so a hook that fails is still seen in the journal.
        if (hook == ThrowsIn)
        {
            throw new InvalidOperationException(hook);
        }
    }
}
