using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;

namespace Quorvel.Engine.Tests.Platform;

public sealed class PlatformStandInTests
{
    /// <summary>
    /// The message cases turn on escaping: a plus sign passes as %2B but not raw, and a body passes
    /// with %20 but not with a bare space. A mail link without an address is refused even if it has
    /// a subject.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("mailto:support@example.org?subject=a%20b", true)]
    [InlineData("http://example.org/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:?subject=x", false)]
    [InlineData("not a url", false)]
    [InlineData("", false)]
    [InlineData("sms:%2B989121234567?body=hello%20there", true)]
    [InlineData("sms:+989121234567?body=hello", false)]
    [InlineData("sms:0912;reboot?body=x", false)]
    [InlineData("sms:09121234567?body=a b", false)]
    [InlineData("sms:https://example.org?body=x", false)]
    public void Only_https_pages_mail_addresses_and_message_links_are_opened(string url, bool allowed)
    {
        var opener = new RecordingUrlOpener();
        Assert.Equal(allowed, opener.Open(url));
        // A refused link must also leave no trace in the list, so the return value and the record
        // are checked together.
        Assert.Equal(allowed ? 1 : 0, opener.Opened.Count);
    }

    [Fact]
    public void A_desktop_without_an_opener_logs_instead_of_crashing()
    {
        // No program of this name exists, so the launch fails; the caller must see false, not an
        // exception.
        Assert.False(new DesktopUrlOpener("quorvel-no-such-opener").Open("https://example.org/"));
    }

    [Fact]
    public void A_message_link_is_logged_and_never_handed_to_the_desktop_opener()
    {
        // The opener is missing just as in the test above, yet the result is true, which is
        // possible only if the link never reaches it.
        Assert.True(new DesktopUrlOpener("quorvel-no-such-opener").Open("sms:12345?body=hi"));
    }

    /// <summary>
    /// Numbers of 3 and 11 digits and one of 12 after a plus pass, while 2 and 16 digits are
    /// refused with null. Bodies are percent-encoded as UTF-8, so "&amp;", "=", "?" and "#" can't
    /// add or end a part of the link.
    /// </summary>
    [Theory]
    [InlineData("+989121234567", "Hi there", "sms:%2B989121234567?body=Hi%20there")]
    [InlineData("09121234567", "سلام خوب", "sms:09121234567?body=%D8%B3%D9%84%D8%A7%D9%85%20%D8%AE%D9%88%D8%A8")]
    [InlineData("123", "a&b=c?d#e", "sms:123?body=a%26b%3Dc%3Fd%23e")]
    [InlineData("12", "x", null)]
    [InlineData("1234567890123456", "x", null)]
    [InlineData("0912 123", "x", null)]
    [InlineData("0912?body=evil", "x", null)]
    [InlineData("https://example.org", "x", null)]
    [InlineData("", "x", null)]
    public void A_message_link_takes_only_a_phone_number_and_escapes_both_parts(string number, string body, string? expected)
    {
        var link = SmsLink.Compose(number, body);
        Assert.Equal(expected, link);
        if (link is not null)
            Assert.True(UrlPolicy.IsAllowed(link));
    }

    [Fact]
    public void Pending_notifications_outlive_the_program_and_show_once_when_due()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quorvel-notes-" + Guid.NewGuid().ToString("N"));
        try
        {
            var storage = new AppStorage(folder);
            var clock = new ManualClock(new DateTime(2026, 1, 1, 9, 0, 0));
            var first = new DesktopNotificationScheduler(storage, clock);
            first.Schedule(0, TimeSpan.FromDays(3), "Hey Chef!", "a");
            // Reusing id 0 replaces the earlier entry, which is why message "b" alone is expected
            // below.
            first.Schedule(0, TimeSpan.FromDays(3), "Hey Chef!", "b");
            first.Schedule(23, TimeSpan.FromHours(1), "Lamp", "ready");

            var second = new DesktopNotificationScheduler(storage, clock);
            Assert.Equal([0, 23], second.Pending.Select(n => n.Id).Order());
            Assert.Equal("b", second.Pending.Single(n => n.Id == 0).Message);

            // At two hours id 23, due after one, is shown and leaves the stored list, while id 0
            // waits for its third day. The second ShowDue runs when nothing more is due and must
            // change nothing.
            clock.Advance(TimeSpan.FromHours(2));
            second.ShowDue();
            second.ShowDue();
            Assert.Equal([0], new DesktopNotificationScheduler(storage, clock).Pending.Select(n => n.Id));

            second.CancelAll();
            // A new scheduler reads the list from storage, so this proves that cancelling reached
            // the disk and not just the memory of the second one.
            Assert.Empty(new DesktopNotificationScheduler(storage, clock).Pending);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void An_unreadable_pending_list_is_dropped_not_fatal()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quorvel-notes-" + Guid.NewGuid().ToString("N"));
        var storage = new AppStorage(folder);
        storage.WriteAllText(DesktopNotificationScheduler.FileName, "{ not json");
        Assert.Empty(new DesktopNotificationScheduler(storage, new ManualClock(DateTime.Now)).Pending);
        Directory.Delete(folder, recursive: true);
    }
}
