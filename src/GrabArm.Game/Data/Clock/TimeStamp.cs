using System.Text.Json;

namespace GrabArm;

/// <summary>The time service's answer: a status code and the time in milliseconds since 1970 UTC.</summary>
public sealed record TimeStamp(int code, double message)
{
    public const int Success = 200;

    /// <summary>Reads an answer, or gives null for a text of another form. A refusal need not carry a time.</summary>
    public static TimeStamp? Parse(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            int code = document.RootElement.GetProperty(nameof(code)).GetInt32();
            double time = code == Success ? document.RootElement.GetProperty(nameof(message)).GetDouble() : 0;
            return double.IsFinite(time) ? new TimeStamp(code, time) : null;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
