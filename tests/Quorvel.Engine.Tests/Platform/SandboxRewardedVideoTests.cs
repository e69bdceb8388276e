/*
 * Plays rewarded videos against the sandbox network and checks which events it reports, in which
 * order and when. A test requests a response, shows it and finishes it; the reports wait in the
 * main thread dispatcher until Drain runs them.
 */
using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;

namespace Quorvel.Engine.Tests.Platform;

public sealed class SandboxRewardedVideoTests
{
    private readonly MainThreadDispatcher _mainThread = new();
    private readonly List<RewardedAdEvent> _heard = new();

    /// <summary>
    /// The answer comes through the dispatcher, so Drain must run before the response is read and
    /// handed to Show.
    /// </summary>
    private (SandboxRewardedVideo Network, string Response) Answered()
    {
        var network = new SandboxRewardedVideo(_mainThread);
        var response = "";
        network.Request("zone", answer => response = answer.Value);
        _mainThread.Drain();
        return (network, response);
    }

    [Theory]
    [InlineData(true, new[] { RewardedAdEvent.Opened, RewardedAdEvent.Rewarded, RewardedAdEvent.Closed })]
    [InlineData(false, new[] { RewardedAdEvent.Opened, RewardedAdEvent.Closed })]
    public void A_video_rewards_only_when_watched_to_its_end_and_reports_on_the_main_thread(bool watched, RewardedAdEvent[] expected)
    {
        var (network, response) = Answered();
        network.Show(response, report => _heard.Add(report.Event));
        network.Finish(watched);
        // Finishing twice must not reward twice: the expected lists hold one run of events.
        network.Finish(watched);
        // Nothing may be heard before Drain, or the reports would have come outside the main
        // thread's turn.
        Assert.Empty(_heard);

        _mainThread.Drain();

        Assert.Equal(expected, _heard);
    }

    [Theory]
    [InlineData("")]
    [InlineData("sandbox-99")]
    public void A_response_it_never_gave_or_one_already_played_is_a_show_error(string unknown)
    {
        var (network, response) = Answered();
        // Reports of this first, valid showing are discarded, so _heard holds just the two errors:
        // one for replaying the response, one for the unknown text.
        network.Show(response, _ => { });
        network.Finish(true);
        network.Show(response, report => _heard.Add(report.Event));
        network.Show(unknown, report => _heard.Add(report.Event));
        _mainThread.Drain();

        Assert.Equal([RewardedAdEvent.Error, RewardedAdEvent.Error], _heard);
        Assert.False(network.IsPlaying);
    }
}
