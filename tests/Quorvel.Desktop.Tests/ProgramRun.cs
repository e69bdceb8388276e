/*
 * Starts Quorvel.dll under the dotnet host and returns its exit code with everything it wrote to
 * both streams. Start launches the process, Run or RunUntilSignalled begins reading, and Finish
 * waits for the exit and collects the text. Reading has to begin before the wait, because a child
 * blocks once a redirected pipe is full and would then never exit.
 */
using System.Diagnostics;

namespace Quorvel.Desktop.Tests;

/// <summary>Runs the built program, Quorvel.dll from this test's output folder, as a separate process.</summary>
public static class ProgramRun
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static (int ExitCode, string Output, string Error) Run(params string[] args)
    {
        using var process = Start(args);
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        return Finish(process, args, output, error);
    }

    /// <summary>Runs the program until its output has said <paramref name="cue"/>, then sends it the signal by name ("TERM").</summary>
    public static (int ExitCode, string Output, string Error) RunUntilSignalled(string cue, string signal, params string[] args)
    {
        using var process = Start(args);
        var error = process.StandardError.ReadToEndAsync();
        // Read on another task so that a program which never prints the cue still meets the time
        // limit in Finish.
        var output = Task.Run(() =>
        {
            var seen = new System.Text.StringBuilder();
            var signalled = false;
            while (process.StandardOutput.ReadLine() is { } line)
            {
                seen.AppendLine(line);
                // The signal goes out once, at the first line holding the cue; later lines are
                // still read so the shutdown output is kept and the pipe stays drained.
                if (signalled || !line.Contains(cue, StringComparison.Ordinal))
                    continue;
                using var kill = Process.Start("kill", ["-" + signal, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
                kill.WaitForExit();
                signalled = true;
            }
            return seen.ToString();
        });
        return Finish(process, args, output, error);
    }

    private static Process Start(string[] args)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quorvel.dll"));
        foreach (var a in args)
            start.ArgumentList.Add(a);
        return Process.Start(start) ?? throw new InvalidOperationException("Could not start the program");
    }

    private static (int ExitCode, string Output, string Error) Finish(Process process, string[] args, Task<string> output, Task<string> error)
    {
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The program did not exit within {Limit.TotalSeconds} s: {string.Join(' ', args)}");
        }
        // Result blocks until each stream has closed, so text written just before the exit is
        // included.
        return (process.ExitCode, output.Result, error.Result);
    }

    /// <summary>
    /// The host named by DOTNET_HOST_PATH is preferred when that file exists; otherwise dotnet is
    /// looked up on the PATH.
    /// </summary>
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
}
