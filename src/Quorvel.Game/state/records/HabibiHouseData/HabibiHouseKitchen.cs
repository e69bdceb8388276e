// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Holds the saved kitchen progress of one restaurant as plain public fields, with no logic of its
/// own. Json.NET by default maps each key to the field of the same name, so renaming a field, odd
/// spelling included, cuts it off from data already stored. The eighteen lvlOf fields carry
/// JsonRequired, so JSON that lacks one of them fails to deserialize, while a missing key for
/// another field leaves that field at 0 or false.
/// </summary>
public sealed class HabibiHouseKitchen
{
    public int isDessertUnlockHabibiHouse;
    public int dessertCountHabibiHouse;
    [JsonRequired]
    public int lvlOfTabletopHabibiHouse;
    [JsonRequired]
    public int lvlOfTrayHabibiHouse;
    [JsonRequired]
    public int lvlOfFalafelProccessorHabibiHouse;
    [JsonRequired]
    public int lvlOfFalafelFryerHabibiHouse;
    [JsonRequired]
    public int lvlOfChickpeaHabibiHouse;
    [JsonRequired]
    public int lvlOfPittaBreadHabibiHouse;
    [JsonRequired]
    public int lvlOfTahiniSauceHabibiHouse;
    [JsonRequired]
    public int lvlOfShakshukaPanHabibiHouse;
    [JsonRequired]
    public int lvlOfShakshukaHabibiHouse;
    [JsonRequired]
    public int lvlOfDallahHabibiHouse;
    [JsonRequired]
    public int lvlOfFenjanHabibiHouse;
    [JsonRequired]
    public int lvlOfLemonHabibiHouse;
    [JsonRequired]
    public int lvlOfParsleyHabibiHouse;
    [JsonRequired]
    public int lvlOfKibbehHabibiHouse;
    [JsonRequired]
    public int lvlOfKibbehPanHabibiHouse;
    [JsonRequired]
    public int lvlOfHummusProccessorHabibiHouse;
    [JsonRequired]
    public int lvlOfHummusHabibiHouse;
    [JsonRequired]
    public int lvlOfsweetPotatoFriesHabibiHouse;
    /// <summary>
    /// Eleven incomeOf fields and seven countOf fields share out the eighteen lvlOf items: an item
    /// has one or the other, never both. Chickpea has an income, FalafelFryer has a count.
    /// </summary>
    public int incomeOfTrayHabibiHouse;
    public int incomeOfChickpeaHabibiHouse;
    public int incomeOfPittaBreadHabibiHouse;
    public int incomeOfTahiniSauceHabibiHouse;
    public int incomeOfShakshukaHabibiHouse;
    public int incomeOfFenjanHabibiHouse;
    public int incomeOfLemonHabibiHouse;
    public int incomeOfParsleyHabibiHouse;
    public int incomeOfKibbehHabibiHouse;
    public int incomeOfHummusHabibiHouse;
    public int incomeOfsweetPotatoFriesHabibiHouse;
    public int countOfTabletopHabibiHouse;
    public int countOfFalafelProccessorHabibiHouse;
    public int countOfFalafelFryerHabibiHouse;
    public int countOfShakshukaPanHabibiHouse;
    public int countOfDallahHabibiHouse;
    public int countOfKibbehPanHabibiHouse;
    public int countOfHummusProccessorHabibiHouse;
    /// <summary>
    /// The timeOf items are the countOf items without Tabletop, so six in place of seven.
    /// </summary>
    public float timeOfFalafelProccessorHabibiHouse;
    public float timeOfFalafelFryerHabibiHouse;
    public float timeOfShakshukaPanHabibiHouse;
    public float timeOfDallahHabibiHouse;
    public float timeOfKibbehPanHabibiHouse;
    public float timeOfHummusProccessorHabibiHouse;
    public bool isNewLevelUnlockedHabibiHouse;
}
