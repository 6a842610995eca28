namespace GrabArm.Engine;

/// <summary>What a routine can yield to wait for.</summary>
public sealed class Wait
{
    Wait()
    {
    }

    /// <summary>Until the next physics step has been solved.</summary>
    public static Wait PhysicsStep { get; } = new();

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>For some seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Until a later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
