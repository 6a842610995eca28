namespace GrabArm;

/// <summary>The reasons for which an endless run stands still.</summary>
[Flags]
public enum EndLessHold
{
    None = 0,
    NotStarted = 1,
    Paused = 2,
    Lost = 4,
    Charging = 8,
    SkillDraw = 16,
    Treasure = 32,
    MagicBlock = 64,
}

/// <summary>
/// Stops and resumes the run. Pages can lie over one another, so the clock, the controls and the physics follow from all
/// reasons together, and closing one page never resumes a run that another still holds.
/// </summary>
public static class EndLessHolds
{
    const EndLessHold Pausing = EndLessHold.Paused | EndLessHold.Treasure;
    const EndLessHold Freezing = Pausing | EndLessHold.Charging | EndLessHold.SkillDraw;

    static EndLessHold held;

    public static bool Any => held != EndLessHold.None;

    /// <summary>Whether at least one of the reasons holds.</summary>
    public static bool Has(EndLessHold reasons) => (held & reasons) != 0;

    public static void BeginRun() => held = EndLessHold.NotStarted;

    public static void Take(EndLessHold reason) => Apply(held | reason);

    public static void Release(EndLessHold reason) => Apply(held & ~reason);

    static void Apply(EndLessHold reasons)
    {
        held = reasons;
        GameDefine.isPause = Has(Pausing);
        Simulation.IsRunning = !Has(Freezing);
        if (Has(Freezing))
        {
            LevelPause.StopRobot();
        }

        EventCenter.Broadcast(EndlessModeUIEvent.RunPanelPause, Any);
        if (Any)
        {
            UIManager.instance.ClosePage(UIName.OperationPanel);
        }
        else
        {
            UIManager.instance.OpenPage(UIName.OperationPanel);
        }
    }
}
