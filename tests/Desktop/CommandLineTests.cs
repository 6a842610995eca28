/*
 * Feeds command lines to CommandLine.Run and checks what comes out: parsed options, or an exit
 * code with one line of error. The local Run helper passes a callback in place of the game's
 * start, so options that stay null prove that the callback was not reached.
 */
using GrabArm.Desktop;

namespace GrabArm.Tests;

public class CommandLineTests
{
    [Fact]
    public void WithoutOptionsTheGameIsChineseAndOffline()
    {
        var options = Run("").Options!;

        // The default folder differs between machines, so the expected value borrows it from the
        // result, and the next line checks it separately.
        Assert.Equal(new Options(LanguageType.zh, null, options.DataFolder, null, null, null), options);
        Assert.True(Path.IsPathRooted(options.DataFolder));
    }

    /// <summary>
    /// The time service is given with a trailing slash and expected without it.
    /// </summary>
    [Fact]
    public void EveryOptionArrives() => Assert.Equal(
        new Options(LanguageType.en, "Farm", "saves", "http://127.0.0.1:81", "https://b.test", "https://c.test"),
        Run("--language en --scene Farm --data-dir saves --time-service http://127.0.0.1:81/ "
            + "--switch-service https://b.test --log-service https://c.test").Options);

    [Theory]
    [InlineData("--language fr", "--language")]
    [InlineData("--language", "--language")]
    [InlineData("--scene", "--scene")]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--time-service example.com", "--time-service")]
    [InlineData("--log-service file:///etc", "--log-service")]
    [InlineData("--switch-service https://example.com/path", "--switch-service")]
    public void ABadOptionIsNamedInOneLineAndNothingStarts(string line, string culprit)
    {
        var (exitCode, options, errors) = Run(line);

        // BadUsage must come together with null options, which shows that the start callback did
        // not run.
        Assert.Equal((CommandLine.BadUsage, null), (exitCode, options));
        Assert.Contains(culprit, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    static (int ExitCode, Options? Options, string Errors) Run(string line)
    {
        Options? seen = null;
        var errors = new StringWriter();
        // Splitting drops empty entries, so "" becomes no arguments at all; a value with a space
        // cannot be expressed here.
        int exitCode = CommandLine.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), errors, options =>
        {
            seen = options;
            return 0;
        });
        return (exitCode, seen, errors.ToString());
    }
}
