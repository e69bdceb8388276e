/*
 * Feeds malformed and extreme JSON to the three readers of stored data: preferences, pending
 * notifications and remote configuration. Each test writes the text under the file name that the
 * reader uses, creates the reader on the same storage and checks that it answers with defaults.
 * Preferences and notifications must also still save, which a second instance on the same folder
 * proves.
 */
using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;
using Quorvel.Tests.Shared;

namespace Quorvel.Engine.Tests;

/// <summary>Every file the engine reads from the data folder holds up to whatever JSON it finds there.</summary>
public sealed class HostileFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each one gets its own folder, which
    /// Dispose deletes.
    /// </summary>
    private readonly AppStorage _storage = new(Path.Combine(Path.GetTempPath(), "quorvel-hostile-" + Guid.NewGuid().ToString("N")));

    public HostileFileTests() => Log.EchoToConsole = false;

    public void Dispose() => Directory.Delete(_storage.DataFolder, recursive: true);

    /// <summary>
    /// The two added texts put null under the key that the test reads, and a number far beyond the
    /// range of int.
    /// </summary>
    public static TheoryData<string> Preferences => HostileJson.With(
        [.. HostileJson.Members("Ints", "Floats", "Strings"), "{\"Strings\":{\"pictureLink\":null}}", "{\"Ints\":{\"a\":1e20}}"]);

    [Theory]
    [MemberData(nameof(Preferences))]
    public void Preferences_read_as_defaults_from_any_text(string text)
    {
        _storage.WriteAllText(PreferenceStore.FileName, text);
        var store = new PreferenceStore(_storage);

        // The null stored for this key must come back as the empty default, not as null.
        Assert.Equal("", store.GetString("pictureLink"));
        store.SetInt("after", 1);
        store.Save();
        Assert.Equal(1, new PreferenceStore(_storage).GetInt("after"));
    }

    /// <summary>
    /// This file holds a list, so each generated object is wrapped in brackets. The added texts
    /// hold a null entry, null texts, and 200,000 due notifications that share one Id.
    /// </summary>
    public static TheoryData<string> Notifications => HostileJson.With(
        [.. HostileJson.Members("Id", "Due", "Title", "Message").Select(m => "[" + m + "]"),
         "[null,{\"Id\":1,\"Due\":\"2000-01-01T00:00:00\",\"Title\":null,\"Message\":null}]",
         "[" + string.Join(",", Enumerable.Repeat("{\"Id\":1,\"Due\":\"2000-01-01T00:00:00\",\"Title\":\"t\",\"Message\":\"m\"}", 200_000)) + "]"]);

    [Theory]
    [MemberData(nameof(Notifications))]
    public void Pending_notifications_read_from_any_text_show_without_fault(string text)
    {
        _storage.WriteAllText(DesktopNotificationScheduler.FileName, text);
        // With the clock at 2030, entries due in 2000 are long overdue, so ShowDue has to clear
        // them from Pending.
        var scheduler = new DesktopNotificationScheduler(_storage, new ManualClock(new DateTime(2030, 1, 1)));

        scheduler.ShowDue();
        scheduler.ShowDue();

        Assert.Empty(scheduler.Pending);
        scheduler.Schedule(4, TimeSpan.FromDays(1), "t", "m");
        // The new entry is due a day after the fixed clock, so a fresh scheduler at the same time
        // must read it back as still pending.
        Assert.Single(new DesktopNotificationScheduler(_storage, new ManualClock(new DateTime(2030, 1, 1))).Pending);
    }

    public static TheoryData<string> RemoteConfigurations => HostileJson.With(
        [.. HostileJson.Members("configs", "abId", "abVariantId"), "{\"configs\":{\"GemRush\":null,\"a\":[1,{}]}}"]);

    [Theory]
    [MemberData(nameof(RemoteConfigurations))]
    public void The_remote_configuration_reads_from_any_text(string text)
    {
        _storage.WriteAllText(RemoteConfigs.FileName, text);
        var remote = new RemoteConfigs(_storage);

        // Reading again must cope with the bad text too. Afterwards the properties must not be
        // null, and a missing key gives the caller's default.
        remote.Reload();

        Assert.Equal("0", remote.GetValueAsString("missing", "0"));
        Assert.NotNull(remote.ABTestingId);
        Assert.NotNull(remote.ContentAsString);
    }
}
