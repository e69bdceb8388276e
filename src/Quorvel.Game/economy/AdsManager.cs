using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>What a watchable card's button calls: online, the video wrapper shows a video; offline, the notice.</summary>
public sealed class AdsManager : Behaviour
{
    public myReferenceManager? MyRefs;
    public RewardedVideoScript? rewardedVideoScript;

    public void ShowRewardedAd()
    {
        if (MyRefs?.CheckInternet is { } probe)
            probe.IsIneternetConnected(() => rewardedVideoScript?.ShowRewardedAd(), () => ShowOffline(MyRefs));
        else
            ShowOffline(MyRefs);
    }

    /// <summary>The offline notice of the video features, which closes the wait panel.</summary>
    public static void ShowOffline(myReferenceManager? refs)
    {
        refs?.NoticePanel?.SetNoticeInfo(StoreManager.OfflineTitle, StoreManager.OfflineText, "Ok", null, null, NoticeButtonColor.Green);
        refs?.waittingPanel?.CloseLoadingPanel();
    }
}
