using Newtonsoft.Json;
using Quorvel.Game.State;

namespace Quorvel.AutoPlayer;

/// <summary>
/// What a steady player owns when reaching each level: every kitchen element at one upgrade level, and the
/// interior's extra customers, patience and tips. Read from the profile files beside the player.
/// </summary>
public sealed class PlayerProfile
{
    public int restaurant;

    /// <summary>Desserts on the shelf at the start of a level: a steady player keeps it filled.</summary>
    public int dessertStock;
    public List<Stage> stages = new();

    public sealed class Stage
    {
        public int fromLevel;
        public int kitchenLevel;
        public int extraCustomers;
        public float patienceAdded;
        public float tipTimeAdded;
        public float tipAdded;
    }

    public static PlayerProfile Load(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "profiles", name + ".json");
        return JsonConvert.DeserializeObject<PlayerProfile>(File.ReadAllText(path), new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error })
            ?? throw new InvalidDataException(name + " holds no profile");
    }

    public Stage At(int level) => stages.Last(s => s.fromLevel <= level);

    /// <summary>
    /// Writes the profile into the level's mirror, as if the player had bought all of it and reached
    /// <paramref name="level"/>; the dessert stands unlocked past <paramref name="dessertLockedThrough"/>.
    /// </summary>
    public void Apply(DataManager data, int level, int dessertLockedThrough)
    {
        var stage = At(level);
        var kitchen = data.restaurantDatas!.Kitchen[restaurant];
        for (var k = 0; k < data.lvlOfKitchenEleman.Length && k < kitchen.countUpgradeAmountsEachLvl.Length; k++)
        {
            var v = stage.kitchenLevel - 1;
            data.lvlOfKitchenEleman[k] = stage.kitchenLevel;
            data.incomeOfKitchenEleman[k] = kitchen.incomeUpgradeAmountsEachLvl[k].incomeUpgradeValue[v];
            data.countOfKitchenEleman[k] = kitchen.countUpgradeAmountsEachLvl[k].countUpgradeValue[v];
            data.timeOfKitchenEleman[k] = kitchen.timeUpgradeAmountsEachLvl[k].timeUpgradeValue[v];
        }
        data.ActiveLevel = level;
        data.maxLvlCategory = level;
        data.isSeenCoreHelpCategory = Enumerable.Repeat(1, data.isSeenCoreHelpCategory.Length).ToArray();
        data.ThisLvlHasHelp = false;
        data.countOfAddedCustomerEachCategory = stage.extraCustomers;
        data.customerWaitingTimeAddedEachCategory = stage.patienceAdded;
        data.tipTimeAddedEachCategory = stage.tipTimeAdded;
        data.tipAmountAddedEachCategory = stage.tipAdded;
        data.unlockDessertCategory = level > dessertLockedThrough ? 1 : 0;
        data.dessertCount = dessertStock;
    }
}
