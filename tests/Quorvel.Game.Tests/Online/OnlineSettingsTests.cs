/*
 * Writes one settings text per row into a fresh temporary folder, loads it through AppStorage and
 * checks which values come out. The folder is deleted even when a check fails.
 */
using Quorvel.Engine.Services;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Online;

public sealed class OnlineSettingsTests
{
    /// <summary>
    /// Explicit nulls, text that is not JSON and a number in place of a string must load without
    /// throwing and give the default host; the probe list and password keep their defaults in each
    /// row.
    /// </summary>
    [Theory]
    [InlineData("""{"consoleHost":"http://127.0.0.1:9"}""", "http://127.0.0.1:9")]
    [InlineData("""{"consoleHost":null,"probeUrls":null,"testerPassword":null}""", "https://console.quorvel.game")]
    [InlineData("not json at all", "https://console.quorvel.game")]
    [InlineData("""{"consoleHost":42}""", "https://console.quorvel.game")]
    public void The_data_folder_file_overrides_what_it_names_and_anything_unreadable_keeps_the_defaults(string file, string consoleHost)
    {
        var folder = Path.Combine(Path.GetTempPath(), "quorvel-settings-" + Guid.NewGuid().ToString("N"));
        try
        {
            var storage = new AppStorage(folder);
            storage.WriteAllText(OnlineSettings.FileName, file);
            var settings = OnlineSettings.Load(storage);
            Assert.Equal(consoleHost, settings.consoleHost);
            Assert.Equal(3, settings.probeUrls.Length);
            Assert.Equal("openSesame", settings.testerPassword);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
