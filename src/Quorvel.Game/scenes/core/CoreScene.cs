using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Core;

/// <summary>
/// Builds a restaurant's level scene: the state objects, then the level (room, seats, doors, walk paths,
/// customers, start panel, clock, pause menu), which wakes only once the state has mirrored the restaurant.
/// </summary>
public static class CoreScene
{
    /// <param name="prepare">Runs on the mirror just before the level wakes (a test fixture, or a level opened directly).</param>
    public static void Build(ICoreFamily family, Action<DataManager>? prepare = null)
    {
        if (Customer.GetCurrentCategory() != family.Restaurant)
            Prefs.SetInt(Customer.CategoryKey, family.Restaurant);
        var hub = ShellSceneParts.BuildHub(RestaurantDatasLoader.Load(), createMissingFiles: true);
        var data = hub.DataManager!;
        var table = LevelCoreTable.Load(family.LevelCoreFile);

        var root = new GameObject("Level");
        root.SetActive(false);
        var starter = new GameObject("LevelStarter").AddComponent<LevelStarter>();
        starter.level = root;
        starter.prepare = () => (prepare ?? StartWithoutTutorial)(data);

        var room = new GameObject("Room", root.Transform).Transform;
        Parts.Sprite("Backdrop", room, new Vector2(960, 540), new Vector2(1920, 1080), family.Backdrop, CoreLayout.BackdropOrder);
        Parts.Shape("LeftDoor", room, CoreLayout.LeftDoor, CoreLayout.DoorSize, Color.FromHex("#8A5A2B"), CoreLayout.DoorOrder, 12);
        Parts.Shape("RightDoor", room, CoreLayout.RightDoor, CoreLayout.DoorSize, Color.FromHex("#8A5A2B"), CoreLayout.DoorOrder, 12);

        var gameManager = Add<GameManager>(root, "GameManager");
        var manager = Add<Manager>(root, "Manager");
        var refs = Add<ReferenceManager>(root, "ReferenceManager");
        var gemRush = Add<GemRush>(root, "GemRush");
        var finisher = Add<GameFinisher>(root, "GameFinisher");
        var coin = Add<Coin>(root, "Coin");
        var xpTip = Add<XpTipManager>(root, "XpTipManager");
        var income = Add<CalculateCustomerIncome>(root, "CalculateCustomerIncome");
        var customer = BuildRoster(root, room, table);
        var order = family.AddOrder(new GameObject("Order", root.Transform));

        gameManager.myRef = hub;
        gameManager.DataManager = data;
        gameManager.managerRef = manager;
        gameManager.coinRef = coin;
        gameManager.timeOfEachLvlArr = table.timeOfEachLvlArr.ToArray();
        gameManager.timeToWaitEachLvl = table.timeToWaitEachLvl.ToArray();

        manager.myRef = hub;
        manager.gameManagerRef = gameManager;
        manager.customerRef = customer;
        manager.refManage = refs;
        manager.gameFinisher = finisher;
        manager.coinRef = coin;
        manager.gemCostToRefill = table.gemCostToRefill.ToArray();

        customer.MyRefs = hub;
        customer.mainRef = gameManager;
        customer.refManage = refs;
        customer.managerRef = manager;
        customer.orderRef = order;
        order.customer = customer;
        customer.coinRef = coin;
        customer.xpTipRef = xpTip;
        customer.calculateCustomerIncome = income;
        customer.gameFinisher = finisher;
        customer.gemRush = gemRush;
        customer.mainSceneDataHandler = hub.MainSceneDataHandler;

        coin.customer = customer;
        coin.firstStarCoinNeeded = table.firstStarCoinNeeded.ToArray();
        coin.secondStarCoinNeeded = table.secondStarCoinNeeded.ToArray();
        coin.thirdStarCoinNeeded = table.thirdStarCoinNeeded.ToArray();
        coin.coinObject = CoreLayout.SeatX.Select((x, seat) => CoinPileHolder(room, x, seat)).ToArray();
        xpTip.orderRef = order;
        xpTip.coinRef = coin;
        income.managerRef = manager;
        income.orderRef = order;
        income.DataManager = data;
        income.gameFinisher = finisher;

        hub.gameManagerRef = gameManager;
        hub.managerRef = manager;
        hub.customerRef = customer;
        hub.orderRef = order;
        hub.coinRef = coin;
        hub.refManage = refs;
        hub.gameFinisher = finisher;
        hub.calculateCustomerIncome = income;
        hub.GemRush = gemRush;
        hub.currencyManager = hub.GameObject.AddComponent<Economy.CurrencyManager>();
        hub.currencyManager.myRef = hub;
        hub.storeManager = hub.GameObject.AddComponent<Economy.StoreManager>();
        var sounds = family.AddSounds(new GameObject("CoreSfxManager", root.Transform));
        LevelSounds.Fill(sounds);
        hub.coreSfxManager = sounds;
        LevelHud.Build(root.Transform, manager, coin, order, data);
        family.Install(new CoreLevel(root.Transform, room, hub, data, gameManager, manager, customer, refs, order, coin));
    }

    /// <summary>
    /// No level tutorial is part of the scene yet, so a level whose tutorial is unseen starts itself; the
    /// mirror gets its own copy of the flags, and the save data keeps the tutorial unseen.
    /// </summary>
    private static void StartWithoutTutorial(DataManager data)
    {
        var seen = data.isSeenCoreHelpCategory.ToArray();
        if (seen.Length > 0)
            seen[0] = 1;
        data.isSeenCoreHelpCategory = seen;
        data.ThisLvlHasHelp = false;
    }

    private static Customer BuildRoster(GameObject root, Transform room, LevelCoreTable table)
    {
        var customer = Add<Customer>(root, "Customer");
        customer.countOfCustomerArray = table.countOfCustomerArray.ToArray();
        customer.characterPrefab = CustomerCharacters.Templates();
        customer.customerPrefab = CustomerTemplate.Build;
        customer.panelCustomer = Parts.Empty("Customers", room, new Vector2(0, CoreLayout.SeatY)).Transform;
        customer.targets = CoreLayout.SeatX.Select((x, seat) => Parts.Empty("Seat" + seat, room, new Vector2(x, CoreLayout.SeatY)).Transform).ToArray();
        customer.leftStart = Parts.Empty("LeftStart", room, new Vector2(CoreLayout.LeftStartX, CoreLayout.SeatY)).Transform;
        customer.rightStart = Parts.Empty("RightStart", room, new Vector2(CoreLayout.RightStartX, CoreLayout.SeatY)).Transform;
        return customer;
    }

    /// <summary>A seat's pile holder; its name starts with the seat digit, as the level-end sweep reads it.</summary>
    private static GameObject CoinPileHolder(Transform room, float x, int seat)
    {
        var holder = Parts.Sprite(seat + "CoinPile", room, new Vector2(x, CoreLayout.CoinPileY), CoreLayout.CoinPileSize, UiArtNames.Piles[0], CoreLayout.PileOrder).GameObject;
        holder.SetActive(false);
        return holder;
    }

    private static T Add<T>(GameObject root, string name) where T : Behaviour, new() => new GameObject(name, root.Transform).AddComponent<T>();
}
