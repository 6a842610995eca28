/*
 * Turns the arguments into an Options value for the play callback, whose result becomes the exit
 * code. Run declares the options and parses them, and returns BadUsage at the first error;
 * otherwise it invokes the command, which calls play or shows the help. Checked tests an option's
 * text during parsing, and Service builds on it for the host options.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace GrabArm.Desktop;

/// <summary>Reads the game's command line.</summary>
public static class CommandLine
{
    public const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet, as it may not on a new
    /// account.
    /// </summary>
    static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "GrabArm");

    /// <summary>Calls <paramref name="play"/> with the options, or shows the help, or says in one line what is wrong.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, TextWriter errors, Func<Options, int> play)
    {
        var language = Checked("--language", "zh|en", "The language", "zh or en", static text => text is "zh" or "en" ? text : null);
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Start in that scene" };
        var folder = Checked("--data-dir", "DIR", "Where prefs.json and game.log live", "a folder",
            static text => string.IsNullOrWhiteSpace(text) ? null : text);
        var time = Service("--time-service", "the time service");
        var switches = Service("--switch-service", "the remote switches");
        var log = Service("--log-service", "the analytics service");

        var command = new RootCommand("Grab Arm, a physics game about a small flying robot with a claw.")
        {
            language, scene, folder, time, switches, log,
        };
        // An option left out reads as null, so the language falls back to zh and the folder to
        // UserDataFolder; the others pass the null on.
        command.SetAction(given => play(new Options(
            given.GetValue(language) == "en" ? LanguageType.en : LanguageType.zh,
            given.GetValue(scene),
            given.GetValue(folder) ?? UserDataFolder,
            given.GetValue(time),
            given.GetValue(switches),
            given.GetValue(log))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} Try --help.");
            return BadUsage;
        }

        // With the library's exception handler off, what play throws reaches the caller. The null
        // timeout turns off its handling of termination signals, for which DesktopGame registers
        // its own.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// The result keeps a port other than the scheme's default, such as 8443, but a path such as
    /// /v1 is refused. Uri reads a missing path as "/", so a bare host passes.
    /// </summary>
    static Option<string?> Service(string name, string service) =>
        Checked(name, "URL", $"Scheme and host of {service}", "a scheme and a host, as in https://example.com", static text =>
            Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri is { Scheme: "http" or "https", PathAndQuery: "/", UserInfo: "" }
                ? uri.GetLeftPart(UriPartial.Authority)
                : null);

    /// <summary>An option whose text goes through <paramref name="read"/>, which answers null to a bad one.</summary>
    static Option<string?> Checked(string name, string helpName, string description, string expected, Func<string, string?> read)
    {
        return new Option<string?>(name) { HelpName = helpName, Description = description, CustomParser = Parse };

        string? Parse(ArgumentResult result)
        {
            string? value = read(result.Tokens[0].Value);
            // The error ends up in parsed.Errors, so Run returns before this null could pass for
            // an option left out.
            if (value is null)
            {
                result.AddError($"Option '{name}' takes {expected}.");
            }

            return value;
        }
    }
}
