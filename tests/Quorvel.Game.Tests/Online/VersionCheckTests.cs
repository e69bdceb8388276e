/*
 * Tests how a server's version text is compared with the build's version, and when the update
 * panel appears. The comparison is checked directly; the rest runs through Visit, which builds a
 * fresh world with a saved detection count, points the check at a loopback server and returns the
 * panel's visibility with the new count. That count lives in preferences, so a caller passes in
 * the previous value to imitate repeated visits.
 */
using Quorvel.Engine;
using Quorvel.Game.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Online;

public sealed class VersionCheckTests
{
    /// <summary>
    /// Just the third number decides: 1.0.40 beats 2.0.39 because 40 is above 39, and 2.0.3 loses
    /// to 1.0.9 despite its larger first number. A missing, negative or non-numeric third part on
    /// either side gives false.
    /// </summary>
    [Theory]
    [InlineData("1.0.6", "1.0.5", true)]
    [InlineData("1.0.40", "2.0.39", true)]
    [InlineData("2.0.3", "1.0.9", false)]
    [InlineData("1.0.5", "1.0.5", false)]
    [InlineData("1.0", "1.0.5", false)]
    [InlineData("1.0.x", "1.0.5", false)]
    [InlineData("1.0.-7", "1.0.5", false)]
    [InlineData("<html>", "1.0.5", false)]
    [InlineData("1.0.6", "1.0", false)]
    public void Only_the_third_number_counts_and_a_text_that_is_no_version_is_never_newer(string server, string client, bool higher) =>
        Assert.Equal(higher, CheckUpdate.isServerVersionHigher(server, client));

    [Fact]
    public void The_panel_shows_on_the_first_five_detections_then_on_odd_counts()
    {
        var shown = new List<bool>();
        using var server = new LoopbackServer();
        // The reply has a leading space and a trailing newline, which must not stop it from being
        // read as a version.
        server.Reply(CheckUpdate.VersionPath, 200, " 1.0.9\n", "text/plain");
        for (var visit = 1; visit <= 8; visit++)
            shown.Add(Visit(server.BaseUrl, visit - 1).Shown);
        // Visits one to five show the panel, then seven does, while six and eight only raise the
        // count.
        Assert.Equal([true, true, true, true, true, false, true, false], shown);
    }

    /// <summary>
    /// The 500 case carries a newer version in its body, so the status must be checked before the
    /// text is used.
    /// </summary>
    [Theory]
    [InlineData(200, "1.0.5")]
    [InlineData(500, "1.0.9")]
    public void An_equal_version_or_an_error_resets_the_count(int status, string body)
    {
        using var server = new LoopbackServer();
        server.Reply(CheckUpdate.VersionPath, status, body, "text/plain");
        var (shown, count) = Visit(server.BaseUrl, previousCount: 4);
        Assert.False(shown);
        Assert.Equal(0, count);
    }

    /// <summary>
    /// Unlike a failed request, an unreadable version on either side keeps the count at 4: nothing
    /// was learned, so earlier detections still stand.
    /// </summary>
    [Theory]
    [InlineData("garbage reply", "1.0.5")]
    [InlineData("1.0", "1.0.5")]
    [InlineData("1.0.x", "1.0.5")]
    [InlineData("1.0.9", "1.0")]
    [InlineData("1.0.9", "dev")]
    public void A_reply_or_build_version_that_is_no_version_leaves_the_count_and_the_panel_alone(string reply, string appVersion)
    {
        using var server = new LoopbackServer();
        server.Reply(CheckUpdate.VersionPath, 200, reply, "text/plain");
        var (shown, count) = Visit(server.BaseUrl, previousCount: 4, appVersion: appVersion);
        Assert.False(shown);
        Assert.Equal(4, count);
    }

    [Fact]
    public void No_server_resets_the_count_and_the_button_opens_the_store_page()
    {
        // The port has no listener, so the connection fails. The button is pressed all the same,
        // since opening the store does not depend on a finished check.
        var (shown, count) = Visit($"http://127.0.0.1:{LoopbackServer.FreePort()}", previousCount: 3, clickUpdate: true);
        Assert.False(shown);
        Assert.Equal(0, count);
    }

    private static (bool Shown, int Count) Visit(string host, int previousCount, bool clickUpdate = false, string appVersion = "1.0.5")
    {
        CheckUpdate check = null!;
        using var world = new OnlineFixture(hub =>
        {
            Prefs.SetInt(CheckUpdate.CountKey, previousCount);
            check = new GameObject("CheckUpdate").AddComponent<CheckUpdate>();
            check.newVersionAvilablePanel = new GameObject("NewVersionPanel");
            check.newVersionAvilablePanel.SetActive(false);
        }, settings: s => s with { consoleHost = host }, appVersion: appVersion);
        world.Settle(0.9);
        Assert.DoesNotContain(world.Server.Requests, r => r.Path == CheckUpdate.VersionPath);
        // The check asks a second into the scene; every answer is in before each frame.
        world.Settle(0.3);
        if (clickUpdate)
        {
            check.UpdateBtnOnClick();
            Assert.Equal([OnlineSettings.Current.storeDetailsUrl], world.Host.UrlOpener.Opened);
        }
        return (check.newVersionAvilablePanel!.ActiveSelf, Prefs.GetInt(CheckUpdate.CountKey));
    }
}
