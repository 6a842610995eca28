namespace GrabArm;

/// <summary>The tasks of one clock. A callback may add, delete or replace any of them, itself included.</summary>
/// <param name="onError">Receives what a callback throws.</param>
/// <param name="onFinished">Receives the id of a task that has run out.</param>
sealed class DiningRoomTaskList(Action<Exception> onError, Action<int> onFinished)
{
    readonly List<DiningRoomTask> tasks = [];

    // The walk's place and its end; tasks that are added during a walk lie beyond the end and wait for the next.
    int position;
    int end;

    public void Add(DiningRoomTask task) => tasks.Add(task);

    public bool Delete(int tid)
    {
        int index = IndexOf(tid);
        if (index >= 0)
        {
            RemoveAt(index);
        }

        return index >= 0;
    }

    public bool Replace(DiningRoomTask task)
    {
        int index = IndexOf(task.tid);
        if (index >= 0)
        {
            tasks[index] = task;
        }

        return index >= 0;
    }

    public void RunDue(double now)
    {
        for (position = 0, end = tasks.Count; position < end; position++)
        {
            if (tasks[position].IsDue(now))
            {
                Run(tasks[position]);
            }
        }

        (position, end) = (0, 0);
    }

    void Run(DiningRoomTask task)
    {
        try
        {
            task.callback?.Invoke();
        }
        catch (Exception exception)
        {
            onError(exception);
        }

        bool wasDeletedOrReplaced = position < 0 || tasks[position] != task;
        if (wasDeletedOrReplaced)
        {
            return;
        }

        if (task.count == 1)
        {
            RemoveAt(position);
            onFinished(task.tid);
        }
        else
        {
            task.count = Math.Max(task.count - 1, 0);
            task.Postpone();
        }
    }

    int IndexOf(int tid) => tasks.FindIndex(task => task.tid == tid);

    void RemoveAt(int index)
    {
        tasks.RemoveAt(index);
        position -= index <= position ? 1 : 0;
        end -= index < end ? 1 : 0;
    }
}
