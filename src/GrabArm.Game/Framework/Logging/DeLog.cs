/*
 * Turns messages into decorated lines and sends them to one sink and, if enabled, to a file.
 * InitSettings must run first, as it sets the configuration, sink and writer that the other
 * methods share. The public forms fill in their arguments and meet in Write, which decorates the
 * line and hands it on. Only Trace and Error ask for a stack trace, and enableTrace can still turn
 * that off.
 */
using System.Diagnostics;
using System.Text;

namespace GrabArm.DEUtils;

/// <summary>
/// Logging with a configurable prefix, time, thread and stack trace. It is silent until it has been given settings.
/// </summary>
public static partial class DeLog
{
    const int BytesPerLine = 10;

    /// <summary>
    /// Keeps a change of sink and writer from falling in the middle of a line, and gives sink and
    /// file the same order of lines.
    /// </summary>
    static readonly Lock logLock = new();
    static LogConfig? cfg;
    static ILogger? logger;

    public static void InitSettings(LogConfig? config = null)
    {
        lock (logLock)
        {
            cfg = config ?? new LogConfig();
            logger = cfg.loggerEnum == LoggerType.Console ? new ConsoleLogger() : new EngineLogger();
            // The old writer must close before OpenFile runs, since the new settings may name the
            // same file, which could otherwise still be in use.
            LogFileWriter?.Dispose();
            LogFileWriter = cfg.enableSave ? OpenFile(cfg) : null;
        }
    }

    /// <summary>
    /// A lone string binds here rather than to the object form, so it is read as a format even
    /// without arguments: literal braces must be doubled.
    /// </summary>
    public static void Log(string msg, params object?[] args) => ColorLog(LogColor.None, msg, args);

    public static void Log(object? obj) => ColorLog(LogColor.None, obj);

    public static void ColorLog(LogColor color, string msg, params object?[] args) => ColorLog(color, Fill(msg, args));

    public static void ColorLog(LogColor color, object? obj) =>
        Write(obj, "[L]", withTrace: false, (sink, line) => sink.Log(line, color));

    public static void Trace(string msg, params object?[] args) => Trace(Fill(msg, args));

    public static void Trace(object? obj) => Write(obj, "[T]", withTrace: true, (sink, line) => sink.Log(line, LogColor.Magenta));

    public static void Warn(string msg, params object?[] args) => Warn(Fill(msg, args));

    public static void Warn(object? obj) => Write(obj, "[W]", withTrace: false, (sink, line) => sink.Warn(line));

    public static void Error(string msg, params object?[] args) => Error(Fill(msg, args));

    public static void Error(object? obj) => Write(obj, "[E]", withTrace: true, (sink, line) => sink.Error(line));

    /// <summary>
    /// Works before InitSettings too, on default settings. With those, "hi" at 21:05:03.120 on
    /// thread 1 gives "# 09:05:03-120  ThreadID:1 &gt;&gt; hi"; the hours run to 12, and the second
    /// space comes from GetThreadID.
    /// </summary>
    public static string DecorateLog(string msg, bool isTrace = false)
    {
        var config = cfg ?? new LogConfig();
        string time = config.enableTime ? $" {Time.LocalNow:hh:mm:ss-fff}" : "";
        string thread = config.enableThreadID ? " " + GetThreadID() : "";
        string trace = isTrace ? "\nStackTrace:" + GetLogTrace() : "";
        return $"{config.logPrefix}{time}{thread} {config.logSeparate} {msg}{trace}";
    }

    public static string GetThreadID() => $" ThreadID:{Environment.CurrentManagedThreadId}";

    /// <summary>The calls that led to the logging call, one to a line.</summary>
    public static string GetLogTrace() => string.Concat(new StackTrace(fNeedFileInfo: true).GetFrames()
        .SkipWhile(frame => frame.GetMethod()?.DeclaringType == typeof(DeLog))
        .Select(frame => $"\n    {frame.GetFileName()}::{frame.GetMethod()} Line:{frame.GetFileLineNumber()}"));

    /// <summary>
    /// Without a printer the text goes to the object form of Log, so braces in the prefix are not
    /// read as a format.
    /// </summary>
    public static void PrintBytesArray(byte[] bytes, string prefix, Action<string>? printer = null)
    {
        var text = new StringBuilder(prefix + "->\n");
        foreach (var (index, value) in bytes.Index())
        {
            text.Append(index % BytesPerLine == 0 ? $"{value}\n{value} " : $"{value} ");
        }

        (printer ?? Log)(text.ToString());
    }

    // An object, so that the filled text goes to the forms that do not read it as a format again.
    static object Fill(string msg, object?[] args) => cfg is { enableLog: true } ? string.Format(msg, args) : "";

    static void Write(object? message, string fileMark, bool withTrace, Action<ILogger, string> send)
    {
        // Leaves before the message is turned into text, so a disabled log costs no ToString call.
        // A null message later becomes empty text.
        if (cfg is not { enableLog: true } || logger is null)
        {
            return;
        }

        string line = DecorateLog($"{message}", withTrace && cfg.enableTrace);
        lock (logLock)
        {
            send(logger, line);
            // The mark goes only into the file; the sink tells the kinds apart by method or
            // colour.
            WriteToFile(fileMark + line);
        }
    }
}
