using System.Runtime.InteropServices;

namespace Quorvel.Engine.Services;

/// <summary>A second name for an existing file, on the systems whose file systems have them.</summary>
public static partial class HardLink
{
    private const int NoSuchFile = 2, NameTaken = 17;

    public static bool IsSupported { get; } = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>
    /// Links <paramref name="existing"/> as <paramref name="link"/>, replacing a file left under that name;
    /// false when there is no file to link.
    /// </summary>
    public static bool TryCreate(string existing, string link)
    {
        for (var attempt = 0; ; attempt++)
        {
            if (Link(existing, link) == 0)
                return true;
            var error = Marshal.GetLastPInvokeError();
            if (error == NoSuchFile && !File.Exists(existing))
                return false;
            if (error != NameTaken || attempt > 0)
                throw new IOException($"{Path.GetFileName(existing)} could not be linked as {Path.GetFileName(link)}: {Marshal.GetPInvokeErrorMessage(error)}");
            File.Delete(link);
        }
    }

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string link);
}
