/*
 * Exercises the save service directly, without a scene: file format, error reports, recovery from
 * damage, and batched saves. Each test works in its own temporary folder, usually saving a small
 * probe, changing files on disk and loading again. Outcomes are read from three places: the
 * returned value or exception, the files in the folder, and the entries in the log or in the
 * analytics object shared with the service. A load that cannot use the main file turns to the
 * backup, so how many saves a test makes first decides whether there is one.
 */
using System.Security.Cryptography;
using System.Text;
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

public sealed class SaveServiceTests : IDisposable
{
    public sealed class Probe
    {
        public string? text;
        public int n;
        public float f;
    }

    /// <summary>
    /// Shares only n with Probe. The initial value of missing shows whether a key absent from the
    /// file leaves the field alone.
    /// </summary>
    public sealed class OtherProbe
    {
        public int n;
        public string? missing = "kept";
    }

    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets a folder and a service of its
    /// own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quorvel-save-" + Guid.NewGuid().ToString("N"));
    private readonly AppStorage _storage;
    private readonly GameAnalytics _analytics;
    private readonly JsonSerializable _service;

    public SaveServiceTests()
    {
        _storage = new AppStorage(_folder);
        _analytics = new GameAnalytics(_storage);
        _service = new JsonSerializable(SaveCipherSettings.Default, _storage, _analytics);
        Log.EchoToConsole = false;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PathOf(string name) => _storage.FullPath(name);

    /// <summary>
    /// Decrypts the file without the service, so the stored text itself can be checked. The IV
    /// comes from the settings and not from the file, which is also why equal records give equal
    /// bytes.
    /// </summary>
    private string Plaintext(string name)
    {
        using var aes = SaveCipherSettings.Default.CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(File.ReadAllBytes(PathOf(name)), aes.IV));
    }

    [Fact]
    public void Saving_the_same_record_twice_gives_identical_files_and_only_the_first_save_says_so()
    {
        Log.ClearHistory();
        var mark = Log.Entries.Count;
        var probe = new Probe { text = "a", n = 3, f = 12f };
        // Passing false for encrypted makes no difference to the bytes: the file equals the one
        // saved with true and decrypts below.
        Assert.True(_service.SaveData("/p.json", probe, encrypted: false));
        var first = File.ReadAllBytes(PathOf("/p.json"));
        Assert.True(_service.SaveData("/p.json", probe, true));

        Assert.Equal(first, File.ReadAllBytes(PathOf("/p.json")));
        Assert.Single(StateWorld.LogSince(mark), m => m == "write for the first time");
        Assert.Equal("{\"text\":\"a\",\"n\":3,\"f\":12.0}", Plaintext("/p.json"));
    }

    [Fact]
    public void A_sixteen_byte_record_takes_two_blocks()
    {
        var record = new { n = 1, m = "ab" };
        // The text is {"n":1,"m":"ab"}, exactly 16 characters. The cipher's padding adds a full
        // block when the length is already a multiple of 16, hence 32 bytes on disk.
        Assert.Equal(16, SaveJson.Serialize(record).Length);
        _service.SaveData("/s.json", record, true);
        Assert.Equal(32, new FileInfo(PathOf("/s.json")).Length);
    }

    [Fact]
    public void A_missing_file_logs_and_reports_twice_then_raises()
    {
        Log.ClearHistory();
        var mark = Log.Entries.Count;
        Assert.ThrowsAny<Exception>(() => _service.LoadData<Probe>("/none.json", true));

        // The missing file is reported where it is noticed and once more by the general failure
        // handling, in that order. The second report must not carry the folder's path.
        var lines = StateWorld.LogSince(mark);
        Assert.Equal("could not find the file", lines[0]);
        Assert.StartsWith("could not read due to: ", lines[1]);
        var errors = _analytics.Recorded.Where(e => e.Kind == AnalyticsKind.Error).Select(e => (string)e.Fields["message"]!).ToArray();
        Assert.Equal("Could not find the data file ", errors[0]);
        Assert.StartsWith("Data Loading Error: ", errors[1]);
        Assert.DoesNotContain(_folder, errors[1]);
    }

    [Fact]
    public void A_file_of_another_record_type_gives_its_matching_keys_and_keeps_the_rest()
    {
        _service.SaveData("/p.json", new Probe { text = "x", n = 7 }, true);
        var other = _service.LoadData<OtherProbe>("/p.json", true);
        Assert.Equal(7, other.n);
        Assert.Equal("kept", other.missing);
    }

    [Fact]
    public void Non_ascii_text_is_escaped_in_the_plaintext_and_reads_back_whole()
    {
        const string persian = "سلام 你好";
        _service.SaveData("/p.json", new Probe { text = persian }, true);
        Assert.All(Plaintext("/p.json"), c => Assert.True(c < 128));
        Assert.Equal(persian, _service.LoadData<Probe>("/p.json", true).text);
    }

    /// <summary>
    /// The probe saved by the test is 29 characters of JSON, so 32 bytes encrypted: cutting 5
    /// leaves 27, which is no whole number of blocks, and cutting 16 leaves one whole block without
    /// its padding. The JSON cases decrypt properly and must be refused for their content, and the
    /// huge one for exceeding MaxFileBytes.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "empty", _ => [] },
        { "truncated to a non-block length", b => b[..^5] },
        { "truncated by a block", b => b[..^16] },
        { "bit flipped in the last block", b => Flip(b, b.Length - 1) },
        { "bit flipped in the first block", b => Flip(b, 0) },
        { "random bytes", b => RandomNumberGenerator.GetBytes(b.Length) },
        { "wrong key", _ => Encrypt("{\"text\":\"x\"}", new SaveCipherSettings(Convert.ToBase64String(new byte[32]), Convert.ToBase64String(new byte[16]))) },
        { "json of the wrong type", _ => Encrypt("[1,2,3]", SaveCipherSettings.Default) },
        { "json null", _ => Encrypt("null", SaveCipherSettings.Default) },
        { "huge", _ => new byte[JsonSerializable.MaxFileBytes + 16] },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_without_backup_fails_to_load_and_is_kept_aside(string damage, Func<byte[], byte[]> spoil)
    {
        // A single save leaves no backup, so a damaged file has nothing to fall back on.
        _service.SaveData("/p.json", new Probe { text = "good", n = 1 }, true);
        var damaged = spoil(File.ReadAllBytes(PathOf("/p.json")));
        File.WriteAllBytes(PathOf("/p.json"), damaged);

        var loaded = Record.Exception(() => _service.LoadData<Probe>("/p.json", true));

        // A flip in the first block garbles one JSON block, which can still parse as a record.
        if (loaded is null)
        {
            Assert.Equal("bit flipped in the first block", damage);
        }
        else
        {
            Assert.False(File.Exists(PathOf("/p.json")), damage);
            var aside = Assert.Single(Directory.GetFiles(_folder, "p.json.*" + SaveFiles.SetAsideSuffix));
            // The file set aside must hold the damaged bytes unchanged, so that nothing is lost by
            // moving it.
            Assert.Equal(damaged, File.ReadAllBytes(aside));
        }
    }

    [Fact]
    public void A_damaged_file_is_restored_from_the_previous_good_save()
    {
        _service.SaveData("/p.json", new Probe { n = 1 }, true);
        _service.SaveData("/p.json", new Probe { n = 2 }, true);
        File.WriteAllBytes(PathOf("/p.json"), [1, 2, 3]);

        Assert.Equal(1, _service.LoadData<Probe>("/p.json", true).n);
        Assert.Single(Directory.GetFiles(_folder, "p.json.*" + SaveFiles.SetAsideSuffix));
    }

    [Fact]
    public void A_write_killed_before_the_replace_leaves_the_previous_file_readable()
    {
        _service.SaveData("/p.json", new Probe { n = 1 }, true);
        // The temporary file is complete but the process died before it replaced the save.
        File.WriteAllBytes(PathOf("/p.json") + SaveFiles.TempSuffix, [9, 9, 9]);

        // The leftover temporary file is ignored by the load and overwritten by the next save. As
        // only one save came before, there is no old backup to keep under the temporary name, and
        // it must be gone afterwards.
        Assert.Equal(1, _service.LoadData<Probe>("/p.json", true).n);
        Assert.True(_service.SaveData("/p.json", new Probe { n = 2 }, true));
        Assert.Equal(2, _service.LoadData<Probe>("/p.json", true).n);
        Assert.False(File.Exists(PathOf("/p.json") + SaveFiles.TempSuffix));
    }

    [Fact]
    public void A_failed_write_reports_false_and_leaves_the_file_as_it_was()
    {
        _service.SaveData("/p.json", new Probe { n = 1 }, true);
        // A directory under the temporary file's name makes writing that file fail, which stands
        // in for a disk error.
        Directory.CreateDirectory(PathOf("/p.json") + SaveFiles.TempSuffix);

        Assert.False(_service.SaveData("/p.json", new Probe { n = 2 }, true));
        Assert.Equal(1, _service.LoadData<Probe>("/p.json", true).n);
        Assert.StartsWith("Data Saving Error: ", (string)_analytics.Recorded.Last(e => e.Kind == AnalyticsKind.Error).Fields["message"]!);
    }

    [Fact]
    public void A_save_that_changes_nothing_leaves_the_file_and_its_backup_alone()
    {
        _service.SaveData("/p.json", new Probe { n = 1 }, true);
        _service.SaveData("/p.json", new Probe { n = 2 }, true);

        Assert.True(_service.SaveData("/p.json", new Probe { n = 2 }, true));
        // Tearing the file makes the load read the backup, which shows what the backup holds.
        File.WriteAllBytes(PathOf("/p.json"), [1, 2, 3]);
        // Had the unchanged save been written, the backup would hold 2 rather than the save before it.
        Assert.Equal(1, _service.LoadData<Probe>("/p.json", true).n);
    }

    [Fact]
    public void Saves_written_side_by_side_each_report_their_own_outcome()
    {
        _service.SaveData("/a.json", new Probe { n = 1 }, true);
        _service.SaveData("/b.json", new Probe { n = 1 }, true);
        Directory.CreateDirectory(PathOf("/b.json") + SaveFiles.TempSuffix);
        // Only the save of b is blocked by a directory; c has no earlier file. Preparing, writing
        // and finishing are separate steps, and Finish gives the result of its own save, so the
        // failure of b must not spoil a or c.
        var saves = new[] { _service.PrepareSave("/a.json", new Probe { n = 2 }), _service.PrepareSave("/b.json", new Probe { n = 2 }), _service.PrepareSave("/c.json", new Probe { n = 2 }) };

        SaveBatch.WriteAll(saves);

        Assert.Equal([true, false, true], saves.Select(s => s.Finish()));
        Assert.Equal([2, 1, 2], new[] { "/a.json", "/b.json", "/c.json" }.Select(f => _service.LoadData<Probe>(f, true).n));
        Assert.Single(_analytics.Recorded, e => e.Kind == AnalyticsKind.Error && ((string)e.Fields["message"]!).StartsWith("Data Saving Error: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_cipher_pair_is_a_setting_with_a_built_in_default()
    {
        // Key and IV are Base64 text: 32 bytes take 44 characters and 16 bytes take 24.
        Assert.Equal(44, SaveCipherSettings.Default.Key.Length);
        Assert.Equal(24, SaveCipherSettings.Default.IV.Length);
        // Only the key is set, so the IV must still come from the default. The variable belongs to
        // the whole process, so it is removed in the finally block even if an assert fails.
        Environment.SetEnvironmentVariable(SaveCipherSettings.KeyVariable, Convert.ToBase64String(new byte[32]));
        try
        {
            Assert.NotEqual(SaveCipherSettings.Default.Key, SaveCipherSettings.FromEnvironment().Key);
            Assert.Equal(SaveCipherSettings.Default.IV, SaveCipherSettings.FromEnvironment().IV);
        }
        finally
        {
            Environment.SetEnvironmentVariable(SaveCipherSettings.KeyVariable, null);
        }
    }

    /// <summary>
    /// Works on a copy and inverts a single bit, so the result differs from the input whatever the
    /// byte was: 0x01 becomes 0x11.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x10;
        return copy;
    }

    /// <summary>
    /// Produces files that decrypt under the given cipher but hold text of the test's choosing,
    /// which SaveData would not write for a Probe.
    /// </summary>
    private static byte[] Encrypt(string json, SaveCipherSettings cipher)
    {
        using var aes = cipher.CreateCipher();
        return aes.EncryptCbc(Encoding.ASCII.GetBytes(json), aes.IV);
    }
}
