using Quorvel.Engine.Services;

namespace Quorvel.Engine.Platform;

/// <summary>
/// The desktop's video network: every request is answered with a new response, and a shown video waits
/// for the game's overlay to say whether it was watched to its end. Only a watched video rewards.
/// </summary>
public sealed class SandboxRewardedVideo(MainThreadDispatcher mainThread) : IRewardedAdNetwork
{
    public const string NetworkName = "Sandbox video";
    public const string ResponsePrefix = "sandbox-";

    private readonly HashSet<string> _answered = new();
    private (string ZoneId, Action<RewardedAdReport> Report)? _playing;
    private int _requests;
    private string _zoneId = "";

    /// <summary>Raised when a video starts to play and waits for <see cref="Finish"/>.</summary>
    public event Action? Playing;

    public bool IsPlaying => _playing is not null;

    public void Initialize(string appKey, Action<RewardedAdAnswer> done) => mainThread.Post(() => done(new RewardedAdAnswer(true, NetworkName)));

    public void Request(string zoneId, Action<RewardedAdAnswer> done)
    {
        _zoneId = zoneId;
        var id = ResponsePrefix + ++_requests;
        _answered.Add(id);
        mainThread.Post(() => done(new RewardedAdAnswer(true, id)));
    }

    /// <summary>A response plays once; an unknown or used one, or a second show while one plays, is a show error.</summary>
    public void Show(string responseId, Action<RewardedAdReport> report)
    {
        if (_playing is not null || !_answered.Remove(responseId))
        {
            mainThread.Post(() => report(new RewardedAdReport(RewardedAdEvent.Error, _zoneId, "no video for " + responseId)));
            return;
        }
        _playing = (_zoneId, report);
        mainThread.Post(() => report(new RewardedAdReport(RewardedAdEvent.Opened, _zoneId)));
        Playing?.Invoke();
    }

    /// <summary>The overlay's answer: watched to the end rewards, then the video closes either way.</summary>
    public void Finish(bool watched)
    {
        if (_playing is not { } playing)
            return;
        _playing = null;
        mainThread.Post(() =>
        {
            if (watched)
                playing.Report(new RewardedAdReport(RewardedAdEvent.Rewarded, playing.ZoneId));
            playing.Report(new RewardedAdReport(RewardedAdEvent.Closed, playing.ZoneId));
        });
    }
}
