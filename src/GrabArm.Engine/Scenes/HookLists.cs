/*
 * Keeps one list per repeating hook and a shared queue of components that await OnStart.
 * Component.Refresh adds a component once, at its creation, and RefreshRunning queues it whenever
 * it begins to run without having started. The frame and late-frame passes empty the queue first,
 * whereas a caller of RunPhysicsStep must call RunStarts beforehand.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace GrabArm.Engine.Scenes;

/// <summary>Calls the repeating hooks, in creation order, on just the components that override them.</summary>
sealed class HookLists
{
    readonly HookList frame = new(nameof(Component.OnFrame), static component => component.OnFrame());
    readonly HookList lateFrame = new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());
    readonly HookList physicsStep = new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());
    readonly Queue<Component> starts = new();

    public void Add(Component component)
    {
        frame.AddIfOverridden(component);
        lateFrame.AddIfOverridden(component);
        physicsStep.AddIfOverridden(component);
    }

    public void QueueStart(Component component)
    {
        if (!component.HasStarted)
        {
            starts.Enqueue(component);
        }
    }

    public void RunStarts()
    {
        while (starts.TryDequeue(out var component))
        {
            // A component switched off and on again before its start is queued twice, and
            // HasStarted drops the second entry. One that is off now is dropped too, but is queued
            // again when it next begins to run.
            if (component.IsRunning && !component.HasStarted)
            {
                component.HasStarted = true;
                Log.Guard(static self => self.OnStart(), component);
            }
        }
    }

    public void RunPhysicsStep() => physicsStep.Run();

    public void RunFrame()
    {
        RunStarts();
        frame.Run();
    }

    public void RunLateFrame()
    {
        RunStarts();
        lateFrame.Run();
    }

    sealed class HookList(string hook, Action<Component> call)
    {
        static readonly ConcurrentDictionary<(Type Type, string Hook), bool> Overrides = new();

        readonly List<Component> components = [];

        public void AddIfOverridden(Component component)
        {
            if (Overrides.GetOrAdd((component.GetType(), hook), IsOverridden))
            {
                components.Add(component);
            }
        }

        public void Run()
        {
            components.RemoveAll(static component => component.IsDestroyed);
            // Hooks may add components during the pass, which an index survives; newcomers have
            // not started yet, so they wait for a later pass.
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is { IsRunning: true, HasStarted: true } component)
                {
                    Log.Guard(call, component);
                }
            }
        }

        /// <summary>
        /// GetMethod finds the most derived version, so an override inherited from an intermediate
        /// base class counts too.
        /// </summary>
        static bool IsOverridden((Type Type, string Hook) key) =>
            key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }
}
