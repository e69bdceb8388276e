using System.Security.Cryptography;
using System.Text;
using Quorvel.Engine;
using Quorvel.Engine.Services;

namespace Quorvel.Game.State;

/// <summary>
/// The SHA-256 of a save file and of its backup, kept beside them as "stats.json.digest" so that a file
/// changed after it was written (a flipped bit that still parses) is noticed. The save files' own format
/// stays as it is; a file without a digest loads as before. The digest is written before the file it
/// describes and names both generations, so a crash between the two writes leaves every file matching.
/// </summary>
internal sealed record SaveDigest(string? Current, string? Backup)
{
    public const string Suffix = ".digest";

    // Keeps every digest the same length, so a rewrite in place never shortens the file.
    private static readonly string NoBackup = new('-', 64);

    public bool IsEmpty => Current is null && Backup is null;

    public static SaveDigest None { get; } = new(null, null);

    /// <summary>True when the bytes are one of the generations named, or no digest is known for them.</summary>
    public bool Matches(ReadOnlySpan<byte> fileBytes, bool isBackup)
    {
        if (IsEmpty || (isBackup && Backup is null))
            return true;
        var hash = Hash(fileBytes);
        return hash == Current || hash == Backup;
    }

    /// <summary>The digest kept beside a save; none when it is missing or unreadable.</summary>
    public static SaveDigest Read(string savePath)
    {
        var file = savePath + Suffix;
        if (!File.Exists(file))
            return None;
        try
        {
            var lines = File.ReadAllText(file).Split('\n');
            var current = HashOrNull(lines[0]);
            var backup = lines.Length > 1 ? HashOrNull(lines[1]) : null;
            if (current is null)
                Log.Warning($"{Path.GetFileName(file)} is unreadable; its save is not checked");
            return current is null ? None : new SaveDigest(current, backup);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(file)} could not be read: {e.Message}");
            return None;
        }
    }

    /// <summary>
    /// Before the new bytes are written: the outgoing file, if any, is about to become the backup. The
    /// digest is rewritten in place at a fixed length and not flushed on its own, which would double a
    /// save's cost: a torn digest reads as none, and a stale one at worst brings back the backup.
    /// </summary>
    public static void WriteBeforeCommit(string savePath, OutgoingFile outgoing, ReadOnlySpan<byte> newBytes)
    {
        var old = Read(savePath);
        var backup = outgoing.Exists ? HashOfOutgoing(outgoing.Bytes, old) : old.Backup;
        Write(savePath, Hash(newBytes), backup);
    }

    /// <summary>
    /// A save left unwritten because the file already holds its bytes still needs a digest that vouches
    /// for it: an older copy of the game left none, or a digest lost in a crash names older generations.
    /// </summary>
    public static void VouchForUnchanged(string savePath, ReadOnlySpan<byte> fileBytes)
    {
        var old = Read(savePath);
        if (!old.IsEmpty && old.Matches(fileBytes, isBackup: false))
            return;
        var backupFile = OutgoingFile.Read(savePath + SaveFiles.BackupSuffix);
        var backup = backupFile.Exists ? HashOfOutgoing(backupFile.Bytes, old) : null;
        Write(savePath, Hash(fileBytes), backup);
    }

    private static void Write(string savePath, string current, string? backup)
    {
        var text = current + "\n" + (backup ?? NoBackup) + "\n";
        DiskSteps.Announce(DiskStep.Write, savePath + Suffix);
        using var stream = new FileStream(savePath + Suffix, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(Encoding.ASCII.GetBytes(text));
        stream.SetLength(text.Length);
    }

    // The outgoing file is hashed, not trusted to be the one the digest names: an earlier run may have
    // stopped between the two writes. A changed or unreadable file keeps a hash it will not match.
    private static string? HashOfOutgoing(byte[]? bytes, SaveDigest old)
    {
        if (bytes is null)
            return old.Current;
        var hash = Hash(bytes);
        return old.IsEmpty || hash == old.Current || hash == old.Backup ? hash : old.Current;
    }

    private static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    private static string? HashOrNull(string line)
    {
        var text = line.Trim();
        return text.Length == 64 && text.All(char.IsAsciiHexDigitLower) ? text : null;
    }
}
