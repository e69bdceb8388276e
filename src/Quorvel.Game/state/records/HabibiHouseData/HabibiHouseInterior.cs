// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Holds the saved state of one interior as plain public fields that Json.NET reads and writes,
/// with no logic of its own. After eight general tuning values, the same thirteen furnishings
/// appear in four parallel groups: level, remaining time, chorno and activatedInCore. A
/// furnishing's state is therefore spread over four fields tied together only by the shared part of
/// their names, so adding one means extending all four groups.
/// </summary>
public sealed class HabibiHouseInterior
{
    public float customerWaitingTimeHabibiHouse;
    /// <summary>
    /// Field names serve as the JSON keys by default, so the spelling here is part of the save
    /// format; a corrected name would no longer match existing data.
    /// </summary>
    public float customerWatingTimeValueHabibiHouse;
    public int countOfCustomerInEachLvlHabibiHouse;
    public float extraClinetValueHabibiHouse;
    public float tipAmountHabibiHouse;
    public float tipAmountIncreaseValueHabibiHouse;
    public float tipTimeHabibiHouse;
    public float tipTimeIncreaseValueHabibiHouse;
    /// <summary>
    /// JsonRequired makes deserialization throw when this key is absent, whereas an unmarked int
    /// would quietly become 0. A stored 0 is still accepted, since only presence is checked.
    /// </summary>
    [JsonRequired]
    public int lvlOfLeftTableHabibiHouse;
    [JsonRequired]
    public int lvlOfRightTableHabibiHouse;
    [JsonRequired]
    public int lvlOfLeftSofaHabibiHouse;
    [JsonRequired]
    public int lvlOfRightSofaHabibiHouse;
    [JsonRequired]
    public int lvlOfMiddleSofaHabibiHouse;
    [JsonRequired]
    public int lvlOfFanousHabibiHouse;
    [JsonRequired]
    public int lvlOfPaintingHabibiHouse;
    [JsonRequired]
    public int lvlOfEntranceSignHabibiHouse;
    [JsonRequired]
    public int lvlOfFlowerpotHabibiHouse;
    [JsonRequired]
    public int lvlOfCarpetHabibiHouse;
    [JsonRequired]
    public int lvlOfStatueHabibiHouse;
    [JsonRequired]
    public int lvlOfHandicraftsHabibiHouse;
    [JsonRequired]
    public int lvlOfStageHabibiHouse;
    /// <summary>
    /// Null when the save has no such key, so readers must handle null as well as text.
    /// </summary>
    public string? remainTimeLeftTableHabibiHouse;
    public string? remainTimeRightTableHabibiHouse;
    public string? remainTimeLeftSofaHabibiHouse;
    public string? remainTimeRightSofaHabibiHouse;
    public string? remainTimeMiddleSofaHabibiHouse;
    public string? remainTimeFanousHabibiHouse;
    public string? remainTimePaintingHabibiHouse;
    public string? remainTimeEntranceSignHabibiHouse;
    public string? remainTimeFlowerpotHabibiHouse;
    public string? remainTimeCarpetHabibiHouse;
    public string? remainTimeStatueHabibiHouse;
    public string? remainTimeHandicraftsHabibiHouse;
    public string? remainTimeStageHabibiHouse;
    /// <summary>
    /// Absence is not reported here: a missing key leaves 0, indistinguishable from a saved 0.
    /// </summary>
    public int chornoLeftTableHabibiHouse;
    public int chornoRightTableHabibiHouse;
    public int chornoLeftSofaHabibiHouse;
    public int chornoRightSofaHabibiHouse;
    public int chornoMiddleSofaHabibiHouse;
    public int chornoFanousHabibiHouse;
    public int chornoPaintingHabibiHouse;
    public int chornoEntranceSignHabibiHouse;
    public int chornoFlowerpotHabibiHouse;
    public int chornoCarpetHabibiHouse;
    public int chornoStatueHabibiHouse;
    public int chornoHandicraftsHabibiHouse;
    public int chornoStageHabibiHouse;
    /// <summary>
    /// Being an int, this is written as a number; switching to bool would change the JSON to true
    /// or false.
    /// </summary>
    public int activatedInCoreLeftTableHabibiHouse;
    public int activatedInCoreRightTableHabibiHouse;
    public int activatedInCoreLeftSofaHabibiHouse;
    public int activatedInCoreRightSofaHabibiHouse;
    public int activatedInCoreMiddleSofaHabibiHouse;
    public int activatedInCoreFanousHabibiHouse;
    public int activatedInCorePaintingHabibiHouse;
    public int activatedInCoreEntranceSignHabibiHouse;
    public int activatedInCoreFlowerpotHabibiHouse;
    public int activatedInCoreCarpetHabibiHouse;
    public int activatedInCoreStatueHabibiHouse;
    public int activatedInCoreHandicraftsHabibiHouse;
    public int activatedInCoreStageHabibiHouse;
}
