using System.Buffers;

namespace Quorvel.Bench;

/// <summary>
/// What a process holds resident, grouped by who mapped it, read from /proc/PID/smaps: the graphics
/// driver, the .NET runtime and framework, compiled managed code, the game's own assemblies and native
/// libraries, and the heaps.
/// </summary>
public sealed class ResidentBreakdown
{
    private static readonly string[] Groups = ["graphics driver", "runtime and framework", "JIT-compiled code", "game and its libraries", "other native libraries", "heaps and anonymous"];

    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdef");

    private readonly long[] _bytes = new long[Groups.Length];

    private ResidentBreakdown()
    {
    }

    /// <summary>The breakdown of a running process; null when the system has no smaps for it.</summary>
    public static ResidentBreakdown? Read(int pid)
    {
        var breakdown = new ResidentBreakdown();
        var group = Groups.Length - 1;
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/smaps"))
            {
                if (IsMappingHeader(line))
                    group = GroupOf(MappedName(line));
                else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                    breakdown._bytes[group] += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
            }
        }
        catch (IOException)
        {
            return null;
        }
        return breakdown;
    }

    public override string ToString() =>
        string.Join(", ", Groups.Select((name, i) => $"{name} {_bytes[i] >> 20} MB"));

    // A mapping's header starts with its address range ("7f12a000-7f12b000 r-xp ..."); its fields are single words.
    private static bool IsMappingHeader(string line)
    {
        var dash = line.IndexOf('-');
        return dash > 0 && line.AsSpan(0, dash).IndexOfAnyExcept(HexDigits) < 0;
    }

    private static string MappedName(string header)
    {
        var fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        return fields.Length == 6 ? fields[5].Trim() : "";
    }

    private static readonly string[] DriverPrefixes = ["libLLVM", "libgallium", "libGL", "libglapi", "libz3", "libdrm", "libEGL"];
    private static readonly string[] RuntimePrefixes = ["System.", "Microsoft.", "netstandard", "mscorlib", "libcoreclr", "libclrjit", "libSystem.", "libhostfxr", "libhostpolicy"];

    private static int GroupOf(string mapped)
    {
        var file = Path.GetFileName(mapped);
        if (mapped.Contains("memfd:doublemapper", StringComparison.Ordinal))
            return 2;
        if (!mapped.StartsWith('/'))
            return 5;
        if (DriverPrefixes.Any(p => file.StartsWith(p, StringComparison.Ordinal)) || file.Contains("_dri.", StringComparison.Ordinal) || mapped.StartsWith("/SYSV", StringComparison.Ordinal))
            return 0;
        if (RuntimePrefixes.Any(p => file.StartsWith(p, StringComparison.Ordinal)))
            return 1;
        if (mapped.StartsWith(ProgramFolder, StringComparison.Ordinal))
            return 3;
        return 4;
    }

    private static string ProgramFolder => Path.GetDirectoryName(Path.GetFullPath(ProgramRun.ProgramPath)) + Path.DirectorySeparatorChar;
}
