/*
 * Starts a built program through the dotnet host, waits for it to end, and returns its exit code
 * with the non-empty lines of its error stream.
 */
using System.Diagnostics;

namespace GrabArm.Tests;

/// <summary>Runs one of the project's programs, built beside the tests, as a process of its own with no display.</summary>
static class Programs
{
    public static (int ExitCode, string[] Errors) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, program + ".dll"));
        arguments.ToList().ForEach(start.ArgumentList.Add);
        // Without these variables the program can't find a desktop, even when the tests run on
        // one.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var process = Process.Start(start)!;
        // Both streams are drained at once; a program that filled an unread pipe would block and
        // never end.
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), $"{program} did not end.");
        _ = output.Result;
        return (process.ExitCode, errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
