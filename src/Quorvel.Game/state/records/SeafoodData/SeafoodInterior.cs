// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Holds the interior part of the Seafood save as plain fields that Json.NET fills and writes under
/// their own names. RequiredParts refuses a SeafoodData whose SeafoodInterior is null, so a file
/// without this part counts as unreadable. Twelve items each have a level, a remaining time, a
/// chorno and an activatedInCore value, tied together only by the item name that ends each field.
/// There is no logic here, so keeping the four in step falls to the code that uses the record.
/// </summary>
public sealed class SeafoodInterior
{
    /// <summary>
    /// These eight values carry no JsonRequired, so a save without one of the keys still loads and
    /// leaves that field at 0.
    /// </summary>
    public float customerWaitingTimeSeafood;
    public float customerWatingTimeValueSeafood;
    public int countOfCustomerInEachLvlSeafood;
    public float extraClinetValueSeafood;
    public float tipAmountSeafood;
    public float tipAmountIncreaseValueSeafood;
    public float tipTimeSeafood;
    public float tipTimeIncreaseValueSeafood;
    /// <summary>
    /// A missing level key makes Json.NET throw, and the loader then turns to the backup instead of
    /// reading the item as level 0. Renaming such a field therefore makes existing saves
    /// unreadable.
    /// </summary>
    [JsonRequired]
    public int lvlOfLeftDinnigTableSeafood;
    [JsonRequired]
    public int lvlOfRightDinnigTableSeafood;
    [JsonRequired]
    public int lvlOfLeftPicnicTableSeafood;
    [JsonRequired]
    public int lvlOfRightPicnicTableSeafood;
    [JsonRequired]
    public int lvlOfSpeakerSeafood;
    [JsonRequired]
    public int lvlOfBarSeafood;
    [JsonRequired]
    public int lvlOfFlowerpotSeafood;
    [JsonRequired]
    public int lvlOfMenuSeafood;
    [JsonRequired]
    public int lvlOfBeachUmbrellaTableSeafood;
    [JsonRequired]
    public int lvlOfGuitarSeafood;
    [JsonRequired]
    public int lvlOfSignSeafood;
    [JsonRequired]
    public int lvlOfWharfSeafood;
    /// <summary>
    /// Null when the key is absent or was saved as null, so check before parsing.
    /// </summary>
    public string? remainTimeLeftDinnigTableSeafood;
    public string? remainTimeRightDinnigTableSeafood;
    public string? remainTimeLeftPicnicTableSeafood;
    public string? remainTimeRightPicnicTableSeafood;
    public string? remainTimeSpeakerSeafood;
    public string? remainTimeBarSeafood;
    public string? remainTimeFlowerpotSeafood;
    public string? remainTimeMenuSeafood;
    public string? remainTimeBeachUmbrellaTableSeafood;
    public string? remainTimeGuitarSeafood;
    public string? remainTimeSignSeafood;
    public string? remainTimeWharfSeafood;
    /// <summary>
    /// Integers without JsonRequired: an absent key reads as 0, the same as a stored 0.
    /// </summary>
    public int chornoLeftDinnigTableSeafood;
    public int chornoRightDinnigTableSeafood;
    public int chornoLeftPicnicTableSeafood;
    public int chornoRightPicnicTableSeafood;
    public int chornoSpeakerSeafood;
    public int chornoBarSeafood;
    public int chornoFlowerpotSeafood;
    public int chornoMenuSeafood;
    public int chornoBeachUmbrellaTableSeafood;
    public int chornoGuitarSeafood;
    public int chornoSignSeafood;
    public int chornoWharfSeafood;
    public int activatedInCoreLeftDinnigTableSeafood;
    public int activatedInCoreRightDinnigTableSeafood;
    public int activatedInCoreLeftPicnicTableSeafood;
    public int activatedInCoreRightPicnicTableSeafood;
    public int activatedInCoreSpeakerSeafood;
    public int activatedInCoreBarSeafood;
    public int activatedInCoreFlowerpotSeafood;
    public int activatedInCoreMenuSeafood;
    public int activatedInCoreBeachUmbrellaTableSeafood;
    public int activatedInCoreGuitarSeafood;
    public int activatedInCoreSignSeafood;
    public int activatedInCoreWharfSeafood;
}
