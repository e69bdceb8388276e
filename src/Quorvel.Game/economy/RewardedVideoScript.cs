using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>
/// The video network's wrapper: it initialises the network when the scene starts, keeps one video
/// requested ahead, and credits the path's current card only when the network reports a reward.
/// </summary>
public sealed class RewardedVideoScript : Behaviour
{
    /// <summary>The response of the last request answered, for the whole run; each show plays it and asks for the next.</summary>
    public static string ResponseId { get; private set; } = "";

    public myReferenceManager? myRefs;

    private static IRewardedAdNetwork Network => World.Current.Services.RewardedAds;

    private static OnlineSettings Settings => OnlineSettings.Current;

    public static void ResetStatics() => ResponseId = "";

    protected override void Start() => Network.Initialize(Settings.rewardedVideoAppKey, answer =>
    {
        if (!answer.Success)
        {
            Log.Warning(answer.Value);
            return;
        }
        Log.Info(answer.Value + " Initialized Successfully.");
        Request();
    });

    public void Request() => Network.Request(Settings.rewardedVideoZoneId, answer =>
    {
        if (!answer.Success)
        {
            Log.Warning("Error " + answer.Value);
            return;
        }
        Log.Info("on response " + answer.Value);
        ResponseId = answer.Value;
    });

    /// <summary>Asks for the next video, then plays the one answered before; with none answered yet there is nothing to play.</summary>
    public void ShowRewardedAd()
    {
        var ready = ResponseId;
        Request();
        if (ready.Length == 0)
        {
            Log.Warning("Rewarded ad is not ready yet.");
            return;
        }
        ResponseId = "";
        myRefs?.adsPathScript?.ShowStarted();
        Network.Show(ready, OnReport);
    }

    private void OnReport(RewardedAdReport report)
    {
        switch (report.Event)
        {
            case RewardedAdEvent.Opened:
                Log.Info("onOpenAd " + report.ZoneId);
                break;
            case RewardedAdEvent.Rewarded:
                Log.Info("onReward " + report.ZoneId);
                if (myRefs?.adsPathScript is { } path)
                    path.GetReward(path.VideoStep);
                break;
            case RewardedAdEvent.Closed:
                Log.Info("onCloseAd " + report.ZoneId);
                break;
            default:
                Log.Warning("onError " + report.Message);
                break;
        }
    }
}
