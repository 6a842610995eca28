/*
 * Runs the playtest program with lengths that are negative, zero or not finite, and expects a
 * failing exit code and an error that names the option.
 */
namespace GrabArm.Tests;

public sealed class MonkeyCommandTests
{
    [Theory]
    [InlineData("-5")]
    [InlineData("0")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    public void ATimeThatPlaysNothingIsRefused(string minutes)
    {
        var (exitCode, errors) = Programs.Run("Playtest", "monkey", "--minutes", minutes);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(errors, line => line.Contains("--minutes"));
    }
}
