namespace Quorvel.Game.State;

/// <summary>
/// A save file as it stood on disk before a write, read once: its bytes are both what the new contents
/// are compared with and what the digest hashes as the coming backup.
/// </summary>
internal sealed class OutgoingFile
{
    private OutgoingFile(bool exists, byte[]? bytes)
    {
        Exists = exists;
        Bytes = bytes;
    }

    public bool Exists { get; }

    /// <summary>Null when the file is missing, could not be read or is too long to be a save.</summary>
    public byte[]? Bytes { get; }

    public bool Holds(ReadOnlySpan<byte> contents) => Bytes is not null && Bytes.AsSpan().SequenceEqual(contents);

    public static OutgoingFile Read(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
                return new OutgoingFile(false, null);
            if (info.Length > JsonSerializable.MaxFileBytes)
                return new OutgoingFile(true, null);
            return new OutgoingFile(true, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable now: it is written anew, which reports its own failure.
            return new OutgoingFile(File.Exists(path), null);
        }
    }
}
