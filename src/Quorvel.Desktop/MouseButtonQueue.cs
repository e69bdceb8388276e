using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>
/// Queues every press and release of the left mouse button as the window system delivers it. Raylib
/// keeps only the button's state at the end of its event poll, so a click whose press and release fall
/// between two frames would vanish; this listens to the window library's button callback beside Raylib's.
/// </summary>
internal static unsafe class MouseButtonQueue
{
    private const int LeftButton = 0;
    private const int Press = 1;

    private static readonly List<(Vector2 Window, bool Down)> Pending = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;

    /// <summary>Starts listening on the open window; false, with the reason logged, where the window library cannot be reached.</summary>
    public static bool Attach()
    {
        if (!TryFindWindowLibrary(out var getContext, out var setCallback, out var reason))
        {
            Log.Warning($"Quick clicks inside one frame may be lost: {reason}");
            return false;
        }
        var window = ((delegate* unmanaged[Cdecl]<nint>)getContext)();
        if (window == 0)
        {
            Log.Warning("Quick clicks inside one frame may be lost: the window has no current context");
            return false;
        }
        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)setCallback;
        _raylibCallback = set(window, &OnButton);
        return true;
    }

    /// <summary>Hands over the presses and releases since the last call, oldest first, in window pixels.</summary>
    public static void Drain(List<(Vector2 Window, bool Down)> into)
    {
        into.AddRange(Pending);
        Pending.Clear();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // Raylib first, so the cursor position and its own button state are what it knows of this event.
        if (_raylibCallback is not null)
            _raylibCallback(window, button, action, mods);
        if (button == LeftButton)
            Pending.Add((Raylib.GetMousePosition(), action == Press));
    }

    private static bool TryFindWindowLibrary(out nint getContext, out nint setCallback, out string reason)
    {
        getContext = setCallback = 0;
        if (!OperatingSystem.IsLinux())
        {
            reason = "the button callback is reached only on Linux";
            return false;
        }
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "InitWindow", out var initWindow))
        {
            reason = "the Raylib library is not loaded";
            return false;
        }
        var path = LoadedFileHolding(initWindow);
        if (path is null)
        {
            reason = "the Raylib library's file was not found";
            return false;
        }
        var offsets = ElfSymbols.Find(path, ["InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback"]);
        if (offsets.Count < 3)
        {
            reason = $"{path} does not list the window library's functions";
            return false;
        }
        var imageBase = initWindow - (nint)offsets["InitWindow"];
        getContext = imageBase + (nint)offsets["glfwGetCurrentContext"];
        setCallback = imageBase + (nint)offsets["glfwSetMouseButtonCallback"];
        reason = "";
        return true;
    }

    /// <summary>The file mapped at the address in this process, read from the process's own memory map.</summary>
    private static string? LoadedFileHolding(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6)
                continue;
            var range = parts[0].Split('-');
            var from = Convert.ToUInt64(range[0], 16);
            var to = Convert.ToUInt64(range[1], 16);
            if ((ulong)address >= from && (ulong)address < to)
                return parts[5].Trim();
        }
        return null;
    }
}
