/*
 * Tests how a load chooses between a save and its backup with the help of the digest file beside
 * them. Tests write through the real service and then replace, delete or restore files on disk
 * behind its back, so that the digest no longer fits them. The value of n tells which generation
 * was read: after saves of 1 and 2 the file holds 2 and the backup 1, while 8 and 9 only come from
 * forged files.
 */
using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

/// <summary>A save that changed after it was written is noticed by the digest beside it, without changing the save's own format.</summary>
public sealed class SaveDigestTests : IDisposable
{
    public sealed class Probe
    {
        public int n;
    }

    private const string File1 = "/p.json";
    private readonly SaveFolder _saves = new();
    private JsonSerializable Service => _saves.Service;
    private AppStorage Storage => _saves.Storage;

    public void Dispose() => _saves.Dispose();

    private string Save => Storage.FullPath(File1);
    private string Backup => Save + SaveFiles.BackupSuffix;
    private string Digest => Save + ".digest";

    /// <summary>The bytes a proper save of n gives, written by no one who updates the digest.</summary>
    private byte[] ForgedFile(int n)
    {
        // A second storage with the same cipher settings gives bytes the tested service can
        // decrypt and parse, while the digest in the main folder stays as it was.
        var other = new AppStorage(Path.Combine(_saves.Folder, "other"));
        new JsonSerializable(SaveCipherSettings.Default, other, new GameAnalytics(other)).SaveData(File1, new Probe { n = n }, true);
        return File.ReadAllBytes(other.FullPath(File1));
    }

    /// <summary>
    /// An expected 1 means the load fell back to the backup, 9 that the changed file was accepted,
    /// and 2 that the last proper save was still read.
    /// </summary>
    public static TheoryData<string, int> Cases => new()
    {
        { "untouched", 2 },
        { "changed file that still reads", 1 },
        { "changed file and changed backup", 9 },
        { "changed file and torn backup", 9 },
        { "no digest, as an older copy of the game leaves", 9 },
        { "unreadable digest", 9 },
        { "run stopped between the digest and the file", 2 },
        { "run stopped between the digest and the file, then saved and torn", 2 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_save_is_read_from_the_generation_its_digest_vouches_for(string damage, int expected)
    {
        Service.SaveData(File1, new Probe { n = 1 }, true);
        Service.SaveData(File1, new Probe { n = 2 }, true);
        switch (damage)
        {
            case "changed file that still reads":
                File.WriteAllBytes(Save, ForgedFile(9));
                break;
            // The digest matches neither file here, so the load takes the main file, which still
            // parses, rather than failing.
            case "changed file and changed backup":
                File.WriteAllBytes(Save, ForgedFile(9));
                File.WriteAllBytes(Backup, ForgedFile(8));
                break;
            case "changed file and torn backup":
                File.WriteAllBytes(Save, ForgedFile(9));
                File.WriteAllBytes(Backup, [1, 2, 3]);
                break;
            case "no digest, as an older copy of the game leaves":
                File.WriteAllBytes(Save, ForgedFile(9));
                File.Delete(Digest);
                break;
            case "unreadable digest":
                File.WriteAllBytes(Save, ForgedFile(9));
                File.WriteAllText(Digest, "not a digest");
                break;
            case "run stopped between the digest and the file":
                StopBetweenDigestAndFile();
                break;
            case "run stopped between the digest and the file, then saved and torn":
                StopBetweenDigestAndFile();
                // This save pushes the file holding 2 into the backup. Tearing the new file then
                // leaves that backup as the one readable generation, and the digest must still
                // accept it.
                Service.SaveData(File1, new Probe { n = 4 }, true);
                File.WriteAllBytes(Save, [1, 2, 3]);
                break;
        }

        Assert.Equal(expected, Service.LoadData<Probe>(File1, true).n);
    }

    [Fact]
    public void A_changed_file_is_kept_aside_and_the_next_save_is_vouched_for_again()
    {
        Service.SaveData(File1, new Probe { n = 1 }, true);
        Service.SaveData(File1, new Probe { n = 2 }, true);
        File.WriteAllBytes(Save, ForgedFile(9));

        Assert.Equal(1, Service.LoadData<Probe>(File1, true).n);
        Assert.Single(Directory.GetFiles(_saves.Folder, "p.json.*" + SaveFiles.SetAsideSuffix));
        Service.SaveData(File1, new Probe { n = 3 }, true);
        // The file is torn and the backup parses but is not the one the digest knows, so nothing
        // is left to load and the call must raise. A return value of 8 would mean the backup was
        // taken unchecked.
        File.WriteAllBytes(Backup, ForgedFile(8));
        File.WriteAllBytes(Save, [1, 2, 3]);
        Assert.ThrowsAny<Exception>(() => Service.LoadData<Probe>(File1, true));
    }

    public static TheoryData<string, int> UnchangedSaves => new()
    {
        { "no digest, as an older copy of the game leaves, then the file changed", 1 },
        { "digest lost in a crash, naming the two generations before", 3 },
    };

    /// <summary>A save left unwritten because nothing changed still leaves a digest that vouches for the file.</summary>
    [Theory]
    [MemberData(nameof(UnchangedSaves))]
    public void A_save_that_changes_nothing_leaves_a_digest_that_vouches_for_the_file(string damage, int expected)
    {
        Service.SaveData(File1, new Probe { n = 1 }, true);
        Service.SaveData(File1, new Probe { n = 2 }, true);
        var olderDigest = File.ReadAllBytes(Digest);
        if (damage.StartsWith("no digest", StringComparison.Ordinal))
        {
            // Saving 2 again changes nothing in the file but must bring the digest back. Only then
            // is the forged 9 turned down in favour of the backup, which holds 1.
            File.Delete(Digest);
            Service.SaveData(File1, new Probe { n = 2 }, true);
            File.WriteAllBytes(Save, ForgedFile(9));
        }
        else
        {
            // The file now holds 3 and the backup 2, while the restored digest dates from the save
            // of 2. The repeated save of 3 has to renew it, otherwise the backup would be the
            // better match and 2 would come back.
            Service.SaveData(File1, new Probe { n = 3 }, true);
            File.WriteAllBytes(Digest, olderDigest);
            Service.SaveData(File1, new Probe { n = 3 }, true);
        }

        Assert.Equal(expected, Service.LoadData<Probe>(File1, true).n);
    }

    // The digest of a third save reached the disk, its file did not.
    private void StopBetweenDigestAndFile()
    {
        var save = File.ReadAllBytes(Save);
        var backup = File.ReadAllBytes(Backup);
        // The full save updates the digest, file and backup; putting the last two back leaves the
        // digest as its only trace.
        Service.SaveData(File1, new Probe { n = 3 }, true);
        File.WriteAllBytes(Save, save);
        File.WriteAllBytes(Backup, backup);
    }
}
