using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// Checks that a window can be opened before asking Raylib, which crashes instead of failing when its
/// windowing layer finds no display.
/// </summary>
public static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    /// <summary>Why no window can open here, or null when one can.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "DISPLAY is not set; run it in a desktop session or under a virtual display such as Xvfb";
        try
        {
            var handle = XOpenDisplay(0);
            if (handle == 0)
                return $"cannot connect to display {display}";
            XCloseDisplay(handle);
            return null;
        }
        catch (DllNotFoundException)
        {
            return $"the X11 client library ({X11}) is not installed";
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
