using System.Reflection;

namespace GrabArm.Engine.Animation;

/// <summary>
/// Runs its owner's methods named after the current state: <c>Idle_Enter</c>, <c>Idle_Frame</c>, <c>Idle_Step</c> and
/// <c>Idle_Exit</c>. Each is optional. The owner calls <see cref="Frame"/> and <see cref="Step"/> where it wants them to run.
/// </summary>
public sealed class StateMachine<TState>
    where TState : struct, Enum
{
    readonly Dictionary<TState, Handlers> handlers = [];
    Handlers? current;

    /// <summary>Binds the handlers of <paramref name="owner"/>. No state is current until the first change.</summary>
    public StateMachine(object owner)
    {
        foreach (var state in Enum.GetValues<TState>())
        {
            Action? Handler(string suffix) => Bind(owner, owner.GetType(), $"{state}_{suffix}");
            handlers[state] = new(Handler("Enter"), Handler("Frame"), Handler("Step"), Handler("Exit"));
        }
    }

    /// <summary>Raised with the new state, after its entry handler.</summary>
    public event Action<TState>? Changed;

    /// <summary>Raised with the state that is left, after its exit handler.</summary>
    public event Action<TState>? Exited;

    /// <summary>The current state.</summary>
    public TState State { get; private set; }

    /// <summary>The state before the current one.</summary>
    public TState LastState { get; private set; }

    /// <summary>Changes state inside this call, which a handler may make too. Asking for the current state does nothing.</summary>
    public void ChangeState(TState next)
    {
        var entered = handlers[next];
        if (ReferenceEquals(current, entered))
        {
            return;
        }

        // With no state current, an exit handler that changes state again is not run a second time.
        while (current is { } left)
        {
            var leftState = State;
            current = null;
            left.Exit?.Invoke();
            Exited?.Invoke(leftState);
        }

        (LastState, State, current) = (State, next, entered);
        entered.Enter?.Invoke();
        Changed?.Invoke(next);
    }

    /// <summary>Runs the current state's per-frame handler.</summary>
    public void Frame() => current?.Frame?.Invoke();

    /// <summary>Runs the current state's per-physics-step handler.</summary>
    public void Step() => current?.Step?.Invoke();

    static Action? Bind(object owner, Type? type, string name)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type is null ? null : type.GetMethod(name, Declared, [])?.CreateDelegate<Action>(owner) ?? Bind(owner, type.BaseType, name);
    }

    sealed record Handlers(Action? Enter, Action? Frame, Action? Step, Action? Exit);
}
