namespace Quorvel.Desktop.Tests;

public static class Display
{
    public static bool OnCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Why windows cannot open here, or null when a display is set.</summary>
    public static string? Missing =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? "No display: DISPLAY is not set, so no window can open" : null;

    /// <summary>Why a window test is skipped here, or null when it runs: never skipped on CI, where it must fail instead.</summary>
    public static string? SkipReason => Missing is { } reason && !OnCi ? reason + " (set DISPLAY, or run bash .ci/run, which starts Xvfb)" : null;

    /// <summary>Fails the test when there is no display; on CI the smoke tests must really run.</summary>
    public static void Require()
    {
        if (Missing is { } reason)
            Assert.Fail(reason + "; CI=true requires the window tests to run (.ci/run starts Xvfb for them)");
    }
}
