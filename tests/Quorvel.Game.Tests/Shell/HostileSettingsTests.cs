/*
 * Feeds malformed or oversized input to the online settings loader and the remote configuration
 * parser, and checks that the results stay usable and the log stays short. Settings go through a
 * real file in a temporary folder that belongs to one test case, since xUnit creates a new
 * instance of the class for each.
 */
using Quorvel.Engine;
using Quorvel.Engine.Services;
using Quorvel.Game.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Shell;

public sealed class HostileSettingsTests : IDisposable
{
    private readonly AppStorage _storage = new(Path.Combine(Path.GetTempPath(), "quorvel-settings-" + Guid.NewGuid().ToString("N")));

    public HostileSettingsTests() => Log.EchoToConsole = false;

    /// <summary>
    /// Directory.Delete throws when the folder is missing, so the storage folder must exist even
    /// after a test that writes no file.
    /// </summary>
    public void Dispose() => Directory.Delete(_storage.DataFolder, recursive: true);

    public static TheoryData<string> OnlineSettingsTexts => HostileJson.With(
        HostileJson.Members("gameApiHost", "probeUrls", "probeTimeoutSeconds", "contentSource", "testerPassword"));

    /// <summary>
    /// Whatever the text holds, strings and list entries come back non-null, the timeout lies
    /// between 0.1 and 30 s, and the content source is not empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(OnlineSettingsTexts))]
    public void Online_settings_from_any_text_keep_usable_values(string text)
    {
        _storage.WriteAllText(OnlineSettings.FileName, text);

        var settings = OnlineSettings.Load(_storage);

        Assert.NotNull(settings.gameApiHost);
        Assert.NotNull(settings.testerPassword);
        Assert.All(settings.probeUrls, Assert.NotNull);
        Assert.InRange(settings.ProbeTimeout.TotalSeconds, 0.1, 30);
        Assert.NotEmpty(settings.ContentSource);
    }

    /// <summary>
    /// Of 100,000 keys, the call returns the first and logs LoggedKeys lines plus one more.
    /// Counting from the mark leaves out entries logged earlier.
    /// </summary>
    [Fact]
    public void A_huge_remote_configuration_logs_its_first_keys_only()
    {
        var json = "{" + string.Join(",", Enumerable.Range(0, 100_000).Select(i => $"\"k{i}\":\"{i}\"")) + "}";
        var mark = Log.Entries.Count;

        Assert.Equal("k0", RemoteConfigGA.ConvertJsonToDictionary(json));

        var lines = Log.Entries.Skip(mark).ToArray();
        Assert.Equal(RemoteConfigGA.LoggedKeys + 1, lines.Length);
        Assert.All(lines, l => Assert.True(l.Message.Length < 1_000));
    }
}
