/*
 * Turns the JSON of the restaurant tables into a RestaurantDatas object that later code can index
 * by restaurant and player level. Load reads the text, Parse has GameDataJson deserialize it
 * strictly, and Validate then throws InvalidDataException at the first table of the wrong shape.
 * The lengths demanded of the kitchens come from the handlers' own rules, so raising a handler's
 * KitchenElements also raises what the data must hold.
 */
namespace Quorvel.Game.State;

/// <summary>
/// Reads the static game data and checks its shape, so a short table fails at start-up rather than
/// half-way through a handler's load. Every call gives a fresh copy: run-time changes (the unlock-price
/// test) never leak into the next run's data.
/// </summary>
public static class RestaurantDatasLoader
{
    public const string FileName = "RestaurantDatas.json";

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "data", FileName);

    public static RestaurantDatas Load(string? path = null) => Parse(File.ReadAllText(path ?? DefaultPath));

    public static RestaurantDatas Parse(string json)
    {
        var datas = GameDataJson.Parse<RestaurantDatas>(json, FileName);
        Validate(datas);
        return datas;
    }

    /// <summary>Kitchen array length each restaurant's handler repairs from the defaults.</summary>
    private static readonly int[] KitchenElements =
    [
        BreakfastDataHandler.BreakfastRules.KitchenElements,
        PizzaDataHandler.PizzaRules.KitchenElements,
        RamenDataHandler.RamenRules.KitchenElements,
        SeafoodDataHandler.SeafoodRules.KitchenElements,
        HabibiHouseDataHandler.HabibiHouseRules.KitchenElements,
    ];

    public static void Validate(RestaurantDatas datas)
    {
        // The four length checks come first because the loop below indexes these arrays without
        // testing them. A null array gives a null length, which fails the comparison and is
        // reported as 0 entries.
        RequireFive(datas.Core?.Length, "Core");
        RequireFive(datas.Kitchen?.Length, "Kitchen");
        RequireFive(datas.Interior?.Length, "Interior");
        RequireFive(datas.Main?.RestaurantField?.Length, "Main.RestaurantField");
        for (var r = 0; r < RestaurantIndex.Count; r++)
        {
            var kitchen = datas.Kitchen![r];
            RequireCovers(kitchen.incomeUpgradeDefaultValue, r, nameof(kitchen.incomeUpgradeDefaultValue));
            RequireCovers(kitchen.countUpgradeDefaultValue, r, nameof(kitchen.countUpgradeDefaultValue));
            RequireCovers(kitchen.timeUpgradeDefaultValue, r, nameof(kitchen.timeUpgradeDefaultValue));
            var field = datas.Main!.RestaurantField[r];
            // Two entries are needed because entry 0 is the level scene and entry 1 the upgrade
            // scene; restaurants not marked addressable may leave the array empty.
            if (field.isAnAddressableScene && field.addressableScenesReference.Length < 2)
                throw new InvalidDataException($"Restaurant {r} comes from a package but names no level and upgrade scene");
        }
        var levels = datas.Main!.LevelUpInfo;
        var count = levels.xpTotalPlayerLvl.Length;
        // LevelUpInfo.EntryOf clamps every level to entries 0 to 49, so all three arrays must have
        // exactly 50 entries.
        if (count != LevelUpInfo.Levels || levels.coinRewardPlayerLvlUp.Length != count || levels.gemRewardPlayerLvlUp.Length != count)
            throw new InvalidDataException($"The experience table needs one coin reward, gem reward and experience total for each of {LevelUpInfo.Levels} levels");
    }

    private static void RequireFive(int? length, string name)
    {
        if (length != RestaurantIndex.Count)
            throw new InvalidDataException($"{name} needs {RestaurantIndex.Count} entries, one per restaurant (has {length ?? 0})");
    }

    private static void RequireCovers(int[]? values, int restaurant, string name)
    {
        // Longer arrays pass; for Breakfast, whose rules ask for 17 elements, 16 entries fail and
        // 18 are accepted.
        if (values is null || values.Length < KitchenElements[restaurant])
            throw new InvalidDataException($"Kitchen[{restaurant}].{name} needs {KitchenElements[restaurant]} entries (has {values?.Length ?? 0})");
    }
}
