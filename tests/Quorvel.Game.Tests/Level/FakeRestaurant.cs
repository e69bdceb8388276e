using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Level;

/// <summary>
/// A tiny restaurant family behind the dispatch table, so the level core can be played without a kitchen:
/// its reader plays the given rows, its bubbles are one plain item per slot, its kitchen and pricing count calls.
/// </summary>
public sealed class FakeRestaurant(FakeRow[] rows, float length = 90, float patience = 40) : ICoreFamily
{
    public const int Slots = 3;
    public const int DessertSlot = 2;

    public int Restaurant => RestaurantIndex.Breakfast;
    public string LevelCoreFile => "BreakfastLevelCore.json";
    public string Backdrop => BreakfastArtNames.Backdrop;

    public FakeKitchen Kitchen { get; private set; } = null!;
    public FakePricing Pricing { get; private set; } = null!;

    /// <summary>Runs after the family is in place, for a test to add what the scene lacks.</summary>
    public Action<CoreLevel>? AfterInstall { get; init; }

    /// <summary>Customers of a fully upgraded interior; by default every row plays when the interior is not upgraded.</summary>
    public int? CustomerCount { get; init; }

    public Order AddOrder(GameObject holder) => holder.AddComponent<FakeOrder>();

    public CoreSfxManager AddSounds(GameObject holder) => holder.AddComponent<FakeSfx>();

    public void Install(CoreLevel level)
    {
        // The level is chosen only when the scene wakes, so every level plays the same numbers.
        Array.Fill(level.GameManager.timeOfEachLvlArr, length);
        Array.Fill(level.GameManager.timeToWaitEachLvl, patience);
        Array.Fill(level.Customer.countOfCustomerArray, CustomerCount ?? rows.Length + 3);
        var family = new GameObject("FakeRestaurant", level.Root);
        Kitchen = family.AddComponent<FakeKitchen>();
        Pricing = family.AddComponent<FakePricing>();
        var reader = family.AddComponent<FakeReader>();
        reader.customer = level.Customer;
        reader.rows = rows;
        var bubbles = family.AddComponent<FakeBubbles>();
        bubbles.customer = level.Customer;
        var refs = level.ReferenceManager;
        (refs.foods[Restaurant], refs.incomes[Restaurant], refs.levelData[Restaurant], refs.customerCreates[Restaurant]) = (Kitchen, Pricing, reader, bubbles);
        AfterInstall?.Invoke(level);
    }

    /// <summary>The mirror of a player who has seen the first tutorial, with a fake restaurant's order width.</summary>
    public static void Mirror(DataManager data, int level = 5, int extraCustomers = 0, int dessertUnlocked = 1)
    {
        data.ActiveLevel = level;
        data.isSeenCoreHelpCategory = [1, 1, 1, 1, 1, 1];
        data.ThisLvlHasHelp = false;
        data.countOfAddedCustomerEachCategory = extraCustomers;
        data.customerWaitingTimeAddedEachCategory = 0;
        data.tipTimeAddedEachCategory = 0;
        data.unlockDessertCategory = dessertUnlocked;
        data.countOfTypeOrderArray = Slots;
        data.countOfAllOrderArray = Slots;
    }
}
