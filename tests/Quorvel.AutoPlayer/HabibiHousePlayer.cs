/*
 * Plays the kitchen one action at a time: each call of Act tries to serve, clear burnt food, build
 * a tray, cook, start a batch and set out a tray, in that order. A true result from a helper ends
 * the call. Act gets the open orders from OpenDishes once and passes the same list down; Build
 * claims orders from it through TargetFor, and the cooking helpers count what is left in it plus
 * what the claimed trays still lack. FindKitchen must run before any of this, as it sets the
 * components the rest reads.
 */
using Quorvel.Engine;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.AutoPlayer;

/// <summary>
/// Everything the player knows of the HabibiHouse kitchen: a tray is wanted by its parts, so each tray on a
/// place is built for one open order, pitta first under a falafel, then the main and the extras; falafel is
/// ground and fried, kibbeh put in its dish and fried, as the trays need them; shakshuka and hummus are made
/// in batches when wanted; coffees, shakshukas, hummus and the fries go straight to the customer; anything
/// burnt goes to the trash.
/// </summary>
public sealed class HabibiHousePlayer : PartsDishPlayer
{
    private const int Parts = OrderDeliverHabibiHouse.PartsCompared;
    /// <summary>
    /// These index the arrays made by Wanted and PartsOf. Both follow the game's part order, so one
    /// index means the same part in an order and on a tray.
    /// </summary>
    private const int Falafel = OrderCreateHabibiHouse.FalafelPart, Kibbeh = OrderCreateHabibiHouse.KibbehPart, Pitta = OrderCreateHabibiHouse.PittaPart;
    private const int Hummus = OrderCreateHabibiHouse.HummusPart;

    public override int DessertLockedThrough { get; } = HabibiHouseKitchenTable.Load().dessertLockedThrough;

    public override ICoreFamily Family { get; } = new HabibiHouseCoreScene();

    /// <summary>
    /// Null until FindKitchen sets them, so Prepare must not use them.
    /// </summary>
    private FoodsOfHabibiHouse Food { get; set; } = null!;
    private SnapControllerHabibiHouse Snap { get; set; } = null!;
    private HelpHabibiHouse Help { get; set; } = null!;

    /// <summary>
    /// The kitchen opens stations by the highest level reached, which for this player is the level played;
    /// the player meets the tutorial of the first level when it plays it.
    /// </summary>
    public override void Prepare(DataManager data, int level)
    {
        data.habibiHouseDataHandler!.habibiHouseMaxLvlNumber = level;
        if (level == 1)
            data.isSeenCoreHelpCategory[KitchenLevelTutorial.LevelOneList] = 0;
    }

    protected override void FindKitchen()
    {
        (Food, Snap, Help) = (Host.Component<FoodsOfHabibiHouse>(), Host.Component<SnapControllerHabibiHouse>(), Host.Component<HelpHabibiHouse>());
        // Targets are kept by place number, so one left from an earlier kitchen would be taken as
        // the order of a new tray standing on that place.
        ForgetTargets();
    }

    /// <summary>The one action each step of the tutorial asks for, on the first grinder, bowl, fryer and tray; a step that waits asks for none.</summary>
    protected override bool Tutorial()
    {
        // The result tells whether the tutorial is running, not whether an action was made: a
        // waiting step still returns true.
        if (!Food.InTutorial)
            return false;
        var food = Food;
        var tray = food.mainDishTray[0];
        var seat = Snap.customerSnapPoints[1];
        switch (Help.step)
        {
            case 1:
                Host.Tap(food.falafelProccessor[0].GameObject);
                break;
            case 3:
                Host.Tap(food.rawFalafelInBowl[0]);
                break;
            case 4:
                Host.Tap(food.DeskArea(HabibiHouseKitchenware.tabletop));
                break;
            case 5:
                DragTo(food.pittaDrag.GameObject, tray.Transform);
                break;
            case 7:
                DragTo(food.fryers.cooked[0], tray.Transform);
                break;
            case 8:
                DragTo(food.tahiniDrag.GameObject, tray.Transform);
                break;
            case 9 when seat.GameObject.ActiveSelf:
                DragTo(tray.GameObject, seat);
                break;
            case 10:
                Host.Tap(food.DeskArea(HabibiHouseKitchenware.shakshukaPan));
                break;
            // Waits until the seat is active and a cooked shakshuka is shown; until both hold, no
            // case matches and nothing is dragged.
            case HelpHabibiHouse.NextCustomerStep when seat.GameObject.ActiveSelf && Shown(food.cookedShakshukaDrag) is { } shakshuka:
                DragTo(shakshuka, seat);
                break;
        }
        return true;
    }

    protected override void Act()
    {
        // Serving comes before the orders are read, so finished food leaves before more is
        // planned.
        if (Serve() || TrashBurnt())
            return;
        // Also drops the targets of trays no longer shown, which must happen before Build and Need
        // read them.
        var open = OpenDishes();
        // The order matters: Build moves orders from the list to trays, and CookFor and Batches
        // then count both sides without counting an order twice.
        if (Build(open) || CookFor(open) || Batches(open))
            return;
        if (open.Count > Targets.Count && Food.mainDishTray.Take(Food.Places).Any(t => !t.GameObject.ActiveSelf))
            Host.Tap(Food.DeskArea(HabibiHouseKitchenware.tabletop));
    }

    protected override IReadOnlyList<int> MainSlots => OrderDeliverHabibiHouse.MainSlots;

    protected override GameObject DishAt(int p) => Food.mainDishTray[p].GameObject;

    protected override bool[] Wanted(int c, int k)
    {
        var bubble = Customer.customerOrder[c, k]!.GetComponent<OrderHabibiHouse>()!;
        // An order is the set of part objects switched on in its bubble, so k must be a slot that
        // holds a main dish with a bubble.
        return Enumerable.Range(0, Parts).Select(j => bubble.mainFoodDish[j].GameObject.ActiveSelf).ToArray();
    }

    private static bool[] PartsOf(GameObject tray) => Enumerable.Range(0, Parts).Select(j => OrderCreateHabibiHouse.Part(tray, j).ActiveSelf).ToArray();

    private IEnumerable<GameObject> Trays() => Food.mainDishTray.Select(t => t.GameObject).Where(t => t.ActiveSelf);

    private static GameObject? Shown(IEnumerable<Component> items) => items.Select(i => i.GameObject).FirstOrDefault(g => g.ActiveSelf);

    private bool Serve()
    {
        foreach (var (seat, c) in SeatedCustomers())
        {
            var to = Snap.customerSnapPoints[seat];
            if (!to.GameObject.ActiveSelf)
                continue;
            foreach (var k in OrderDeliverHabibiHouse.MainSlots.Where(k => Open(c, k)))
            {
                // The match must be exact, so a tray with pitta and falafel does not serve an
                // order that also wants tahini. The tray's own target is not consulted: a finished
                // tray goes to the first customer whose order has the same parts.
                if (Trays().FirstOrDefault(t => PartsOf(t).SequenceEqual(Wanted(c, k))) is { } tray)
                    return DragTo(tray, to);
            }
            if (OrderDeliverHabibiHouse.DrinkSlots.Any(s => Open(c, s)) && Shown(Food.fenjanDrag) is { } cup)
                return DragTo(cup, to);
            if (OrderDeliverHabibiHouse.SideSlots.Any(s => Open(c, s)) && Shown(Food.cookedShakshukaDrag) is { } shakshuka)
                return DragTo(shakshuka, to);
            // This takes from the same ready hummus that Build puts on trays. As Serve runs first,
            // a customer's separate hummus order is met before a tray gets any.
            if (OrderDeliverHabibiHouse.HummusSlots.Any(s => Open(c, s)) && Shown(Food.cookedHummusDrag) is { } hummus)
                return DragTo(hummus, to);
            if (Open(c, OrderDeliverHabibiHouse.DessertSlot) && !Order.isDessertTimeDeliverFinish[c] && Food.dessertDrag is { } dessert && dessert.GameObject.ActiveSelf)
                return DragTo(dessert.GameObject, to);
        }
        return false;
    }

    private bool TrashBurnt()
    {
        // Looks through the fryers before the kibbeh pans and throws away one piece per call.
        // Burnt kibbeh left in place would go on counting as a busy pan in CookFor.
        var burnt = Food.fryers.burnt.Concat(Food.kibbehPanRow.burnt).FirstOrDefault(b => b.ActiveSelf);
        return burnt is not null && DragTo(burnt, Snap.trashBinSnapPoint[0]);
    }

    /// <summary>Each tray works towards one open order: its pitta, its main, then its extras.</summary>
    private bool Build(List<bool[]> open)
    {
        var food = Food;
        for (var p = 0; p < food.mainDishTray.Length; p++)
        {
            var tray = food.mainDishTray[p];
            if (!tray.GameObject.ActiveSelf)
                continue;
            var has = PartsOf(tray.GameObject);
            // A tray keeps its target from call to call. One without a target gets an order only
            // if that order includes all the parts already on the tray; otherwise it is passed
            // over.
            if (TargetFor(p, has, open) is not { } target)
                continue;
            if (target[Pitta] && !has[Pitta])
                return DragTo(food.pittaDrag.GameObject, tray.Transform);
            // A main that is not ready does not hold up the tray: the checks go on to the extras,
            // and the main is added in a later call.
            if (target[Falafel] && !has[Falafel] && ReadyMain(food.fryers, food.FryerReady) is { } falafel)
                return DragTo(falafel, tray.Transform);
            if (target[Kibbeh] && !has[Kibbeh] && ReadyMain(food.kibbehPanRow, food.kibbehPanRow.IsReady) is { } kibbeh)
                return DragTo(kibbeh, tray.Transform);
            foreach (var (part, source) in new[] { (OrderCreateHabibiHouse.TahiniPart, food.tahiniDrag), (OrderCreateHabibiHouse.LemonPart, food.lemonDrag), (OrderCreateHabibiHouse.ParsleyPart, food.parsleyDrag) })
            {
                // A source that is hidden, itself or through a parent, is skipped, and the tray
                // waits for that part.
                if (target[part] && !has[part] && source.GameObject.ActiveInHierarchy)
                    return DragTo(source.GameObject, tray.Transform);
            }
            if (target[Hummus] && !has[Hummus] && Shown(food.cookedHummusDrag) is { } hummus)
                return DragTo(hummus, tray.Transform);
        }
        return false;
    }

    /// <summary>The ready main closest to burning.</summary>
    private GameObject? ReadyMain(CookBurnStation station, Func<int, bool> ready)
    {
        // Slot turns the station's own index into its place among the burn times. With pieces 0
        // and 2 ready and 6 and 3 seconds left, piece 2 is taken; the -1 stands for none ready.
        var i = Enumerable.Range(0, station.cooked.Length).Where(ready).OrderBy(i => Food.remainTimeToBurn[station.Slot(i)]).DefaultIfEmpty(-1).First();
        return i < 0 ? null : station.cooked[i];
    }

    /// <summary>Mains wanted by the trays being built that lack them and by the open orders.</summary>
    private int Need(List<bool[]> open, int part) =>
        Targets.Count(t => t.Value[part] && !PartsOf(DishAt(t.Key))[part]) + open.Count(o => o[part]);

    /// <summary>Grinds and fries falafel, fills and fries kibbeh, as many as the trays still need.</summary>
    private bool CookFor(List<bool[]> open)
    {
        var food = Food;
        var fryersBusy = food.fryerState.Take(food.Fryers).Count(s => s != FalafelFryerSpinesStates.empty);
        var bowls = Enumerable.Range(0, food.Grinders).Where(k => food.rawFalafelInBowl[k].ActiveSelf).ToList();
        var grinding = food.grinderState.Take(food.Grinders).Count(s => s == GrindingFalafelSpinesStates.mix);
        var falafel = Need(open, Falafel);
        // A busy fryer already covers one wanted falafel, whatever its state. With 2 wanted and 1
        // of 2 fryers busy, a full bowl is emptied into the free one; with both busy, no more is
        // fried.
        if (falafel > fryersBusy && bowls.Count > 0 && fryersBusy < food.Fryers)
            return Tap(food.rawFalafelInBowl[bowls[0]]);
        // Grinding starts only when fryers, full bowls and running grinders together fall short: 3
        // wanted with 1 of each is covered, 4 starts another. The default is -1 because 0 is a
        // valid grinder, and a grinder whose bowl is still full is passed over.
        if (falafel > fryersBusy + bowls.Count + grinding
            && Enumerable.Range(0, food.Grinders).FirstOrDefault(k => food.grinderState[k] == GrindingFalafelSpinesStates.empty && !food.rawFalafelInBowl[k].ActiveSelf, -1) is var g and >= 0)
        {
            return Tap(food.falafelProccessor[g].GameObject);
        }
        // Without the station there is nothing to fill or fry, so the kibbeh steps end here.
        if (!food.kibbehStation.ActiveSelf)
            return false;
        var pans = food.kibbehPanRow;
        // Raw, cooked and burnt pieces all occupy a pan, so each pan holding any of them counts
        // once.
        var pansBusy = Enumerable.Range(0, food.KibbehPans).Count(i => pans.raw[i].ActiveSelf || pans.cooked[i].ActiveSelf || pans.burnt[i].ActiveSelf);
        var kibbeh = Need(open, Kibbeh);
        if (kibbeh > pansBusy && food.rawKibbehInDish.ActiveSelf && pans.FirstFree(food.KibbehPans) >= 0)
            return Tap(food.rawKibbehInDish);
        // An empty dish is filled even while no pan is free, so the raw kibbeh can go in as soon
        // as one is. With 2 wanted and 1 pan busy, one call fills the dish and a later one fries
        // it.
        if (kibbeh > pansBusy && !food.rawKibbehInDish.ActiveSelf)
            return Tap(food.DeskArea(HabibiHouseKitchenware.kibbeh));
        return false;
    }

    /// <summary>A shakshuka or hummus batch when more are wanted than stand ready.</summary>
    private bool Batches(List<bool[]> open)
    {
        var food = Food;
        var seated = SeatedCustomers().ToList();
        var shakshuka = seated.Sum(s => OrderDeliverHabibiHouse.SideSlots.Count(k => Open(s.Customer, k)));
        // Raw shakshuka in the pan means a batch is already under way, so a second is not started.
        if (shakshuka > food.cookedShakshukaDrag.Count(d => d.GameObject.ActiveSelf) && !food.rawShakshukaInPan.ActiveSelf)
            return Tap(food.DeskArea(HabibiHouseKitchenware.shakshukaPan));
        // Hummus is wanted both as its own order and as a part on trays. Two orders and one tray
        // lacking it make 3, so 2 ready portions still call for a batch, provided the processor is
        // empty.
        var hummus = seated.Sum(s => OrderDeliverHabibiHouse.HummusSlots.Count(k => Open(s.Customer, k))) + Need(open, Hummus);
        if (food.hummusStation.ActiveSelf && hummus > food.cookedHummusDrag.Count(d => d.GameObject.ActiveSelf) && food.hummusState == hummusProccessorSpineStates.empty)
            return Tap(food.DeskArea(HabibiHouseKitchenware.hummusProccessor));
        return false;
    }

    private bool Tap(GameObject target)
    {
        // Returns true so that a caller can tap and report its action in one statement.
        Host.Tap(target);
        return true;
    }
}
