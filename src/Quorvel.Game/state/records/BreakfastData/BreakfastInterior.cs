// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Holds the saved interior state of the breakfast restaurant as plain public fields, with no
/// methods or checks of its own. Fifteen pieces, from TableRight to Speaker, are spread over four
/// parallel groups (lvlOf, remainTime, chorno, activatedInCore) that list them in the same order,
/// so the state of one piece is read by joining four fields on its name. A new piece therefore
/// needs a field in all four groups. The fields before those groups apply to the restaurant as a
/// whole.
/// </summary>
public sealed class BreakfastInterior
{
    public int isSeenInteriorHelpBreakfast;
    /// <summary>
    /// These floats carry no JsonRequired, so a key that is absent from the JSON leaves 0 here
    /// without an error.
    /// </summary>
    public float customerWaitingTimeBreakfast;
    public float customerWatingTimeValueBreakfast;
    public int countOfCustomerInEachLvlBreakfast;
    public float extraClinetValueBreakfast;
    public float tipAmountBreakfast;
    public float tipAmountIncreaseValueBreakfast;
    public float tipTimeBreakfast;
    public float tipTimeIncreaseValueBreakfast;
    /// <summary>
    /// JsonRequired makes Newtonsoft throw when the key is missing, so a save without a piece's
    /// level fails to load instead of quietly resetting it to 0. Only presence is tested: a stored
    /// 0 passes.
    /// </summary>
    [JsonRequired]
    public int lvlOfTableRightBreakfast;
    [JsonRequired]
    public int lvlOfTableLeftBreakfast;
    [JsonRequired]
    public int lvlOfTableMiddleBreakfast;
    [JsonRequired]
    public int lvlOfEntranceBreakfast;
    [JsonRequired]
    public int lvlOfChairLeftBreakfast;
    [JsonRequired]
    public int lvlOfChairRightBreakfast;
    [JsonRequired]
    public int lvlOfSofaBreakfast;
    [JsonRequired]
    public int lvlOfFlowerBreakfast;
    [JsonRequired]
    public int lvlOfLightBreakfast;
    [JsonRequired]
    public int lvlOfStandBreakfast;
    [JsonRequired]
    public int lvlOfClockBreakfast;
    [JsonRequired]
    public int lvlOfLustreBreakfast;
    [JsonRequired]
    public int lvlOfTvBreakfast;
    [JsonRequired]
    public int lvlOfEntranceLampBreakfast;
    [JsonRequired]
    public int lvlOfSpeakerBreakfast;
    /// <summary>
    /// Nullable text with no initializer: an absent key leaves null, so readers must handle null
    /// before using the value.
    /// </summary>
    public string? remainTimeTableRightBreakfast;
    public string? remainTimeTableLeftBreakfast;
    public string? remainTimeTableMiddleBreakfast;
    public string? remainTimeEntranceBreakfast;
    public string? remainTimeChairLeftBreakfast;
    public string? remainTimeChairRightBreakfast;
    public string? remainTimeSofaBreakfast;
    public string? remainTimeFlowerBreakfast;
    public string? remainTimeLightBreakfast;
    public string? remainTimeStandBreakfast;
    public string? remainTimeClockBreakfast;
    public string? remainTimeLustreBreakfast;
    public string? remainTimeTvBreakfast;
    public string? remainTimeEntranceLampBreakfast;
    public string? remainTimeSpeakerBreakfast;
    /// <summary>
    /// As plain optional ints, the chorno and activatedInCore fields read 0 both when 0 was stored
    /// and when the key was absent.
    /// </summary>
    public int chornoTableRightBreakfast;
    public int chornoTableLeftBreakfast;
    public int chornoTableMiddleBreakfast;
    public int chornoEntranceBreakfast;
    public int chornoChairLeftBreakfast;
    public int chornoChairRightBreakfast;
    public int chornoSofaBreakfast;
    public int chornoFlowerBreakfast;
    public int chornoLightBreakfast;
    public int chornoStandBreakfast;
    public int chornoClockBreakfast;
    public int chornoLustreBreakfast;
    public int chornoTvBreakfast;
    public int chornoEntranceLampBreakfast;
    public int chornoSpeakerBreakfast;
    public int activatedInCoreTableRightBreakfast;
    public int activatedInCoreTableLeftBreakfast;
    public int activatedInCoreTableMiddleBreakfast;
    public int activatedInCoreEntranceBreakfast;
    public int activatedInCoreChairLeftBreakfast;
    public int activatedInCoreChairRightBreakfast;
    public int activatedInCoreSofaBreakfast;
    public int activatedInCoreFlowerBreakfast;
    public int activatedInCoreLightBreakfast;
    public int activatedInCoreStandBreakfast;
    public int activatedInCoreClockBreakfast;
    public int activatedInCoreLustreBreakfast;
    public int activatedInCoreTvBreakfast;
    public int activatedInCoreEntranceLampBreakfast;
    public int activatedInCoreSpeakerBreakfast;
}
