/*
 * Keeps time tasks and frame tasks in two lists that draw their ids from one set, tidLst, so an id
 * names at most one live task across both. Adding takes an id, turns the delay into an absolute
 * due time or frame, and appends the task. Nothing runs until Tick, which walks the time tasks,
 * then the frame tasks, and last releases the ids of those that ran out. What a callback throws is
 * caught by the list and goes to taskLog through Report.
 */
namespace GrabArm;

/// <summary>The scheduler's core: time tasks and frame tasks, each under an id of its own, run by <see cref="Tick"/>.</summary>
public sealed class DiningRoomTimer
{
    const int LastId = int.MaxValue - 1;

    static readonly Lock idLock = new();

    /// <summary>Receives the scheduler's messages; without it they are dropped.</summary>
    public Action<LogLevel, string>? taskLog;

    readonly HashSet<int> tidLst = [];
    readonly List<int> recTidLst = [];
    readonly DiningRoomTaskList timeTasks;
    readonly DiningRoomTaskList frameTasks;
    int tid;
    int frameCounter;

    public DiningRoomTimer()
    {
        timeTasks = new(Report, recTidLst.Add);
        frameTasks = new(Report, recTidLst.Add);
    }

    public int AddTimeTask(Action? callback, float delay, DiningRoomTimeUnit unit, int count)
    {
        int id = TakeId();
        timeTasks.Add(TimeTask(id, callback, delay, unit, count));
        return id;
    }

    public int AddFrameTask(Action? callback, int delay, int count)
    {
        int id = TakeId();
        frameTasks.Add(FrameTask(id, callback, delay, count));
        taskLog?.Invoke(LogLevel.Info, $"添加一个帧定时任务，当前帧数：{frameCounter}");
        return id;
    }

    /// <summary>
    /// The id is released only if this list held the task, so passing a frame task's id returns
    /// false and leaves that task alone.
    /// </summary>
    public bool DeleteTimeTask(int id) => timeTasks.Delete(id) && tidLst.Remove(id);

    public bool DeleteFrameTask(int id) => frameTasks.Delete(id) && tidLst.Remove(id);

    /// <summary>
    /// The task keeps its id and its place in the list, but its delay counts afresh from now. An
    /// unknown id changes nothing and gives false.
    /// </summary>
    public bool ReplaceTimeTask(int id, Action? callback, float delay, DiningRoomTimeUnit unit, int count) =>
        timeTasks.Replace(TimeTask(id, callback, delay, unit, count));

    public bool ReplaceFrameTask(int id, Action? callback, int delay, int count) =>
        frameTasks.Replace(FrameTask(id, callback, delay, count));

    public void Tick()
    {
        timeTasks.RunDue(CalculateTime.GetUTCMILLiseconds());
        // The counter moves on before the frame tasks are checked: a task added between ticks at
        // frame 10 with delay 1 is due at 11, the next Tick. If a time task's callback adds it, it
        // already runs within the same Tick.
        frameTasks.RunDue(++frameCounter);
        foreach (int id in recTidLst)
        {
            // Ids are freed after both walks, so a callback cannot be given the id of a task that
            // ran out earlier in this Tick.
            tidLst.Remove(id);
        }

        recTidLst.Clear();
    }

    int TakeId()
    {
        lock (idLock)
        {
            do
            {
                // Ids count up from 1 and, after LastId, go on from 0. The loop passes over those
                // still in use, which Add reports by returning false.
                tid = tid == LastId ? 0 : tid + 1;
            }
            while (!tidLst.Add(tid));
            return tid;
        }
    }

    DiningRoomFrameTask FrameTask(int id, Action? callback, int delay, int count) => new(id, callback, frameCounter + delay, delay, count);

    DiningRoomTimeTask TimeTask(int id, Action? callback, float delay, DiningRoomTimeUnit unit, int count)
    {
        if (!Enum.IsDefined(unit))
        {
            taskLog?.Invoke(LogLevel.Error, "Add Task TimeUnit Type Error(单位错误)...");
        }

        float period = unit switch
        {
            DiningRoomTimeUnit.second => delay * 1000,
            DiningRoomTimeUnit.Minute => delay * 1000 * 60,
            DiningRoomTimeUnit.Hour => delay * 1000 * 60 * 60,
            DiningRoomTimeUnit.Day => delay * 1000 * 60 * 60 * 24,
            _ => delay,
        };
        // An undefined unit has been logged, yet the task is still made with its delay read as
        // milliseconds. A delay of 1.5 in seconds gives a period of 1500; repeats add that to the
        // previous due time, not to the time of the run.
        return new(id, callback, CalculateTime.GetUTCMILLiseconds() + period, period, count);
    }

    void Report(Exception exception) => taskLog?.Invoke(LogLevel.Error, exception.ToString());
}
