using System.Runtime.InteropServices;

namespace Quorvel.Engine.Services;

/// <summary>A second name for an existing file, on the systems whose file systems have them.</summary>
public static partial class HardLink
{
    private const int NameTaken = 17;

    public static bool IsSupported { get; } = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>
    /// Links <paramref name="existing"/> as <paramref name="link"/>, replacing a file left under that name;
    /// false when it cannot be linked: it is missing, or its file system has no links.
    /// </summary>
    public static bool TryCreate(string existing, string link)
    {
        DiskSteps.Announce(DiskStep.Link, link);
        if (Link(existing, link) == 0)
            return true;
        if (Marshal.GetLastPInvokeError() != NameTaken)
            return false;
        File.Delete(link);
        return Link(existing, link) == 0;
    }

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string link);
}
