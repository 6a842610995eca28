using System.Collections;

namespace GrabArm.Engine.Scenes;

// Routines and delays. All of them end with this component: an awaited delay then never returns.
public abstract partial class Component
{
    /// <summary>
    /// Runs a routine at once, up to its first wait. It may yield null (the next frame), a <see cref="Wait"/>, a task or
    /// another routine.
    /// </summary>
    public Routine Run(IEnumerator routine) => Runtime.Current.Routines.Start(this, routine);

    /// <summary>Ends all routines and delays of this component.</summary>
    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Runs <paramref name="action"/> after some seconds of game time; 0 means in the next frame.</summary>
    public Routine After(float seconds, Action action) => Run(WaitThen(seconds, action));

    /// <summary>Completes after some seconds of game time; 0 means in the next frame.</summary>
    public Task Delay(float seconds)
    {
        var completion = new TaskCompletionSource();
        After(seconds, completion.SetResult);
        return completion.Task;
    }

    static IEnumerator WaitThen(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
