using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// Hands the C heap's free pages back to the system. The graphics driver keeps textures on that heap,
/// and the heap holds on to what a released texture leaves in its middle; only the GNU C library can be
/// asked to give it back, so elsewhere this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    public static void ReturnFreePages()
    {
        if (_unavailable)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
