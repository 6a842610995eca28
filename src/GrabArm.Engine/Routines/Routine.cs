using System.Collections;

namespace GrabArm.Engine;

/// <summary>A running routine. It ends when it runs out, throws or is stopped, or when its owner is destroyed.</summary>
public sealed class Routine
{
    // Sums of frame lengths fall a hair short of round durations.
    const double TimeTolerance = 1e-4;

    readonly Stack<IEnumerator> calls = new();
    object? awaited;
    long waitingSince;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        calls.Push(body);
    }

    /// <summary>Whether it has ended.</summary>
    public bool IsDone => calls.Count == 0 || Owner.IsDestroyed;

    internal Component Owner { get; }

    internal bool AwaitsPhysicsStep => awaited == Wait.PhysicsStep;

    bool IsDue => Time.Frame > waitingSince && awaited switch
    {
        Wait { Condition: { } condition } => condition(),
        Wait wait => (Time.Frame - waitingSince) / 60.0 + TimeTolerance >= wait.Duration,
        Task task => task.IsCompleted,
        Routine routine => routine.IsDone,
        _ => true,
    };

    /// <summary>Ends it where it waits.</summary>
    public void Stop() => calls.Clear();

    internal void Resume(bool onlyIfDue)
    {
        try
        {
            if (!IsDone && (!onlyIfDue || IsDue))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    void RunToNextWait()
    {
        while (calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.TryPop(out _);
            }
            else if (call.Current is IEnumerator inner && calls.Count > 0)
            {
                calls.Push(inner);
            }
            else
            {
                awaited = call.Current;
                waitingSince = Time.Frame;
                return;
            }
        }
    }
}
