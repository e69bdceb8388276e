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
        using var connection = Connect(out var reason);
        return reason;
    }

    /// <summary>
    /// Connects to the display and keeps the connection until disposed, or returns null with the reason.
    /// Hold it while the window opens: an X server started without -noreset resets when its last client
    /// leaves, and a window opened during that reset fails.
    /// </summary>
    public static IDisposable? Connect(out string? whyNot)
    {
        whyNot = null;
        if (!OperatingSystem.IsLinux())
            return new Connection(0);
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            whyNot = "DISPLAY is not set; run it in a desktop session or under a virtual display such as Xvfb";
            return null;
        }
        try
        {
            var handle = XOpenDisplay(0);
            if (handle != 0)
                return new Connection(handle);
            whyNot = $"cannot connect to display {display}";
        }
        catch (DllNotFoundException)
        {
            whyNot = $"the X11 client library ({X11}) is not installed";
        }
        return null;
    }

    private sealed class Connection(nint handle) : IDisposable
    {
        private nint _handle = handle;

        public void Dispose()
        {
            // Closing a connection we opened cannot fail in a way worth acting on at exit.
            if (_handle != 0)
                _ = XCloseDisplay(_handle);
            _handle = 0;
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
