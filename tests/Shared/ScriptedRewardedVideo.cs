/*
 * Plays a rewarded ad network from settings the test makes beforehand. Initialize, Request and
 * Show each post their answer to the main-thread dispatcher, so no callback runs inside the call
 * that caused it. Show turns the chosen outcome into a series of reports, and a held show ends
 * only through DeliverHeld.
 */
using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;

namespace Quorvel.Tests.Shared;

/// <summary>The test network: each show ends as <see cref="Next"/> says, on the main thread like a real network's.</summary>
public sealed class ScriptedRewardedVideo(MainThreadDispatcher mainThread) : IRewardedAdNetwork
{
    public enum Outcome
    {
        Watch,
        CloseEarly,
        RewardTwice,
        FailShow,
        /// <summary>Opens and holds its reward until <see cref="DeliverHeld"/>.</summary>
        Hold,
    }

    private readonly List<string> _shown = new();
    private Action? _held;
    private int _requests;

    public Outcome Next { get; set; } = Outcome.Watch;

    public bool FailInitialize { get; set; }

    public bool FailRequests { get; set; }

    public int Requests => _requests;

    /// <summary>The response ids shown, in order.</summary>
    public IReadOnlyList<string> Shown => _shown;

    /// <summary>
    /// FailInitialize is read when the posted callback runs, so a change made before then still
    /// counts.
    /// </summary>
    public void Initialize(string appKey, Action<RewardedAdAnswer> done) =>
        mainThread.Post(() => done(FailInitialize ? new RewardedAdAnswer(false, "init failed") : new RewardedAdAnswer(true, "Scripted")));

    public void Request(string zoneId, Action<RewardedAdAnswer> done)
    {
        // A failed request uses up a number too: after one failure the next id is response-2.
        var id = "response-" + ++_requests;
        mainThread.Post(() => done(FailRequests ? new RewardedAdAnswer(false, "no fill") : new RewardedAdAnswer(true, id)));
    }

    public void Show(string responseId, Action<RewardedAdReport> report)
    {
        // Recorded for every outcome, a failed show included.
        _shown.Add(responseId);
        const string Zone = "scripted-zone";
        void Send(RewardedAdEvent e) => report(new RewardedAdReport(e, Zone, e == RewardedAdEvent.Error ? "show failed" : ""));
        switch (Next)
        {
            case Outcome.FailShow:
                mainThread.Post(() => Send(RewardedAdEvent.Error));
                break;
            case Outcome.CloseEarly:
                mainThread.Post(() => { Send(RewardedAdEvent.Opened); Send(RewardedAdEvent.Closed); });
                break;
            // Only the opening is reported now; reward and close wait in _held, and a second held
            // show would replace them.
            case Outcome.Hold:
                mainThread.Post(() => Send(RewardedAdEvent.Opened));
                _held = () => { Send(RewardedAdEvent.Rewarded); Send(RewardedAdEvent.Closed); };
                break;
            default:
                // Copied now because Next may have changed by the time the posted callback runs.
                var twice = Next == Outcome.RewardTwice;
                mainThread.Post(() =>
                {
                    Send(RewardedAdEvent.Opened);
                    Send(RewardedAdEvent.Rewarded);
                    if (twice)
                        Send(RewardedAdEvent.Rewarded);
                    Send(RewardedAdEvent.Closed);
                });
                break;
        }
    }

    /// <summary>Delivers a held show's reward now, as a network whose callback comes late.</summary>
    public void DeliverHeld()
    {
        if (_held is { } held)
            mainThread.Post(held);
        // Cleared so that a second call delivers nothing.
        _held = null;
    }
}
