using Quorvel.Game.Economy;

namespace Quorvel.Game.Shell;

/// <summary>The hub's fields for the star bar and the rewarded videos.</summary>
public sealed partial class myReferenceManager
{
    public RewardBarManager? rewardBarManager;
    public AdsManager? adsManager;
}
