/*
 * Configures DeLog with one fixed LogConfig: InitSettings receives it before the first line is
 * logged, and cfg then keeps it as the sign that this has been done.
 */
using GrabArm.DEUtils;

namespace GrabArm;

/// <summary>Gives <see cref="DeLog"/> the game's settings, once, whichever scene starts first.</summary>
public sealed class LogSys : Singleton<LogSys>
{
    public LogConfig? cfg;

    /// <summary>
    /// The right side runs only while cfg is null, so later calls neither apply the settings nor
    /// log the start line again.
    /// </summary>
    public void Init() => cfg ??= ApplyShippedSettings();

    internal static LogConfig ApplyShippedSettings()
    {
        var shipped = new LogConfig
        {
            logPrefix = "",
            enableTime = false,
            logSeparate = ">",
            enableThreadID = false,
            enableTrace = false,
            enableSave = false,
            enableCover = false,
            saveName = ServiceSettings.EngineLabel + "EditorDELog.txt",
            loggerEnum = LoggerType.Engine,
        };
        DeLog.InitSettings(shipped);
        DeLog.Log("{0} start...", "ServerDELog");
        return shipped;
    }
}
