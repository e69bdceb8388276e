/*
 * Assembles a level in one pass: Build makes the hub and its data, creates the level's components
 * under an inactive root, connects them to each other and to the hub, then adds the screens and
 * lets the restaurant family install its kitchen. Nothing under the root wakes during this pass; a
 * LevelStarter outside it holds the root and the preparation to run first. The order of steps
 * matters, because later builders read fields that earlier ones set, and the order of children
 * under the root decides which wakes first. Prepare, BuildRoster and AddExperience are the larger
 * steps taken out of Build.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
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
        // Stores the restaurant's category before the hub is built, and writes the setting only
        // when it differs.
        if (Customer.GetCurrentCategory() != family.Restaurant)
            Prefs.SetInt(Customer.CategoryKey, family.Restaurant);
        var datas = RestaurantDatasLoader.Load();
        var hub = HubBuilder.Build(datas, createMissingFiles: true);
        var data = hub.DataManager!;
        hub.achievementsManager = HubBuilder.KeptAchievements(hub);
        var achievements = hub.achievementsManager.achievementsFullfill!;
        var table = LevelCoreTable.Load(family.LevelCoreFile);

        var root = new GameObject("Level");
        // Switched off before anything is added, so no component wakes while its references are
        // still null.
        root.SetActive(false);
        // Kept outside the root, since an object under an inactive parent would not wake to start
        // the level.
        var starter = new GameObject("LevelStarter").AddComponent<LevelStarter>();
        starter.level = root;
        // Only stored here. The tutorial is looked up on the hub when this runs, so one set later
        // in Build still counts.
        starter.prepare = () => Prepare(hub, prepare);

        var room = new GameObject("Room", root.Transform).Transform;
        // Awakes before the customer roster, so the customers it creates are appended after the fit.
        var fixRatio = LevelBackdropBuilder.Build(room, family.Backdrop, hub);
        Ui.Shape(room, "LeftDoor", CoreLayout.LeftDoor, CoreLayout.DoorSize, Color.FromHex("#8A5A2B"), CoreLayout.DoorOrder, 12);
        Ui.Shape(room, "RightDoor", CoreLayout.RightDoor, CoreLayout.DoorSize, Color.FromHex("#8A5A2B"), CoreLayout.DoorOrder, 12);
        // The restaurant's index picks its entry in RestaurantField, whose name selects the
        // interior.
        InteriorObjectsBuilder.Build(room, hub, datas.Main.RestaurantField[family.Restaurant].name);

        var gameManager = Add<GameManager>(root, "GameManager");
        var manager = Add<Manager>(root, "Manager");
        var refs = Add<ReferenceManager>(root, "ReferenceManager");
        var gemRush = Add<GemRush>(root, "GemRush");
        var finisher = Add<GameFinisher>(root, "GameFinisher");
        var coin = Add<Coin>(root, "Coin");
        var xpTip = Add<XpTipManager>(root, "XpTipManager");
        var income = Add<CalculateCustomerIncome>(root, "CalculateCustomerIncome");
        var voices = Add<AudioManager>(root, "AudioManager");
        // Made after the backdrop, which has to wake before the customers are created.
        var customer = BuildRoster(root, room, table);
        var order = family.AddOrder(new GameObject("Order", root.Transform));
        var tasks = TaskScripts.Add(new GameObject("TaskManager", root.Transform), family.Restaurant, hub, isCore: true);
        (coin.tasks, xpTip.tasks, xpTip.achievements) = (tasks, tasks, achievements);

        gameManager.myRef = hub;
        gameManager.DataManager = data;
        gameManager.managerRef = manager;
        gameManager.coinRef = coin;
        // Table arrays are copied here and below, so the level's changes to them stay out of the
        // loaded table.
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
        // Customer and order point at each other, so both must exist before either is connected.
        order.customer = customer;
        customer.coinRef = coin;
        customer.xpTipRef = xpTip;
        customer.calculateCustomerIncome = income;
        customer.gameFinisher = finisher;
        customer.audioManagerRef = voices;
        customer.gemRush = gemRush;
        customer.mainSceneDataHandler = hub.MainSceneDataHandler;

        coin.customer = customer;
        coin.firstStarCoinNeeded = table.firstStarCoinNeeded.ToArray();
        coin.secondStarCoinNeeded = table.secondStarCoinNeeded.ToArray();
        coin.thirdStarCoinNeeded = table.thirdStarCoinNeeded.ToArray();
        // The three arrays below share the seat index: entry 2 of each belongs to the seat at x =
        // 1180.
        var piles = CoreLayout.SeatX.Select((x, seat) => CoinPileTemplate.Build(room, x, seat)).ToArray();
        coin.coinObject = piles.Select(p => p.Holder).ToArray();
        coin.coinObjectRefs = piles.Select(p => p.Refs).ToArray();
        coin.coinParticle = piles.Select(p => p.Burst).ToArray();
        (coin.income, coin.DataManager, coin.manager, coin.mainSceneDataHandler, coin.gemRush) = (income, data, manager, hub.MainSceneDataHandler, gemRush);
        (gemRush.myRef, gemRush.GemRushDataSO) = (hub, GemRushDataSO.Load());
        coin.piggyBank = Add<Economy.PiggyBankManagerInCore>(root, "PiggyBankManagerInCore");
        coin.piggyBank.piggyBanks = hub.piggyBanks;

        (xpTip.customer, xpTip.orderRef, xpTip.coinRef, xpTip.income, xpTip.DataManager, xpTip.gemRush) = (customer, order, coin, income, data, gemRush);
        xpTip.xpTipCalculatorList = XpTipTable.Load().xpTipCalculatorList;
        income.managerRef = manager;
        income.orderRef = order;
        income.DataManager = data;
        income.gameFinisher = finisher;
        (income.customer, income.xpTip, income.coin) = (customer, xpTip, coin);

        (finisher.myRef, finisher.DataManager, finisher.manager, finisher.customer, finisher.coin) = (hub, data, manager, customer, coin);
        finisher.mainSceneDataHandler = hub.MainSceneDataHandler;
        voices.manager = manager;
        // Needs characterPrefab, which BuildRoster has filled, to know how many characters there
        // are.
        CustomerVoices.Fill(voices, customer.characterPrefab.Length);

        // The panel builders and the family's Install are given the hub, so the level's components
        // are registered on it before they run.
        hub.gameManagerRef = gameManager;
        hub.managerRef = manager;
        hub.customerRef = customer;
        hub.orderRef = order;
        hub.coinRef = coin;
        hub.refManage = refs;
        hub.gameFinisher = finisher;
        hub.calculateCustomerIncome = income;
        hub.GemRush = gemRush;
        hub.audioManagerRef = voices;
        // Lives on the hub's own object rather than under the root, so it does not wait for the
        // level to be switched on.
        var currency = hub.GameObject.AddComponent<Economy.CurrencyManager>();
        currency.myRef = hub;
        currency.currencyAnim = hub.GameObject.AddComponent<Economy.CurrencyAnim>();
        CurrencyTokensBuilder.BuildStars(currency.currencyAnim, hub);
        hub.currencyManager = currency;
        hub.storeManager = StorePanelBuilder.Build(hub.GameObject, hub);
        RewardPanelBuilder.Build(hub, datas);
        // The family chooses the sound component; the shared level and payment sounds are then
        // filled into that same instance, which coin and finisher also use.
        var sounds = family.AddSounds(new GameObject("CoreSfxManager", root.Transform));
        LevelSounds.Fill(sounds);
        PaymentSounds.Fill(sounds, coin, finisher);
        hub.coreSfxManager = sounds;
        (coin.sfx, finisher.sfx) = (sounds, sounds);
        // The panels below are placed on this canvas, so it comes first.
        var canvas = LevelHud.Build(root.Transform, manager, coin, order, customer, data);
        IncomeLossLabels.Build(currency, coin);
        // Must come before the candy counter, which is handed this icon's object.
        coin.piggyBank.piggyIcon = PiggyIconBuilder.Build(canvas);
        coin.rewardBar = ResultScreen.Build(canvas, finisher, hub.achievementsManager!, hub);
        GemRushPanels.Build(canvas, gemRush, finisher);
        coin.candyCane = CandyCaneCounter.Build(canvas, hub, coin.piggyBank.piggyIcon.GameObject);
        // Reads finisher.currencyPanel, hub.currencyManager and hub.achievementsManager without a
        // null check, so it has to follow the steps that set them.
        AddExperience(hub, datas, root, finisher, coin, income);
        // Hands the family the finished set of components, so its kitchen can connect to any of
        // them. What follows depends on what it installs.
        family.Install(new CoreLevel(root.Transform, room, hub, data, gameManager, manager, customer, refs, order, coin, finisher, income, sounds, currency, tasks, achievements));
        // Runs after Install so that draggables the kitchen puts under the root are included. The
        // root is still inactive, so without includeInactive the search would find none.
        fixRatio.dragObject.AddRange(root.GetComponentsInChildren<Draggable>(includeInactive: true).Select(d => d.Transform));
        // Build never sets foodRef itself, so it is read only once the family has been installed.
        finisher.food = hub.foodRef;
        (coin.tutorial, coin.helperHand) = (hub.TutorialController, refs.helperHandBreakfast);
        (finisher.tutorial, finisher.helperHand) = (hub.TutorialController, refs.helperHandBreakfast);
    }

    /// <summary>A fixture's own preparation, else a restaurant without a level tutorial skips the unseen one.</summary>
    private static void Prepare(myReferenceManager hub, Action<DataManager>? prepare)
    {
        // A given preparation replaces the default entirely. Without one, a level that has a
        // tutorial is left untouched, and one that has none is marked as seen.
        if (prepare is not null)
            prepare(hub.DataManager!);
        else if (hub.TutorialController is null)
            StartWithoutTutorial(hub.DataManager!);
    }

    /// <summary>
    /// The level starts itself as if its tutorial had been seen; the mirror gets its own copy of the flags,
    /// and the save data keeps the tutorial unseen.
    /// </summary>
    private static void StartWithoutTutorial(DataManager data)
    {
        // Works on a copy, because writing into the existing array would also change it for
        // whoever else holds it.
        var seen = data.isSeenCoreHelpCategory.ToArray();
        // Flags of 0, 0, 1 become 1, 0, 1; an empty array stays empty instead of failing on index
        // 0.
        if (seen.Length > 0)
            seen[0] = 1;
        data.isSeenCoreHelpCategory = seen;
        data.ThisLvlHasHelp = false;
    }

    /// <summary>
    /// Creates the customer component with its templates and walking points; the references to
    /// other components are filled in by Build afterwards.
    /// </summary>
    private static Customer BuildRoster(GameObject root, Transform room, LevelCoreTable table)
    {
        var customer = Add<Customer>(root, "Customer");
        customer.countOfCustomerArray = table.countOfCustomerArray.ToArray();
        customer.characterPrefab = CustomerCharacters.Templates();
        // Passes the method itself, so a customer object is built when the level calls it and not
        // here.
        customer.customerPrefab = CustomerTemplate.Build;
        // Sits at x 0 on the seats' height, so a customer under it with local position (300, 0)
        // stands exactly at the first seat.
        customer.panelCustomer = Ui.Node(room, "Customers", new Vector2(0, CoreLayout.SeatY)).Transform;
        customer.targets = CoreLayout.SeatX.Select((x, seat) => Ui.Node(room, "Seat" + seat, new Vector2(x, CoreLayout.SeatY)).Transform).ToArray();
        customer.leftStart = Ui.Node(room, "LeftStart", new Vector2(CoreLayout.LeftStartX, CoreLayout.SeatY)).Transform;
        customer.rightStart = Ui.Node(room, "RightStart", new Vector2(CoreLayout.RightStartX, CoreLayout.SeatY)).Transform;
        return customer;
    }

    /// <summary>The level's wallet and experience; the currency panel shows what they count.</summary>
    private static void AddExperience(myReferenceManager hub, RestaurantDatas datas, GameObject root, GameFinisher finisher, Coin coin, CalculateCustomerIncome income)
    {
        // Throws if the finisher has no currency panel yet or the panel lacks a CurrencyPanelCore.
        var panel = finisher.currencyPanel!.GetComponent<CurrencyPanelCore>()!;
        var xp = Add<XpManager>(root, "XpManager");
        (xp.myRef, xp.restaurantDatas, xp.isCore, xp.xpMenuTxt, xp.playerLvlMenuTxt) = (hub, datas, true, panel.totallXpText, panel.levelText);
        hub.xpManager = xp;
        hub.currencyPanelCore = panel;
        coin.xpManager = xp;
        income.currencyManager = hub.currencyManager;
        income.achievements = hub.achievementsManager!.achievementsFullfill;
        // Income and finisher share the hub's one achievements object, so both report to the same
        // progress.
        finisher.achievements = income.achievements;
    }

    /// <summary>
    /// Gives each component its own named child of the root, so it stays asleep until the root is
    /// switched on.
    /// </summary>
    private static T Add<T>(GameObject root, string name) where T : Behaviour, new() => new GameObject(name, root.Transform).AddComponent<T>();
}
