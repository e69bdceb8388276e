using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>
/// A restaurant's kitchen shelf: the prices from its own file, the effects from the kitchen's value
/// tables, so the upgrades and the rest of the game read one set of values.
/// </summary>
public sealed class KitchenShelfTables
{
    public string restaurant = "";
    public KitchenShelfElement[] elements = [];

    public static string PathOf(string restaurant) => Path.Combine(AppContext.BaseDirectory, "data", "kitchen", restaurant + ".json");

    public static KitchenShelfTables Load(string restaurant) =>
        GameDataJson.Read<KitchenShelfTables>(PathOf(restaurant));

    /// <summary>The value after each upgrade (entry L-1 after the upgrade from level L); none when the element's base value is 0.</summary>
    public static int[] After(int[] valueAtEachLevel, int upgrades) =>
        valueAtEachLevel.Length > 0 && valueAtEachLevel[0] != 0 ? valueAtEachLevel.Skip(1).Take(upgrades).ToArray() : [];

    public static ShelfEffects EffectsOf(Kitchen kitchen, KitchenShelfElement element)
    {
        var e = element.elemanIndex;
        var upgrades = element.howManyUpgradeElemanHas;
        return new ShelfEffects(
            After(kitchen.incomeUpgradeAmountsEachLvl[e].incomeUpgradeValue, upgrades),
            After(kitchen.countUpgradeAmountsEachLvl[e].countUpgradeValue, upgrades),
            After(kitchen.timeUpgradeAmountsEachLvl[e].timeUpgradeValue, upgrades));
    }
}
