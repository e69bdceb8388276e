// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Breakfast's level progress, tutorial flags and reward bar state. BreakfastData.KeepInRange
/// limits flags to 0 and 1, levels to 40 and the star count to 120.
/// </summary>
public sealed class BreakfastCore
{
    public int isFirstTimeEnterBreakfastCategory;
    public int isSeenCoreHelpBreakfastLvl1;
    public int isSeenCoreHelpBreakfastLvl4;
    public int isSeenCoreHelpBreakfastLvl8;
    public int isSeenCoreHelpBreakfastLvl11;
    public int isSeenCoreHelpBreakfastLvl12;
    public int isSeenCoreHelpBreakfastLvl18;
    public int isSeenCoreHelpBurn;
    public int isSeenHelpAchiv;
    public int isSeenLevelPanelHelpBreakfast;
    /// <summary>
    /// Loading fails if this key is absent, whereas an absent key without the attribute just leaves
    /// its field at 0.
    /// </summary>
    [JsonRequired]
    public int breakfastCurrentLvlNumber;
    [JsonRequired]
    public int breakfastMaxLvlNumber;
    public int RewardBarStarCountBreakfast;
    public int RewardBarReceivedBreakfast15th;
    public int RewardBarReceivedBreakfast45th;
    public int RewardBarReceivedBreakfast90th;
    public int RewardBarReceivedBreakfast120th;
}
