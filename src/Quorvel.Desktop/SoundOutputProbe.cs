namespace Quorvel.Desktop;

/// <summary>
/// Checks for a sound card or sound server before starting the sound library: without one it would
/// play into a null output on its own threads, which buys nothing and has crashed test processes.
/// </summary>
internal static class SoundOutputProbe
{
    /// <summary>Why no sound can be heard here, or null when it can.</summary>
    public static string? WhyNoSound()
    {
        if (!OperatingSystem.IsLinux() || Directory.Exists("/dev/snd"))
            return null;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return null;
        return "no sound card or sound server";
    }
}
