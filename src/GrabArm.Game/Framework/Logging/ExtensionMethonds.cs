/*
 * Forwards each call to the DeLog method of the same name, so that code can log through any object
 * at hand. The receiver is not used: it does not appear in the line, and it may be null.
 */
namespace GrabArm.DEUtils;

/// <summary>The operations of <see cref="DeLog"/> as methods of any object.</summary>
public static class ExtensionMethonds
{
    public static void Log(this object _, string msg, params object?[] args) => DeLog.Log(msg, args);

    /// <summary>
    /// The value stays an object here, so text passed as an object is not read as a format.
    /// </summary>
    public static void Log(this object _, object? log) => DeLog.Log(log);

    public static void ColorLog(this object _, LogColor color, string msg, params object?[] args) =>
        DeLog.ColorLog(color, msg, args);

    public static void ColorLog(this object _, LogColor color, object? log) => DeLog.ColorLog(color, log);

    public static void Trace(this object _, string msg, params object?[] args) => DeLog.Trace(msg, args);

    public static void Trace(this object _, object? log) => DeLog.Trace(log);

    public static void Warn(this object _, string msg, params object?[] args) => DeLog.Warn(msg, args);

    public static void Warn(this object _, object? log) => DeLog.Warn(log);

    public static void Error(this object _, string msg, params object?[] args) => DeLog.Error(msg, args);

    /// <summary>
    /// Being a string, the text reaches DeLog's format form, so braces count here.
    /// </summary>
    public static void Error(this object _, string log) => DeLog.Error(log);
}
