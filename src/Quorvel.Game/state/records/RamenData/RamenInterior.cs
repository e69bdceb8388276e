// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Stores the state of the ramen interior: general customer and tip settings, then five facts for
/// each of fourteen items, namely level, remaining time, chorno flag, activated flag and the item
/// name they share. The class has no behaviour; RamenData.KeepInRange checks its numbers, and the
/// remaining-time texts are left out of that check. The groups are linked only by name, so a
/// renamed item must change in all of them.
/// </summary>
public sealed class RamenInterior
{
    public float customerWaitingTimeRamen;
    public float customerWatingTimeValueRamen;
    public int countOfCustomerInEachLvlRamen;
    public float extraClinetValueRamen;
    public float tipAmountRamen;
    public float tipAmountIncreaseValueRamen;
    public float tipTimeRamen;
    public float tipTimeIncreaseValueRamen;
    /// <summary>
    /// The fourteen levels are required: a missing key makes Newtonsoft.Json throw, so level 0 has
    /// to be written out in the JSON.
    /// </summary>
    [JsonRequired]
    public int lvlOfRightTableRamen;
    [JsonRequired]
    public int lvlOfLeftTableRamen;
    [JsonRequired]
    public int lvlOfMiddleTableRamen;
    [JsonRequired]
    public int lvlOfLowTableRamen;
    [JsonRequired]
    public int lvlOfReceptionRamen;
    [JsonRequired]
    public int lvlOfCanvasArtRamen;
    [JsonRequired]
    public int lvlOfPaintingRamen;
    [JsonRequired]
    public int lvlOfEntranceSignRamen;
    [JsonRequired]
    public int lvlOfShojiRamen;
    [JsonRequired]
    public int lvlOfBambooRamen;
    [JsonRequired]
    public int lvlOfLampRamen;
    [JsonRequired]
    public int lvlOfLanternRamen;
    [JsonRequired]
    public int lvlOfSakuraRamen;
    [JsonRequired]
    public int lvlOfStatueRamen;
    /// <summary>
    /// Remaining time is kept as text and may be null when the key is absent. Test for null and
    /// parse with care, since no format is enforced here. Lamp comes before Bamboo in this group
    /// only, so rely on names, not position.
    /// </summary>
    public string? remainTimeRightTableRamen;
    public string? remainTimeLeftTableRamen;
    public string? remainTimeMiddleTableRamen;
    public string? remainTimeLowTableRamen;
    public string? remainTimeReceptionRamen;
    public string? remainTimeCanvasArtRamen;
    public string? remainTimePaintingRamen;
    public string? remainTimeEntranceSignRamen;
    public string? remainTimeShojiRamen;
    public string? remainTimeLampRamen;
    public string? remainTimeBambooRamen;
    public string? remainTimeLanternRamen;
    public string? remainTimeSakuraRamen;
    public string? remainTimeStatueRamen;
    /// <summary>
    /// These int flags are optional and stay 0 when absent, which lies within their allowed range.
    /// </summary>
    public int chornoRightTableRamen;
    public int chornoLeftTableRamen;
    public int chornoMiddleTableRamen;
    public int chornoLowTableRamen;
    public int chornoReceptionRamen;
    public int chornoCanvasArtRamen;
    public int chornoPaintingRamen;
    public int chornoEntranceSignRamen;
    public int chornoShojiRamen;
    public int chornoBambooRamen;
    public int chornoLampRamen;
    public int chornoLanternRamen;
    public int chornoSakuraRamen;
    public int chornoStatueRamen;
    public int activatedInCoreRightTableRamen;
    public int activatedInCoreLeftTableRamen;
    public int activatedInCoreMiddleTableRamen;
    public int activatedInCoreLowTableRamen;
    public int activatedInCoreReceptionRamen;
    public int activatedInCoreCanvasArtRamen;
    public int activatedInCorePaintingRamen;
    public int activatedInCoreEntranceSignRamen;
    public int activatedInCoreShojiRamen;
    public int activatedInCoreBambooRamen;
    public int activatedInCoreLampRamen;
    public int activatedInCoreLanternRamen;
    public int activatedInCoreSakuraRamen;
    public int activatedInCoreStatueRamen;
}
