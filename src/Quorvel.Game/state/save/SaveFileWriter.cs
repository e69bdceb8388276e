using Quorvel.Engine;
using Quorvel.Engine.Services;

namespace Quorvel.Game.State;

/// <summary>
/// Writes a save file so that a crash at any moment leaves a readable copy: the new contents go to a
/// temporary file that is flushed to disk, then replace the file in one rename, the old file becoming
/// the backup. Where files can have two names, the backup it pushes out is kept as the next temporary
/// file and rewritten in place, which spares the file system creating one file and freeing another at
/// every save.
/// </summary>
internal static class SaveFileWriter
{
    private const string NextSuffix = ".next";

    /// <summary>
    /// Writes the contents unless the file already holds exactly them; the old file is read once, for
    /// the comparison and for the digest.
    /// </summary>
    public static void WriteIfChanged(string path, byte[] contents)
    {
        var outgoing = OutgoingFile.Read(path);
        if (outgoing.Holds(contents))
        {
            SaveDigest.VouchForUnchanged(path, contents);
            return;
        }
        SaveDigest.WriteBeforeCommit(path, outgoing, contents);
        var temp = WriteTemp(path, contents);
        if (!File.Exists(path))
        {
            Rename(temp, path);
        }
        else if (!HardLink.IsSupported || !TryReplaceKeepingTheOldBackup(temp, path))
        {
            DiskSteps.Announce(DiskStep.Rename, path);
            File.Replace(temp, path, path + SaveFiles.BackupSuffix, ignoreMetadataErrors: true);
        }
    }

    private static string WriteTemp(string path, byte[] contents)
    {
        var temp = path + SaveFiles.TempSuffix;
        DiskSteps.Announce(DiskStep.Write, temp);
        using var file = File.OpenHandle(temp, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        RandomAccess.Write(file, contents, 0);
        RandomAccess.SetLength(file, contents.Length);
        RandomAccess.FlushToDisk(file);
        return temp;
    }

    // Every step is one link or rename, so the file and its backup always exist: the old backup first
    // gets a second name, the file is linked in as the backup, the temporary file replaces the file,
    // and the old backup becomes the next temporary file. False, with nothing changed, where the file
    // cannot be linked.
    private static bool TryReplaceKeepingTheOldBackup(string temp, string path)
    {
        var backup = path + SaveFiles.BackupSuffix;
        var nextTemp = temp + NextSuffix;
        var nextBackup = backup + NextSuffix;
        var keepsOldBackup = HardLink.TryCreate(backup, nextTemp);
        if (!HardLink.TryCreate(path, nextBackup))
        {
            if (keepsOldBackup)
                File.Delete(nextTemp);
            return false;
        }
        Rename(nextBackup, backup);
        Rename(temp, path);
        // A run that stopped between the backup's link and the replace left the file as its own
        // backup; that name stays, and the old backup must not be written over as a temporary file.
        if (File.Exists(nextBackup))
        {
            File.Delete(nextBackup);
            keepsOldBackup = false;
        }
        if (keepsOldBackup)
            Rename(nextTemp, temp);
        else
            File.Delete(nextTemp);
        return true;
    }

    private static void Rename(string from, string to)
    {
        DiskSteps.Announce(DiskStep.Rename, to);
        File.Move(from, to, overwrite: true);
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
