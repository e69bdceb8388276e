namespace Quorvel.Engine.Hosting;

/// <summary>How a host starts: where data lives, what to load, and for smoke runs how long to run.</summary>
public sealed record HostOptions
{
    public string? DataFolder { get; init; }
    public string? StartScene { get; init; }
    /// <summary>Code of the locale to start in (en, fa, zh); null starts in English.</summary>
    public string? Locale { get; init; }
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;
    public int? Seed { get; init; }
    /// <summary>Run this many frames, then stop; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public TimeSpan WebTimeout { get; init; } = TimeSpan.FromSeconds(10);
    public string AppVersion { get; init; } = "1.0.0";
}
