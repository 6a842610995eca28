namespace GrabArm.DEUtils;

/// <summary>The settings of <see cref="DeLog"/>. The defaults suit debugging; the game's own are in <see cref="LogSys"/>.</summary>
public sealed class LogConfig
{
    public bool enableLog = true;
    public string logPrefix = "#";
    public bool enableTime = true;
    public string logSeparate = ">>";
    public bool enableThreadID = true;
    public bool enableTrace = true;
    public bool enableSave = true;

    /// <summary>Whether each run overwrites one file rather than starting one named after the time.</summary>
    public bool enableCover = true;
    public string saveName = "ConsoleDELog.txt";
    public LoggerType loggerEnum = LoggerType.Console;

    /// <summary>Where the number of the current frame could come from; nothing sets or reads it.</summary>
    public Action<int>? GetFrameIndex;

    string? _savePath;

    /// <summary>The folder of the log file, ending in a separator.</summary>
    public string savePath
    {
        get => _savePath ??= loggerEnum == LoggerType.Engine
            ? Runtime.Current.Devices.DataFolder + "/DELog/"
            : Path.Combine(AppContext.BaseDirectory, "Logs") + Path.DirectorySeparatorChar;
        set => _savePath = value;
    }
}
