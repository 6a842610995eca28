using System.Text.Json;

namespace GrabArm;

/// <summary>The time service's answer: a status code and the time in milliseconds since 1970 UTC.</summary>
public sealed record TimeStamp(int code, double message)
{
    public const int Success = 200;

    /// <summary>
    /// The times that a service may plausibly give, in milliseconds: from 2020 to 2200. A time outside them would refill the
    /// energy at once or stop the clock, and is taken for a faulty answer.
    /// </summary>
    static readonly double Earliest = new DateTimeOffset(2020, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
    static readonly double Latest = new DateTimeOffset(2200, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

    /// <summary>
    /// Reads an answer, or gives null for a text of another form or a time out of range. A refusal need not carry a time.
    /// </summary>
    public static TimeStamp? Parse(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            int code = document.RootElement.GetProperty(nameof(code)).GetInt32();
            double time = code == Success ? document.RootElement.GetProperty(nameof(message)).GetDouble() : 0;
            // A comparison with NaN is false, so it fails the range too.
            return code != Success || (time >= Earliest && time < Latest) ? new TimeStamp(code, time) : null;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
