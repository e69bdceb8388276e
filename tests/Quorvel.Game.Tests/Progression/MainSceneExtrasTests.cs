/*
 * Drives the map scene in a headless host to check the text-message survey and the rolling
 * credits. Every test starts through Map, which writes the survey preferences before the scene
 * begins and then lets it run for 1.5 seconds. The tests tap controls by name and read back which
 * objects exist, what the preferences hold and which links the opener recorded.
 */
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Progression;

public sealed class MainSceneExtrasTests
{
    private static HeadlessHost Map(int surveyStatus, int answered, string number = "", string body = "")
    {
        var host = Games.Start(SceneNames.MainScene, locale: "en", before: world =>
        {
            var prefs = world.Services.Prefs;
            prefs.SetInt(SmsSendForSurvey.SurveyStatusKey, surveyStatus);
            prefs.SetInt(SmsSendForSurvey.DoSendSmsKey, answered);
            prefs.SetString(SmsSendForSurvey.HeadNumberKey, number);
            prefs.SetString(SmsSendForSurvey.SmsTextBodyKey, body);
        });
        host.Advance(1.5);
        return host;
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, true)]
    public void The_survey_shows_only_while_a_later_survey_than_the_last_answered_runs(int status, int answered, bool shown)
    {
        // Status 2 against answered 1 shows the panel. Equal numbers hide it, and so does 0
        // against 0.
        using var host = Map(status, answered);
        Assert.Equal(shown, host.Find("PanelSmsSendForSurvey") is not null);
    }

    [Fact]
    public void Answering_sends_an_escaped_message_link_and_hides_the_survey_until_the_next_one()
    {
        using var host = Map(2, 1, "+989121234567", "نظر من: خوب");
        host.Tap("SendVoteToSurvey");

        // Answering copies the survey's number, 2, into the answered preference; with both at 2
        // the panel no longer qualifies.
        Assert.Equal(2, Prefs.GetInt(SmsSendForSurvey.DoSendSmsKey));
        Assert.Null(host.Find("PanelSmsSendForSurvey"));
        Assert.Equal(["sms:%2B989121234567?body=%D9%86%D8%B8%D8%B1%20%D9%85%D9%86%3A%20%D8%AE%D9%88%D8%A8"], host.UrlOpener.Opened);
    }

    [Theory]
    [InlineData("https://example.org/page")]
    [InlineData("0912;reboot")]
    [InlineData("12?body=x&y")]
    public void A_stored_number_that_is_no_phone_number_opens_nothing(string number)
    {
        using var host = Map(3, 0, number, "hi");
        host.Tap("SendVoteToSurvey");

        Assert.Empty(host.UrlOpener.Opened);
        // The vote still counts as answered although no link was opened.
        Assert.Equal(3, Prefs.GetInt(SmsSendForSurvey.DoSendSmsKey));
    }

    [Fact]
    public void The_credits_wait_then_roll_down_and_start_again_from_the_top()
    {
        using var host = Map(0, 0);
        host.Tap("SettingsButton");
        host.Tap("Credits");
        var scroll = host.Get("ScrollCreator").GetComponent<ScrollView>()!;
        // Position 1 is the top and 0 the bottom. After 1.4 seconds nothing has moved; by 2.0 the
        // roll has just begun.
        host.Advance(1.4);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        host.Advance(0.6);
        var rolled = scroll.VerticalNormalizedPosition;
        Assert.InRange(rolled, 0.9f, 0.999f);

        // Forcing the bottom skips the rest of the roll. The text is back at the top within 0.1
        // seconds, still there at 1.0 and moving by 1.3.
        scroll.VerticalNormalizedPosition = 0;
        host.Advance(0.1);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        host.Advance(0.9);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        host.Advance(0.3);
        Assert.True(scroll.VerticalNormalizedPosition < 1f);
    }
}
