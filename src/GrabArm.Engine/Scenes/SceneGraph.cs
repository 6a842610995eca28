/*
 * Holds the roots, cameras and canvases of the running scene, and puts off destruction and scene
 * switches to fixed points of Runtime.Tick. Doom only records what is to go, and DestroyDoomed
 * carries it out after the late-frame hooks. Setting Next only asks for a switch, which
 * SwitchIfAsked performs at the start of a Tick, before input and hooks.
 */
namespace GrabArm.Engine.Scenes;

/// <summary>The running scene's objects, and the deferred work on them: destruction and the switch to the next scene.</summary>
sealed class SceneGraph
{
    readonly List<(SceneObject Node, double At)> doomedObjects = [];
    readonly Queue<Component> doomedComponents = new();

    public event Action? Ended;

    public List<SceneObject> Roots { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public List<Canvas> Canvases { get; } = [];

    public HookLists Hooks { get; } = new();

    public SceneTemplate? Current { get; private set; }

    public SceneTemplate? Next { get; set; }

    public bool IsEnding { get; private set; }

    public void Doom(SceneObject node, float seconds) => doomedObjects.Add((node, Time.Elapsed + seconds));

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            component.Node.Detach(component);
        }

        // A destroy hook may doom more objects, which join the end of the list.
        for (int i = 0; i < doomedObjects.Count; i++)
        {
            if (doomedObjects[i].At <= Time.Elapsed)
            {
                doomedObjects[i].Node.DestroyNow();
            }
        }

        doomedObjects.RemoveAll(static doomed => doomed.Node.IsDestroyed);
    }

    public void FitCanvases() => Canvases.ForEach(static canvas => canvas.FitToScreen());

    public void SwitchIfAsked()
    {
        if (Next is not { } next)
        {
            return;
        }

        IsEnding = true;
        // Each round searches afresh because destroy hooks can change Roots; a root they add is
        // destroyed as well, unless it is kept across scenes.
        while (Roots.Find(static root => !root.KeepAcrossScenes) is { } root)
        {
            root.DestroyNow();
        }

        Runtime.Current.Routines.AbandonLoads();
        Log.Guard(Ended);
        IsEnding = false;
        Current = next;
        // Cleared before Create, so a switch requested while the scene is being built stays set
        // for the next Tick.
        Next = null;
        Log.Guard(static scene => scene.Create(), next);
        FitCanvases();
    }

    public void Notify(Action<Component> notice)
    {
        // The copy lets a notice add or destroy components without upsetting the walk.
        foreach (var component in Stage.All<Component>().Where(static component => component.IsRunning).ToList())
        {
            Log.Guard(notice, component);
        }
    }
}
