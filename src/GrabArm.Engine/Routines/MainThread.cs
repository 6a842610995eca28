/*
 * Queues continuations posted from any thread until RunPosted runs them on the thread that turns
 * the frame loop, once per Tick and ahead of that frame's physics, hooks and routines.
 */
using System.Collections.Concurrent;

namespace GrabArm.Engine.Routines;

/// <summary>Brings continuations back to the frame loop, and logs what escapes from an <c>async void</c> method.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    SynchronizationContext? previous;

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Install()
    {
        previous = Current;
        SetSynchronizationContext(this);
    }

    public void Uninstall()
    {
        if (Current == this)
        {
            SetSynchronizationContext(previous);
        }
    }

    public void RunPosted()
    {
        // The count is taken once, so work that posts again waits for the next call instead of
        // keeping this loop alive.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            Log.Guard(static work => work.Callback(work.State), work);
        }
    }
}
