/*
 * Checks how preferences, stored files, the device id and seeded random numbers behave, against a
 * real folder on disk. xUnit builds a new instance for each test case, so each case works in its
 * own folder under the temp path, and Dispose removes it afterwards. A restart is imitated by
 * building a second store on the same folder, which has to read back what the first one saved. The
 * log is shared static state, so the test that reads it clears it first.
 */
using Quorvel.Engine.Services;

namespace Quorvel.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quorvel-storage-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and the random number test never creates
        // one.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, true);
    }

    [Theory]
    [InlineData("the target is a folder")]
    [InlineData("preferences over a folder")]
    public void A_failed_atomic_write_leaves_no_temporary_file(string fault)
    {
        var storage = new AppStorage(_folder);
        // A folder standing at the file's own path is what makes the write fail in both cases.
        Directory.CreateDirectory(storage.FullPath(fault == "the target is a folder" ? "settings.json" : PreferenceStore.FileName));

        if (fault == "the target is a folder")
        {
            Assert.ThrowsAny<IOException>(() => storage.WriteAllText("settings.json", "{}"));
        }
        else
        {
            var prefs = new PreferenceStore(storage);
            prefs.SetInt("coins", 5);
            // Here the failure must stay inside Save, as an exception would fail the test, while
            // the direct write above has to throw.
            prefs.Save();
        }

        Assert.Empty(Directory.GetFiles(_folder, "*" + AtomicFile.TempSuffix));
    }

    [Fact]
    public void A_float_that_is_not_a_number_does_not_stop_the_preferences_being_saved()
    {
        var first = new PreferenceStore(new AppStorage(_folder));
        // JSON has no number literal for NaN, so this value needs special handling; coins is set
        // beside it to show that the rest is still saved.
        first.SetFloat("volume", float.NaN);
        first.SetInt("coins", 7);
        first.Save();

        var second = new PreferenceStore(new AppStorage(_folder));
        Assert.Equal(7, second.GetInt("coins"));
        Assert.True(float.IsNaN(second.GetFloat("volume")));
    }

    [Fact]
    public void Preferences_survive_a_restart_with_their_kinds()
    {
        var first = new PreferenceStore(new AppStorage(_folder));
        first.SetInt("CategoryNameId", 3);
        first.SetFloat("volume", 0.25f);
        first.SetString("LocaleID", "fa");
        first.SetInt("gone", 1);
        first.DeleteKey("gone");
        first.Save();

        var second = new PreferenceStore(new AppStorage(_folder));
        Assert.Equal(3, second.GetInt("CategoryNameId"));
        Assert.Equal(0.25f, second.GetFloat("volume"));
        Assert.Equal("fa", second.GetString("LocaleID"));
        Assert.False(second.HasKey("gone"));
        Assert.Equal(7, second.GetInt("missing", 7));
    }

    [Fact]
    public void Unsaved_preferences_are_not_on_disk()
    {
        var store = new PreferenceStore(new AppStorage(_folder));
        store.SetInt("a", 1);
        // The second store sees only the disk, and the first has not called Save.
        Assert.False(new PreferenceStore(new AppStorage(_folder)).HasKey("a"));
    }

    [Fact]
    public void An_interrupted_write_leaves_the_previous_file_whole()
    {
        var storage = new AppStorage(_folder);
        var store = new PreferenceStore(storage);
        store.SetInt("coins", 500);
        store.Save();

        // A crash between writing the temporary file and moving it into place.
        File.WriteAllText(storage.FullPath(PreferenceStore.FileName + AtomicFile.TempSuffix), "{\"Ints\":{\"coi");

        // The reader must take 500 from the whole file and ignore the cut-off temporary one beside
        // it.
        Assert.Equal(500, new PreferenceStore(storage).GetInt("coins"));
    }

    [Fact]
    public void A_damaged_preferences_file_is_set_aside_and_logged()
    {
        var storage = new AppStorage(_folder);
        storage.WriteAllText(PreferenceStore.FileName, "{ not json");
        // Clear the log before building the store, because the constructor reads the file and logs
        // the damage.
        Log.ClearHistory();

        var store = new PreferenceStore(storage);

        Assert.False(store.HasKey("anything"));
        Assert.True(storage.Exists(PreferenceStore.FileName + ".corrupt"));
        Assert.Contains(Log.Entries, e => e.Kind == LogKind.Error && e.Message.Contains("damaged"));
    }

    /// <summary>
    /// A leading slash still lands under the data folder, and the write itself must create sub/dir,
    /// since nothing here does.
    /// </summary>
    [Theory]
    [InlineData("/stats.json")]
    [InlineData("stats.json")]
    [InlineData("sub/dir/file.bin")]
    public void Storage_round_trips_bytes_under_the_data_folder(string path)
    {
        var storage = new AppStorage(_folder);
        storage.WriteAllBytes(path, new byte[] { 1, 2, 3 });
        Assert.True(storage.Exists(path));
        Assert.Equal(new byte[] { 1, 2, 3 }, storage.ReadAllBytes(path));
        storage.Delete(path);
        Assert.False(storage.Exists(path));
    }

    [Theory]
    [InlineData("../outside.json")]
    [InlineData("/../../etc/passwd")]
    public void Storage_refuses_paths_that_leave_the_data_folder(string path)
    {
        var storage = new AppStorage(_folder);
        Assert.Throws<ArgumentException>(() => storage.WriteAllText(path, "x"));
    }

    [Fact]
    public void The_device_id_is_made_once_and_kept()
    {
        var id = new DeviceInfo(new AppStorage(_folder), "1.0.0").UniqueId;
        Assert.Equal(id, new DeviceInfo(new AppStorage(_folder), "1.0.0").UniqueId);
        Assert.NotEqual(id, new DeviceInfo(new AppStorage(_folder + "-other"), "1.0.0").UniqueId);
        // Dispose removes only _folder, so the sibling folder is deleted here.
        Directory.Delete(_folder + "-other", true);
    }

    [Fact]
    public void Seeded_random_ints_repeat_and_stay_in_the_half_open_range()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        // ToList draws the 500 numbers once. Left lazy, each later assertion would pull fresh
        // numbers from a and the comparison with b would fail.
        var draws = Enumerable.Range(0, 500).Select(_ => a.Range(0, 4)).ToList();
        Assert.Equal(draws, Enumerable.Range(0, 500).Select(_ => b.Range(0, 4)));
        Assert.All(draws, d => Assert.InRange(d, 0, 3));
        // All four values must turn up, which shows that 3 can be reached while the upper bound 4
        // cannot.
        Assert.Equal(new[] { 0, 1, 2, 3 }, draws.Distinct().Order());
        // An empty range gives back its lower bound instead of throwing.
        Assert.Equal(5, a.Range(5, 5));
    }
}
