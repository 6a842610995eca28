namespace GrabArm.Engine;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel
{
    /// <summary>Something has happened.</summary>
    Info,

    /// <summary>Something odd that the game can live with.</summary>
    Warning,

    /// <summary>A fault.</summary>
    Error,
}

/// <summary>The device that keeps the engine log.</summary>
public interface ILogSink
{
    /// <summary>Records one entry, which may span several lines.</summary>
    void Write(LogLevel level, string message);
}

/// <summary>The engine log.</summary>
public static class Log
{
    /// <summary>Notes something that happened.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Notes something odd that the game can live with.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Notes a fault. Any error fails a playtest.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Notes an exception, with its trace, as an error.</summary>
    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs <paramref name="action"/>; an exception ends only that call and is logged.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <summary>The same for a call with one argument, so that hot paths need no closure.</summary>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <summary>Notes a message at a level that the caller has been given.</summary>
    public static void Write(LogLevel level, string message) => Runtime.Current.Devices.Log.Write(level, message);
}
