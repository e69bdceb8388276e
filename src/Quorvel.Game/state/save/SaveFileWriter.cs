using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>
/// Writes a save file so that a crash at any moment leaves a readable copy: the new contents go to a
/// temporary file that is flushed to disk, then replace the file in one rename, the old file becoming
/// the backup.
/// </summary>
internal static class SaveFileWriter
{
    /// <summary>Writes the contents unless the file already holds exactly them.</summary>
    public static void WriteIfChanged(string path, byte[] contents)
    {
        if (Holds(path, contents))
            return;
        SaveDigest.WriteBeforeCommit(path, contents);
        var temp = WriteTemp(path, stream => stream.Write(contents));
        Commit(temp, path);
    }

    public static string WriteTemp(string path, Action<FileStream> write)
    {
        var temp = path + SaveFiles.TempSuffix;
        using var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None);
        write(stream);
        stream.Flush(flushToDisk: true);
        return temp;
    }

    public static void Commit(string temp, string path)
    {
        if (File.Exists(path))
            File.Replace(temp, path, path + SaveFiles.BackupSuffix, ignoreMetadataErrors: true);
        else
            File.Move(temp, path);
    }

    private static bool Holds(string path, byte[] contents)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists && info.Length == contents.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(contents);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable now: write it anew, which reports its own failure.
            return false;
        }
    }

    public static void DiscardTemp(string path)
    {
        try
        {
            File.Delete(path + SaveFiles.TempSuffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Temporary save file left behind: {e.Message}");
        }
    }
}
