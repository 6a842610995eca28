namespace GrabArm.Engine;

/// <summary>Game time, which advances in fixed ticks, and the device clock.</summary>
public static class Time
{
    /// <summary>The length of a logic frame in seconds.</summary>
    public const float FrameLength = 1f / 60;

    /// <summary>The length of a physics step in seconds.</summary>
    public const float Step = 0.02f;

    /// <summary>The seconds that the running frame, or the running physics step, stands for.</summary>
    public static float Delta => Runtime.Current.IsStepping ? Step : FrameLength;

    /// <summary>The number of frames so far.</summary>
    public static long Frame => Runtime.Current.Frame;

    /// <summary>Seconds of game time so far; it stands still in the background.</summary>
    public static double Elapsed => Frame / 60.0;

    /// <summary>Real seconds since the start; it runs on in the background.</summary>
    public static float Real => (float)Runtime.Current.RealTime.TotalSeconds;

    /// <summary>The device clock in UTC.</summary>
    public static DateTimeOffset UtcNow => Runtime.Current.Devices.Clock.GetUtcNow();

    /// <summary>The device clock in the device's time zone.</summary>
    public static DateTimeOffset LocalNow => Runtime.Current.Devices.Clock.GetLocalNow();
}
