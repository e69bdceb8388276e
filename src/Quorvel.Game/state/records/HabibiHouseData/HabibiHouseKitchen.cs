// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class HabibiHouseKitchen
{
    public int isDessertUnlockHabibiHouse;
    public int dessertCountHabibiHouse;
    public int lvlOfTabletopHabibiHouse;
    public int lvlOfTrayHabibiHouse;
    public int lvlOfFalafelProccessorHabibiHouse;
    public int lvlOfFalafelFryerHabibiHouse;
    public int lvlOfChickpeaHabibiHouse;
    public int lvlOfPittaBreadHabibiHouse;
    public int lvlOfTahiniSauceHabibiHouse;
    public int lvlOfShakshukaPanHabibiHouse;
    public int lvlOfShakshukaHabibiHouse;
    public int lvlOfDallahHabibiHouse;
    public int lvlOfFenjanHabibiHouse;
    public int lvlOfLemonHabibiHouse;
    public int lvlOfParsleyHabibiHouse;
    public int lvlOfKibbehHabibiHouse;
    public int lvlOfKibbehPanHabibiHouse;
    public int lvlOfHummusProccessorHabibiHouse;
    public int lvlOfHummusHabibiHouse;
    public int lvlOfsweetPotatoFriesHabibiHouse;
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
    public float timeOfFalafelProccessorHabibiHouse;
    public float timeOfFalafelFryerHabibiHouse;
    public float timeOfShakshukaPanHabibiHouse;
    public float timeOfDallahHabibiHouse;
    public float timeOfKibbehPanHabibiHouse;
    public float timeOfHummusProccessorHabibiHouse;
    public bool isNewLevelUnlockedHabibiHouse;
}
