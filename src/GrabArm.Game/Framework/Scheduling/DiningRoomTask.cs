namespace GrabArm;

/// <summary>A scheduled callback. Its clock is milliseconds of the device or the scheduler's frame count.</summary>
public abstract class DiningRoomTask(int tid, Action? callback, int count)
{
    public readonly int tid = tid;
    public readonly Action? callback = callback;

    /// <summary>The runs left; 0 repeats for ever.</summary>
    public int count = count;

    public abstract bool IsDue(double now);

    /// <summary>Moves the due time on by one period.</summary>
    public abstract void Postpone();
}

/// <summary>A task that falls due by the device clock.</summary>
public sealed class DiningRoomTimeTask(int tid, Action? callback, double destTime, double delay, int count)
    : DiningRoomTask(tid, callback, count)
{
    public override bool IsDue(double now) => now >= destTime;

    public override void Postpone() => destTime += delay;
}

/// <summary>A task that falls due after a number of frames.</summary>
public sealed class DiningRoomFrameTask(int tid, Action? callback, int destFrame, int delay, int count)
    : DiningRoomTask(tid, callback, count)
{
    public override bool IsDue(double now) => now >= destFrame;

    public override void Postpone() => destFrame += delay;
}
