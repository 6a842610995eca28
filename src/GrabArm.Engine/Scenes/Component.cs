using System.Diagnostics.CodeAnalysis;

namespace GrabArm.Engine.Scenes;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. The engine calls its hooks; an exception ends only that call and is logged.
/// </summary>
public abstract partial class Component
{
    Action? whenDestroyed;
    bool isCreated;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Node { get; internal set; } = null!;

    /// <summary>Whether the component is switched on. A disabled one gets no frame or physics calls.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether it is created, enabled and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether it, or its object, has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Scene.Doom(this);

    /// <summary>Takes it off its object inside this call.</summary>
    public void RemoveNow() => Node.Detach(this);

    /// <summary>Runs <paramref name="action"/> when this component ends, after <see cref="OnDestroy"/>.</summary>
    public void WhenDestroyed(Action action) => whenDestroyed += action;

    /// <summary>Runs once, inside the call that creates or first activates the object.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs each time the component begins to run, the first time right after <see cref="OnCreate"/>.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame or physics call.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs every frame.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Runs every frame after all other per-frame work; cameras follow here.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Runs before every physics step, also while the simulation is off.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Runs each time the component stops running, the last time right before <see cref="OnDestroy"/>.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Runs once at the end, if the component was ever created. See <see cref="Stage.IsEnding"/>.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Runs when the game goes to the background and when it returns.</summary>
    protected internal virtual void OnBackground(bool inBackground) { }

    /// <summary>Runs when the process is about to end.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Catches up with the object's activity, creating the component at its first activation.</summary>
    internal void Refresh()
    {
        if (!isCreated && !IsDestroyed && Node.IsActiveInScene)
        {
            isCreated = true;
            Runtime.Current.Scene.Hooks.Add(this);
            Log.Guard(static self => self.OnCreate(), this);
        }

        RefreshRunning();
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshRunning();
        if (isCreated)
        {
            Log.Guard(static self => self.OnDestroy(), this);
        }

        foreach (var action in Delegate.EnumerateInvocationList(whenDestroyed))
        {
            Log.Guard(action);
        }
    }

    void RefreshRunning()
    {
        bool shouldRun = isCreated && Enabled && !IsDestroyed && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Scene.Hooks.QueueStart(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
    }
}

/// <summary>Lets a destroyed thing read as missing.</summary>
public static class Existence
{
    /// <summary>Whether the component is set and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Whether the object is set and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? node) => node is { IsDestroyed: false };
}
