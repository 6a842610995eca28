namespace GrabArm;

// The level clock.
public abstract partial class RunPanel
{
    const int HurrySeconds = 5;
    const float WarningScale = 1.25f;

    /// <summary>The level is being played: the clock may count and take time.</summary>
    protected bool isRun = true;

    /// <summary>The clock has been started.</summary>
    protected bool isStarting = true;

    protected int LevelMaxTime;
    protected float usedTime;

    [NodePath("clock/Text")] protected Label timeText = null!;

    float timer;

    /// <summary>The seconds left.</summary>
    public int LevelTime { get; protected set; }

    /// <summary>The seconds that the level begins with.</summary>
    protected abstract float TimeAllowed { get; }

    protected virtual bool CountsDown => GameData.Instance.useTimeAndWalk;

    /// <summary>Whether added time stops at what the level began with.</summary>
    protected virtual bool CapsTime => true;

    protected virtual float CountdownVolume => 0.7f;

    public virtual void AddTime(int value)
    {
        if (isRun)
        {
            LevelTime = Math.Min(LevelTime + value, CapsTime ? LevelMaxTime : int.MaxValue);
            RefreshTime();
        }
    }

    public void RefreshTime()
    {
        LevelTime = Math.Max(LevelTime, 0);
        ShowFigure(timeText, LevelTime, isWarning: LevelTime <= HurrySeconds);
        if (LevelTime <= HurrySeconds)
        {
            SoundManager.Instance.PlayCountdown(CountdownVolume);
        }

        if (LevelTime == 0)
        {
            OnTimeOut();
        }
    }

    /// <summary>Shows a figure of the display, red and larger when it is running out.</summary>
    protected static void ShowFigure(Label label, int value, bool isWarning)
    {
        label.Text = $"{value}";
        label.Color = isWarning ? Color.Red : Color.White;
        label.Node.Scale = new(isWarning ? WarningScale : 1);
    }

    protected virtual void OnTimeOut() => SetLose();

    protected override void OnFrame()
    {
        if (!isRun || !isStarting || (timer += Time.Delta) < 1)
        {
            return;
        }

        timer = 0;
        usedTime++;
        if (CountsDown)
        {
            LevelTime--;
            RefreshTime();
        }
    }
}
