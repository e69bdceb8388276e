/*
 * Tests the replace step of a save, where file, backup and temporary file change places, against
 * runs that stop halfway. The first test builds the leftovers of a stopped run by hand with hard
 * links; the second uses DiskFault to stop a save at each step in turn. Both then go on saving and
 * check which n can be read back.
 */
using Quorvel.Engine.Services;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

/// <summary>
/// The backup a save pushes out is kept as the next temporary file; whatever a stopped run left behind,
/// that file must never be the save or its backup under another name.
/// </summary>
public sealed class SaveReplaceTests : IDisposable
{
    public sealed class Probe
    {
        public int n;
    }

    private const string File1 = "/p.json";
    private readonly SaveFolder _saves = new();

    public void Dispose() => _saves.Dispose();

    private string Save => _saves.Storage.FullPath(File1);
    private string Backup => Save + SaveFiles.BackupSuffix;
    private string Temp => Save + SaveFiles.TempSuffix;

    private void SaveN(int n) => Assert.True(_saves.Service.SaveData(File1, new Probe { n = n }, true));

    private int Load() => _saves.Service.LoadData<Probe>(File1, true).n;

    public static TheoryData<string> StoppedRuns => new()
    {
        "nothing left behind",
        "stopped after the old backup got its second name",
        "stopped after the file got its second name",
        "stopped with the file linked in as its own backup",
    };

    [Theory]
    [MemberData(nameof(StoppedRuns))]
    public void The_temporary_file_left_after_a_save_is_neither_the_save_nor_its_backup(string stoppedRun)
    {
        // Three saves bring all the names into play: the file holds 3, the backup 2, and the
        // pushed-out 1 is left for the temporary name.
        SaveN(1);
        SaveN(2);
        SaveN(3);
        switch (stoppedRun)
        {
            case "stopped after the old backup got its second name":
                Assert.True(HardLink.TryCreate(Backup, Temp + ".next"));
                break;
            case "stopped after the file got its second name":
                Assert.True(HardLink.TryCreate(Save, Backup + ".next"));
                break;
            case "stopped with the file linked in as its own backup":
                File.Delete(Backup);
                Assert.True(HardLink.TryCreate(Save, Backup));
                break;
        }

        SaveN(4);
        SaveN(5);
        // This writes into the existing file in place. If the temporary name still shared its data
        // with the save or the backup, that one would be torn too and one of the loads below would
        // fail.
        File.WriteAllBytes(Temp, [1, 2, 3]);

        Assert.Equal(5, Load());
        File.WriteAllBytes(Save, [1, 2, 3]);
        Assert.Equal(4, Load());
        Assert.Empty(Directory.GetFiles(_saves.Folder, "*.next"));
    }

    [Fact]
    public void A_save_stopped_at_any_of_its_steps_reads_back_as_the_old_record_or_the_new_and_the_next_save_holds()
    {
        SaveN(1);
        SaveN(2);
        int steps;
        using (var counting = DiskFault.Counting())
        {
            SaveN(3);
            steps = counting.Steps;
        }
        // Without this lower bound, a counter that saw no steps would leave the loop below empty
        // and the test passing.
        Assert.True(steps >= 5, $"a replacing save takes {steps} steps");

        for (var k = 1; k <= steps; k++)
        {
            // For k = 1 the old record is 3 and the new one 101; either may be read, but nothing
            // else. The save of 201 must then succeed and becomes the old record for k = 2.
            var before = Load();
            using (DiskFault.KilledAt(k))
                _saves.Service.SaveData(File1, new Probe { n = 100 + k }, true);

            Assert.Contains(Load(), new[] { before, 100 + k });
            SaveN(200 + k);
            Assert.Equal(200 + k, Load());
        }
    }
}
