// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Carries the saved progress of the ads path: tier and step position, twelve step amounts and
/// seven chest marks, beside a few flags and strings. MainDataClass.KeepInRange passes the ints
/// through range checks, but not the bools and strings.
/// </summary>
public sealed class AdReward
{
    public bool IsAdsPathActivated;
    public bool IsSeenHelpAdsPath;
    public int AdsPathTicketAmount;
    public string? AdsPathEnterDay;
    public string? AdsPathEndInterval;
    public int AdsPathTierIndex;
    /// <summary>
    /// The upper bound in KeepInRange is 12, one more than the number of the last step amount, 11.
    /// </summary>
    public int AdsPathStepIndex;
    public int AdsPathAmountStep0;
    public int AdsPathAmountStep1;
    public int AdsPathAmountStep2;
    public int AdsPathAmountStep3;
    public int AdsPathAmountStep4;
    public int AdsPathAmountStep5;
    public int AdsPathAmountStep6;
    public int AdsPathAmountStep7;
    public int AdsPathAmountStep8;
    public int AdsPathAmountStep9;
    public int AdsPathAmountStep10;
    public int AdsPathAmountStep11;
    public int AdsPathGetRewardChest0;
    public int AdsPathGetRewardChest1;
    public int AdsPathGetRewardChest2;
    public int AdsPathGetRewardChest3;
    public int AdsPathGetRewardChest4;
    public int AdsPathGetRewardChest5;
    public int AdsPathGetRewardChest6;
}
