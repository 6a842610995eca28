using System.Collections;

namespace GrabArm.Engine.Routines;

/// <summary>Resumes waiting routines, and finishes catalogue loads a frame after they were asked for.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];
    readonly Queue<(long Frame, Action Finish)> loads = new();

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        routines.Add(routine);
        routine.Resume(onlyIfDue: false);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines.Where(routine => routine.Owner == owner))
        {
            routine.Stop();
        }
    }

    public void RunFrame()
    {
        routines.RemoveAll(static routine => routine.IsDone);
        Resume(afterPhysicsStep: false);
    }

    public void RunPhysicsStep() => Resume(afterPhysicsStep: true);

    public void QueueLoad(Action finish) => loads.Enqueue((Time.Frame, finish));

    public void FinishLoads()
    {
        while (loads.TryPeek(out var load) && load.Frame < Time.Frame)
        {
            Log.Guard(loads.Dequeue().Finish);
        }
    }

    /// <summary>A load that its scene no longer waits for must not build anything into the next one.</summary>
    public void AbandonLoads() => loads.Clear();

    void Resume(bool afterPhysicsStep)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsPhysicsStep == afterPhysicsStep)
            {
                routines[i].Resume(onlyIfDue: !afterPhysicsStep);
            }
        }
    }
}
