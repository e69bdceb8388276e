// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Stores the ramen kitchen's progress as plain fields: dessert state, item levels, and the
/// incomes, counts and times that go with them. Each item with a level has either an income or a
/// count, and six of the counted ones also have a time. RamenData.KeepInRange checks the numbers
/// after loading.
/// </summary>
public sealed class RamenKitchen
{
    public int isDessertUnlockRamen;
    public int dessertCountRamen;
    /// <summary>
    /// Required, as are the other seventeen levels, so one missing key fails the load; the incomes,
    /// counts and times are optional and fall back to 0.
    /// </summary>
    [JsonRequired]
    public int lvlOfRamenNoodlesRamen;
    [JsonRequired]
    public int lvlOfRamenPotRamen;
    [JsonRequired]
    public int lvlOfcolanderRamen;
    [JsonRequired]
    public int lvlOfBeefRamen;
    [JsonRequired]
    public int lvlOfBeefGrillPanRamen;
    [JsonRequired]
    public int lvlOfGreenTeaRamen;
    [JsonRequired]
    public int lvlOfTeapotRamen;
    [JsonRequired]
    public int lvlOfRamenBowlRamen;
    [JsonRequired]
    public int lvlOfRamenTabletopRamen;
    [JsonRequired]
    public int lvlOfChickenRamen;
    [JsonRequired]
    public int lvlOfChickenGrillPanRamen;
    [JsonRequired]
    public int lvlOfgreenOnionRamen;
    [JsonRequired]
    public int lvlOfRamenWarmerRamen;
    [JsonRequired]
    public int lvlOfGyozaRamen;
    [JsonRequired]
    public int lvlOfGyozaPanRamen;
    [JsonRequired]
    public int lvlOfEggRamen;
    [JsonRequired]
    public int lvlOfEggPotRamen;
    [JsonRequired]
    public int lvlOfPurinRamen;
    public int incomeOfRamenNoodlesRamen;
    public int incomeOfBeefRamen;
    public int incomeOfGreenTeaRamen;
    public int incomeOfRamenBowlRamen;
    public int incomeOfChickenRamen;
    public int incomeOfgreenOnionRamen;
    public int incomeOfGyozaRamen;
    public int incomeOfEggRamen;
    public int incomeOfPurinRamen;
    public int countOfRamenPotRamen;
    public int countOfcolanderRamen;
    public int countOfBeefGrillPanRamen;
    public int countOfTeapotRamen;
    public int countOfRamenTabletopRamen;
    public int countOfChickenGrillPanRamen;
    public int countOfRamenWarmerRamen;
    public int countOfGyozaPanRamen;
    public int countOfEggPotRamen;
    public float timeOfRamenPotRamen;
    public float timeOfBeefGrillPanRamen;
    public float timeOfTeapotRamen;
    public float timeOfChickenGrillPanRamen;
    public float timeOfGyozaPanRamen;
    public float timeOfEggPotRamen;
    /// <summary>
    /// A real bool, unlike isDessertUnlockRamen, which is an int. It can only be true or false, so
    /// it needs no range check, and it stays false when the key is absent.
    /// </summary>
    public bool isNewLevelUnlockedRamen;
}
