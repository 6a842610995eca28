/*
 * Wraps one DiningRoomTimer in a component that outlives scenes and drives it from OnFrame. The
 * core is made by InitSys or by the first call that goes through Pt, and its messages are
 * forwarded to Log with a prefix. The add, delete and replace methods only pass their arguments
 * on, supplying default counts and, for adding time tasks, milliseconds.
 */
namespace GrabArm;

/// <summary>
/// The scheduler that all modes share. A count is the number of runs, 0 for ever. Tasks outlive scenes, so a level's tasks
/// should be added through <see cref="OwnedTasks"/>.
/// </summary>
public sealed class DiningRoomTimerSys : SingletonComponent<DiningRoomTimerSys>
{
    DiningRoomTimer? pt;

    public bool IsInitialised => pt is not null;

    public DiningRoomTimer Pt
    {
        get
        {
            InitSys();
            return pt!;
        }
        // Tasks of the core that is replaced are no longer ticked from here, and their ids have no
        // meaning in the new one.
        set => pt = value;
    }

    public void InitSys()
    {
        if (pt is null)
        {
            pt = new DiningRoomTimer { taskLog = (level, message) => Log.Write(level, "DiningRoom_TimerLog:" + message) };
            Log.Info("TimerSys Init Done...");
        }
    }

    public int AddTimeTask(Action? callback, float delay, DiningRoomTimeUnit unit = DiningRoomTimeUnit.Millisecond, int count = 1) =>
        Pt.AddTimeTask(callback, delay, unit, count);

    public bool DeleteTimeTask(int id) => Pt.DeleteTimeTask(id);

    public bool ReplaceTimeTask(int id, Action? callback, float delay, DiningRoomTimeUnit unit, int count = 1) =>
        Pt.ReplaceTimeTask(id, callback, delay, unit, count);

    public int AddFrameTask(Action? callback, int delay, int count = 1) => Pt.AddFrameTask(callback, delay, count);

    public bool DeleteFrameTask(int id) => Pt.DeleteFrameTask(id);

    public bool ReplaceFrameTask(int id, Action? callback, int delay, int count = 1) =>
        Pt.ReplaceFrameTask(id, callback, delay, count);

    public double GetUTCMILLiseconds() => CalculateTime.GetUTCMILLiseconds();

    /// <summary>
    /// Reads the field and not Pt, so that a passing frame does not create the core by itself.
    /// </summary>
    protected override void OnFrame() => pt?.Tick();
}
