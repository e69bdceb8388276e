// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Progress flags for five restaurant categories, four fields apiece: unlock, first entry, core
/// help seen and the level 40 star value, making 20 fields. Only breakfastCategoryUnlock must be
/// present in the JSON. The other 19 stay 0 when their key is missing, so 0 has to remain a valid
/// starting value.
/// </summary>
public sealed class RestauarntData
{
    [JsonRequired]
    public int breakfastCategoryUnlock;
    public int isFirstTimeEnterBreakfastCategory;
    public int isSeenCoreHelpBreakfast;
    public int starLvl40RestaurantBreakfast;
    public int pizzaCategoryUnlock;
    public int isFirstTimeEnterPizzaCategory;
    public int isSeenCoreHelpPizza;
    public int starLvl40RestaurantPizza;
    public int ramenCategoryUnlock;
    public int isFirstTimeEnterRamenCategory;
    public int isSeenCoreHelpRamen;
    public int starLvl40RestaurantRamen;
    public int seafoodCategoryUnlock;
    public int isFirstTimeEnterSeafoodCategory;
    public int isSeenCoreHelpSeafood;
    public int starLvl40RestaurantSeafood;
    public int habibiHouseCategoryUnlock;
    public int isFirstTimeEnterHabibiHouseCategory;
    public int isSeenCoreHelpHabibiHouse;
    public int starLvl40RestaurantHabibiHouse;
}
