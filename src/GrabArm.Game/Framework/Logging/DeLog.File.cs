namespace GrabArm.DEUtils;

// The optional copy of the log in a file. Trouble with the file only ends the copy.
public static partial class DeLog
{
    static StreamWriter? LogFileWriter;

    public static void WriteToFile(string msg)
    {
        try
        {
            LogFileWriter?.WriteLine(msg);
        }
        catch (IOException)
        {
            LogFileWriter = null;
        }
    }

    static StreamWriter? OpenFile(LogConfig config)
    {
        try
        {
            Directory.CreateDirectory(config.savePath);
            string stamp = config.enableCover ? "" : $"{Time.LocalNow:yyyyMMdd@HH-mm-ss}";
            return new StreamWriter(config.savePath + stamp + config.saveName, append: !config.enableCover) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
