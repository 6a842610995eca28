namespace GrabArm.Playtest;

/// <summary>A device clock that moves only when it is told to. Its local time is UTC.</summary>
public sealed class SteppedClock : TimeProvider
{
    /// <summary>Where every clock begins: a morning, well away from midnight.</summary>
    public static readonly DateTimeOffset Start = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    /// <summary>That moment on the energy clock, which turns milliseconds into seconds with a single-precision factor.</summary>
    public static readonly double ServerStart = Start.ToUnixTimeMilliseconds() * (double)0.001f;

    DateTimeOffset now = Start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time) => now += time;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.UtcTicks;
}
