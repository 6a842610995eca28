/*
 * Adds a task to the shared scheduler and hooks its deletion to the owner's destruction, choosing
 * the delete method that matches the kind of task.
 */
namespace GrabArm;

/// <summary>Scheduler tasks that are deleted when their owner is destroyed, so that none fires into the next scene.</summary>
public static class OwnedTasks
{
    public static int AddTimeTask(this Component owner, Action callback, float delay, DiningRoomTimeUnit unit, int count = 1)
    {
        var scheduler = DiningRoomTimerSys.Instance;
        return Own(owner, scheduler.AddTimeTask(callback, delay, unit, count), scheduler.DeleteTimeTask);
    }

    public static int AddFrameTask(this Component owner, Action callback, int delay, int count = 1)
    {
        var scheduler = DiningRoomTimerSys.Instance;
        return Own(owner, scheduler.AddFrameTask(callback, delay, count), scheduler.DeleteFrameTask);
    }

    static int Own(Component owner, int id, Func<int, bool> delete)
    {
        if (owner.Exists())
        {
            owner.WhenDestroyed(() => delete(id));
        }
        else
        {
            // An owner that is already gone would never trigger the deletion, so the task is
            // removed before it can run; the id returned then names no task.
            delete(id);
        }

        return id;
    }
}
