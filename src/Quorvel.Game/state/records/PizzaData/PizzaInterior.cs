// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Holds the saved state of the pizza interior as a plain bag of public fields, with no methods or
/// checks of its own. Besides a few customer and tip figures, it tracks fifteen furnishings through
/// four parallel groups: level, remaining time, chorno and activation. A furnishing has no object
/// of its own; its four values are tied together only by the shared name suffix, so code handling
/// one has to pick the matching field from each group.
/// </summary>
public sealed class PizzaInterior
{
    /// <summary>
    /// These figures carry no JsonRequired, so JSON without one of them still loads and leaves that
    /// field at 0.
    /// </summary>
    public float customerWaitingTimePizza;
    public float customerWatingTimeValuePizza;
    public int countOfCustomerInEachLvlPizza;
    public float extraClinetValuePizza;
    public float tipAmountPizza;
    public float tipAmountIncreaseValuePizza;
    public float tipTimePizza;
    public float tipTimeIncreaseValuePizza;
    /// <summary>
    /// JsonRequired makes Json.NET throw a JsonSerializationException when the key is absent or
    /// null, so a missing level fails the load instead of passing as level 0.
    /// </summary>
    [JsonRequired]
    public int lvlOfSodaMachinePizza;
    [JsonRequired]
    public int lvlOfLargeTablePizza;
    [JsonRequired]
    public int lvlOfChairPizza;
    [JsonRequired]
    public int lvlOfFlowerPizza;
    [JsonRequired]
    public int lvlOfMiddleTablePizza;
    [JsonRequired]
    public int lvlOfRightTablePizza;
    [JsonRequired]
    public int lvlOfLeftTablePizza;
    [JsonRequired]
    public int lvlOfClockPizza;
    [JsonRequired]
    public int lvlOfNeonSignPizza;
    [JsonRequired]
    public int lvlOfArtBoardPizza;
    [JsonRequired]
    public int lvlOfWineBarPizza;
    [JsonRequired]
    public int lvlOfWallBoardPizza;
    [JsonRequired]
    public int lvlOfLeftRoofLightPizza;
    [JsonRequired]
    public int lvlOfRightRoofLightPizza;
    [JsonRequired]
    public int lvlOfInteriorOvenPizza;
    /// <summary>
    /// Nullable and optional: null means no text was loaded or assigned, so readers must handle it
    /// before parsing.
    /// </summary>
    public string? remainTimeSodaMachinePizza;
    public string? remainTimeLargeTablePizza;
    public string? remainTimeChairPizza;
    public string? remainTimeFlowerPizza;
    public string? remainTimeMiddleTablePizza;
    public string? remainTimeRightTablePizza;
    public string? remainTimeLeftTablePizza;
    public string? remainTimeClockPizza;
    public string? remainTimeNeonSignPizza;
    public string? remainTimeArtBoardPizza;
    public string? remainTimeWineBarPizza;
    public string? remainTimeWallBoardPizza;
    public string? remainTimeLeftRoofLightPizza;
    public string? remainTimeRightRoofLightPizza;
    public string? remainTimeInteriorOvenPizza;
    /// <summary>
    /// An absent key reads as 0 here, which cannot be told apart from a stored 0.
    /// </summary>
    public int chornoSodaMachinePizza;
    public int chornoLargeTablePizza;
    public int chornoChairPizza;
    public int chornoFlowerPizza;
    public int chornoMiddleTablePizza;
    public int chornoRightTablePizza;
    public int chornoLeftTablePizza;
    public int chornoClockPizza;
    public int chornoNeonSignPizza;
    public int chornoArtBoardPizza;
    public int chornoWineBarPizza;
    public int chornoWallBoardPizza;
    public int chornoLeftRoofLightPizza;
    public int chornoRightRoofLightPizza;
    public int chornoInteriorOvenPizza;
    /// <summary>
    /// Stored as int, not bool, so the JSON holds numbers.
    /// </summary>
    public int activatedInCoreSodaMachinePizza;
    public int activatedInCoreLargeTablePizza;
    public int activatedInCoreChairPizza;
    public int activatedInCoreFlowerPizza;
    public int activatedInCoreMiddleTablePizza;
    public int activatedInCoreRightTablePizza;
    public int activatedInCoreLeftTablePizza;
    public int activatedInCoreClockPizza;
    public int activatedInCoreNeonSignPizza;
    public int activatedInCoreArtBoardPizza;
    public int activatedInCoreWineBarPizza;
    public int activatedInCoreWallBoardPizza;
    public int activatedInCoreLeftRoofLightPizza;
    public int activatedInCoreRightRoofLightPizza;
    public int activatedInCoreInteriorOvenPizza;
}
