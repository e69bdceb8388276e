using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Game.Shell;

/// <summary>Stands in for identifiers in log lines: the same id always reads the same, and cannot be read back.</summary>
public static class SafeLog
{
    public static string Id(string id) => "#" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)))[..8];

    /// <summary>A reply in the log is cut short, so a huge or hostile body cannot flood it.</summary>
    public static string Excerpt(string text, int max = 300) => text.Length <= max ? text : text[..max] + "...";
}
