namespace GrabArm.Playtest;

/// <summary>Keeps the latest log lines, and every error until somebody takes it.</summary>
public sealed class RecordedLog : ILogSink
{
    const int MostLines = 2000;

    readonly Queue<string> lines = new();
    readonly List<string> errors = [];

    public IReadOnlyCollection<string> Lines => lines;

    public void Write(LogLevel level, string message)
    {
        lines.Enqueue(message);
        if (lines.Count > MostLines)
        {
            lines.Dequeue();
        }

        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    }

    /// <summary>The errors logged since the last call.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
