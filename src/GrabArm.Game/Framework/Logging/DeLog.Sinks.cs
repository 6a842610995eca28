/*
 * Implements the two sinks that InitSettings chooses between. EngineLogger writes colour as markup
 * and sends warnings and errors to the engine's own levels, while ConsoleLogger prints everything
 * to one stream and tells them apart by ink. Write calls either one under its lock, which keeps
 * the colour changes of one console line from mixing with those of another.
 */
namespace GrabArm.DEUtils;

// The two places that a line can go to.
public static partial class DeLog
{
    sealed class EngineLogger : ILogger
    {
        public void Log(string msg, LogColor logColor) =>
            Engine.Log.Info(Hex(logColor) is { } hex ? $"<color=#{hex}>{msg}</color>" : msg);

        public void Warn(string msg) => Engine.Log.Warning(msg);

        public void Error(string msg) => Engine.Log.Error(msg);

        /// <summary>
        /// Null, as for None, makes Log send the text without markup.
        /// </summary>
        static string? Hex(LogColor color) => color switch
        {
            LogColor.Red => "FF0000",
            LogColor.Green => "00FF00",
            LogColor.Blue => "0000FF",
            LogColor.Cyan => "00FFFF",
            LogColor.Magenta => "FF00FF",
            LogColor.Yellow => "FFFF00",
            _ => null,
        };
    }

    sealed class ConsoleLogger : ILogger
    {
        public void Log(string msg, LogColor logColor)
        {
            // A line without ink keeps whatever colour the console has at the moment.
            if (Ink(logColor) is not { } ink)
            {
                Console.WriteLine(msg);
                return;
            }

            Console.ForegroundColor = ink;
            Console.WriteLine(msg);
            // Goes to grey rather than to the colour found before, so plain lines that follow come
            // out grey.
            Console.ForegroundColor = ConsoleColor.Gray;
        }

        public void Warn(string msg) => Log(msg, LogColor.Yellow);

        public void Error(string msg) => Log(msg, LogColor.Red);

        static ConsoleColor? Ink(LogColor color) => color switch
        {
            LogColor.Red => ConsoleColor.DarkRed,
            LogColor.Green => ConsoleColor.Green,
            LogColor.Blue => ConsoleColor.Blue,
            LogColor.Cyan => ConsoleColor.Cyan,
            LogColor.Magenta => ConsoleColor.Magenta,
            LogColor.Yellow => ConsoleColor.DarkYellow,
            _ => null,
        };
    }
}
