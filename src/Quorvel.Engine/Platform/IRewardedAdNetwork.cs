namespace Quorvel.Engine.Platform;

/// <summary>
/// A rewarded-video network: initialise once, request a video, then show the video of a response. Every
/// answer and report runs on the main thread.
/// </summary>
public interface IRewardedAdNetwork
{
    /// <summary><paramref name="done"/> gets the network's name on success, or the error's text.</summary>
    void Initialize(string appKey, Action<RewardedAdAnswer> done);

    /// <summary><paramref name="done"/> gets the response id of a video ready to show, or the error's text.</summary>
    void Request(string zoneId, Action<RewardedAdAnswer> done);

    /// <summary>Shows the video of a response; <paramref name="report"/> hears it open, reward, close or fail.</summary>
    void Show(string responseId, Action<RewardedAdReport> report);
}
