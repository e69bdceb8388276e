/*
 * Takes gift codes through the settings panel against a loopback server, from typing the code to
 * the credited reward. Start builds a hub with the reward panel and a hand-wired SettingManager;
 * Submit enters a code and confirms it. The tests then run the world until either a notice or the
 * reward panel appears. They cover how replies map to messages, what is sent and logged, repeated
 * presses, unusable addresses, time-outs, and that a gift is credited once.
 */
using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Engine.UI;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Online;

public sealed class GiftCodeTests
{
    private const string Redeem = SettingManager.RedeemPath;

    /// <summary>
    /// Replaces the online settings when a function is given. The manager is created inside the
    /// fixture's hub callback, so the fixture must have run that callback by the time the tuple is
    /// returned.
    /// </summary>
    private static (OnlineFixture World, SettingManager Settings) Start(Func<OnlineSettings, OnlineSettings>? settings = null)
    {
        SettingManager manager = null!;
        var world = new OnlineFixture(hub =>
        {
            RewardPanelBuilder.Build(hub, RestaurantDatasLoader.Load());
            var panel = new GameObject("SettingPanel");
            manager = hub.settingManager = panel.AddComponent<SettingManager>();
            manager.myRefs = hub;
            manager.GiftCodeInput = new GameObject("GiftCodeInput", panel.Transform).AddComponent<InputField>();
            manager.GiftCodeConfirmBtn = new GameObject("GiftCodeConfirmBtn", panel.Transform).AddComponent<Button>();
        }, settings);
        return (world, manager);
    }

    /// <summary>
    /// Each row holds a case name, the HTTP status, the body and the expected message key, where
    /// null means the reward panel. A readable status in the body decides even under HTTP 404, and
    /// 2401 gives the same message as 401. Bodies that don't parse, have the wrong types or hold
    /// out-of-range amounts end as a connection error.
    /// </summary>
    public static TheoryData<string, int, string, string?> Replies => new()
    {
        { "redeemed", 200, """{"status":1200,"content":{"content":{"coins":500,"gems":20}}}""", null },
        { "invalid with tab", 200, """{"status":401}""", GiftCodeReply.InvalidTab },
        { "expired", 200, """{"status":1402,"message":"x"}""", GiftCodeReply.Expired },
        { "other status", 200, """{"status":404}""", GiftCodeReply.Invalid },
        { "error status with json", 404, """{"status":2401}""", GiftCodeReply.InvalidTab },
        { "html error page", 500, "<html>Internal Server Error</html>", GiftCodeReply.ConnectionError },
        { "truncated json", 200, """{"status":1200,"content":{"cont""", GiftCodeReply.ConnectionError },
        { "status as text", 200, """{"status":"200"}""", GiftCodeReply.ConnectionError },
        { "negative status", 200, """{"status":-200}""", GiftCodeReply.ConnectionError },
        { "array", 200, "[1,2,3]", GiftCodeReply.ConnectionError },
        { "200 without content", 200, """{"status":200}""", GiftCodeReply.ConnectionError },
        { "coins as text", 200, """{"status":200,"content":{"content":{"coins":"500","gems":20}}}""", GiftCodeReply.ConnectionError },
        { "negative gems", 200, """{"status":200,"content":{"content":{"coins":5,"gems":-20}}}""", GiftCodeReply.ConnectionError },
        { "absurd coins", 200, """{"status":200,"content":{"content":{"coins":2000000000,"gems":1}}}""", GiftCodeReply.ConnectionError },
        { "empty body", 200, "", GiftCodeReply.ConnectionError },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void Each_reply_gives_the_reward_panel_or_its_error_box(string _, int status, string body, string? messageKey)
    {
        var (world, settings) = Start();
        // The fixture arrives inside a tuple, so this second variable is what gets it disposed at
        // the end of the test.
        using var fixture = world;
        world.Server.Reply(Redeem, status, body);

        Submit(world, settings, "SPRING24");
        // Waits for either outcome, so a wrong one is reported by the assertions below instead of
        // using up the wait.
        world.RunUntil(() => world.NoticeText is not null || world.Hub.PanelGetReward!.ActiveSelf);

        // With a null key this demands that no notice is shown, so a reward and an error box can't
        // both pass.
        Assert.Equal(messageKey, world.NoticeText);
        Assert.Equal(messageKey is null, world.Hub.PanelGetReward!.ActiveSelf);
        if (messageKey is null)
        {
            var panel = world.Hub.getRewardPanel!;
            Assert.Equal((MainEnum.rewardingFeatures.gift, 500, 20), (panel.featureId, panel.rewardAmount[GetRewardPanel.Coins], panel.rewardAmount[GetRewardPanel.Gems]));
        }
    }

    [Fact]
    public void The_request_is_indented_json_with_the_code_and_user_and_the_device_id_stays_out_of_the_log()
    {
        var (world, settings) = Start();
        using var _ = world;
        world.Server.Reply(Redeem, 200, """{"status":401}""");
        // The text is A"b\c, whose quote and backslash must be escaped in JSON. Parsing the body
        // and getting the same text back proves that they were.
        var code = "A\"b\\c";

        Submit(world, settings, code);
        world.RunUntil(() => world.NoticeText is not null);

        var request = world.Server.Requests.Single(r => r.Path == Redeem);
        var id = world.Host.World.Services.Device.UniqueId;
        using var json = JsonDocument.Parse(request.Body);
        // The comparison is ordered, so code has to come before the user's id.
        Assert.Equal(["code", "userUniqueID"], json.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(code, json.RootElement.GetProperty("code").GetString());
        Assert.Equal("Tamzolo" + id, json.RootElement.GetProperty("userUniqueID").GetString());
        Assert.Contains('\n', request.Body);
        Assert.StartsWith("application/json", request.ContentType);
        // The label must be followed by a number sign instead of the raw id. The next check rules
        // out the id both after the label and in the prefixed form sent to the server.
        Assert.Contains(Log.Entries, e => e.Message.StartsWith("Unique Device ID: #", StringComparison.Ordinal));
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("Unique Device ID: " + id, StringComparison.Ordinal) || e.Message.Contains("Tamzolo" + id, StringComparison.Ordinal));
        // Redeeming a code goes straight to the game server, without a connectivity probe first.
        Assert.DoesNotContain(world.Server.Requests, r => r.Path.StartsWith("/probe", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_press_while_waiting_sends_nothing_and_confirm_follows_the_field()
    {
        var (world, settings) = Start();
        using var _ = world;
        // The answer is held back so that the request is still pending during the second press.
        var answer = world.Server.Hold(Redeem, """{"status":1200,"content":{"content":{"coins":1,"gems":1}}}""");
        settings.OnChangeGiftCodeTextHolder("");
        Assert.False(settings.GiftCodeConfirmBtn!.Interactable);

        Submit(world, settings, "X");
        // The field isn't empty here, so the button is off because of the pending request and not
        // because of the text.
        Assert.False(settings.GiftCodeConfirmBtn.Interactable);
        // Called directly, past the disabled button, so the method itself has to ignore the
        // repeat.
        settings.ConfirmGiftCode();
        world.Settle(0.6);
        answer();
        world.RunUntil(() => world.Hub.PanelGetReward!.ActiveSelf);
        world.Settle(0.3);

        Assert.Equal(1, world.Server.Count(Redeem));
        Assert.True(settings.GiftCodeConfirmBtn.Interactable);
    }

    /// <summary>
    /// Three addresses use schemes other than HTTP and one is empty. In each case the player must
    /// get the error instead of waiting on.
    /// </summary>
    [Theory]
    [InlineData("file:///etc")]
    [InlineData("ftp://127.0.0.1")]
    [InlineData("data:text/plain,x")]
    [InlineData("")]
    public void Any_game_address_ends_the_wait_with_the_connection_error(string host)
    {
        var (world, settings) = Start(s => s with { gameApiHost = host });
        using var _ = world;

        Submit(world, settings, "SPRING24");
        world.RunUntil(() => world.NoticeText is not null);

        Assert.Equal(GiftCodeReply.ConnectionError, world.NoticeText);
        // The waiting panel is given time to close after the notice appears; left open, it would
        // fail the check below.
        world.Settle(0.6);
        Assert.False(world.Hub.waittingPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void No_server_gives_the_connection_error_and_an_over_long_code_is_never_sent()
    {
        var (world, settings) = Start(s => s with { gameApiHost = $"http://127.0.0.1:{LoopbackServer.FreePort()}" });
        using var _ = world;

        Submit(world, settings, "SPRING24");
        world.RunUntil(() => world.NoticeText is not null);
        Assert.Equal(GiftCodeReply.ConnectionError, world.NoticeText);
        Assert.True(Games.Logged("GiftCode Error: "));
        world.Settle(0.6);
        Assert.False(world.Hub.waittingPanel!.GameObject.ActiveSelf);

        // One character above the limit is refused. There is no wait after this call, so the
        // notice has to change within the single step that Submit takes.
        Submit(world, settings, new string('Z', SettingManager.MaxCodeLength + 1));
        Assert.Equal(GiftCodeReply.Invalid, world.NoticeText);
    }

    [Fact]
    public void A_server_that_never_answers_ends_at_the_request_time_out_with_the_connection_error()
    {
        var (world, settings) = Start();
        using var _ = world;
        // The release action is dropped, so the reply never goes out. It would have been a
        // success, which leaves the time-out as the source of the error.
        world.Server.Hold(Redeem, """{"status":1200,"content":{"content":{"coins":1,"gems":1}}}""");

        Submit(world, settings, "SLOW");
        world.RunUntil(() => world.NoticeText is not null, seconds: 6);

        Assert.Equal(GiftCodeReply.ConnectionError, world.NoticeText);
        Assert.False(world.Hub.PanelGetReward!.ActiveSelf);
    }

    [Fact]
    public void Claiming_a_gift_sends_its_chest_and_two_resource_events()
    {
        var (world, settings) = Start();
        using var _ = world;
        // The amounts are set by hand, so the events are checked without redeeming a code.
        settings.giftCoins = 500;
        settings.giftGems = 20;

        settings.GiftCodeAnalytics();

        // Takes the last three, so events recorded earlier don't matter, while the order of these
        // is checked.
        var events = world.Host.World.Services.Analytics.Recorded.TakeLast(3).ToList();
        Assert.Equal([AnalyticsKind.Design, AnalyticsKind.Resource, AnalyticsKind.Resource], events.Select(e => e.Kind));
        Assert.Equal("GiftCodeChest", events[0].Id);
    }

    [Fact]
    public void A_redeemed_gift_is_credited_at_once_and_its_chest_tap_adds_nothing_more()
    {
        var (world, settings) = Start();
        using var _ = world;
        world.Server.Reply(Redeem, 200, """{"status":1200,"content":{"content":{"coins":500,"gems":20}}}""");
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (100, 10);

        Submit(world, settings, "SPRING24");
        world.RunUntil(() => world.Hub.PanelGetReward!.ActiveSelf);
        // The totals start at 100 and 10, and the gift of 500 and 20 is already added when the
        // panel opens, before any tap.
        Assert.Equal((600, 30), (StaticDataRef.coinTotal, StaticDataRef.gemTotal));

        world.Settle(4);
        // Called twice in a row: neither call may credit the gift again, and together they may
        // send one chest event.
        world.Hub.getRewardPanel!.getReward();
        world.Hub.getRewardPanel.getReward();

        Assert.Equal((600, 30), (StaticDataRef.coinTotal, StaticDataRef.gemTotal));
        Assert.Single(world.Host.World.Services.Analytics.Recorded, e => e.Id == "GiftCodeChest");
    }

    /// <summary>
    /// Mimics the player: the text goes into the field, the change handler is told about it, and
    /// the code is confirmed. The closing step lets one frame pass before the caller looks at the
    /// result.
    /// </summary>
    private static void Submit(OnlineFixture world, SettingManager settings, string code)
    {
        settings.GiftCodeInput!.Text = code;
        settings.OnChangeGiftCodeTextHolder(code);
        settings.ConfirmGiftCode();
        world.Host.Step();
    }
}
