using System.Globalization;

namespace GrabArm;

// The device clock and durations. Times are milliseconds since 1970 in UTC.
public sealed partial class CalculateTime
{
    const int Second = 1000;
    const int Minute = 60 * Second;
    const int Hour = 60 * Minute;

    static readonly DateTimeOffset startDateTime = DateTimeOffset.UnixEpoch;

    public static double GetUTCMILLiseconds() => (Time.UtcNow - startDateTime).TotalMilliseconds;

    /// <summary>Today's local date as the save record writes it.</summary>
    public static string CurrentTime() => Time.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>A duration in milliseconds. Type 0 reads it as hours, 1 as minutes and 2 as seconds.</summary>
    public static double GetCustomTime(double dayTime, int type) => type switch
    {
        0 => dayTime * Hour,
        1 => dayTime * Minute,
        2 => dayTime * Second,
        _ => 0,
    };

    /// <summary>The time that lies some hours ahead.</summary>
    public static double GetTargetTime(double dayTime) => GetUTCMILLiseconds() + dayTime * Hour;

    public static string GetTimeStr(int time) => time <= 9 ? $"0{time}" : $"{time}";

    /// <summary>Milliseconds as text. Type 0 gives HH:MM:SS, 1 MM:SS and 2 MM; the first part does not wrap.</summary>
    public static string GetOffsetTime(double time, int type)
    {
        long whole = (long)time;
        long seconds = whole / Second % 60;
        long[] parts = type switch
        {
            0 => [whole / Hour, whole / Minute % 60, seconds],
            1 => [whole / Minute, seconds],
            2 => [whole / Minute],
            _ => [],
        };
        return string.Join(':', parts.Select(part => GetTimeStr(int.CreateSaturating(part))));
    }
}
