using Quorvel.Engine;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.AutoPlayer;

/// <summary>
/// Everything the player knows of the Ramen kitchen: a bowl is wanted by its parts, so each bowl on a place
/// is built for one open order from rinsed noodles, a meat, green onion and an egg; noodles go from a pot
/// through the colander (or wait in the warmer before they boil over); pans are cooked and tapped onto their
/// plates as the bowls need them; teas, gyoza and the purin go straight to the customer; anything burnt or
/// boiled over goes to the trash.
/// </summary>
public sealed class RamenPlayer : PartsDishPlayer
{
    /// <summary>Seconds of their countdown cooked noodles may still stay in their pot.</summary>
    public const float ParkBelowSeconds = 5;

    private const int Parts = OrderDeliverRamen.PartsCompared;
    private const int Noodles = 0, Beef = 1, Chicken = 2, Onion = 3, Egg = 4;

    public override int DessertLockedThrough { get; } = RamenKitchenTable.Load().dessertLockedThrough;

    public override ICoreFamily Family { get; } = new RamenCoreScene();

    private FoodsOfRamen Food { get; set; } = null!;
    private OrderCreateRamen Create { get; set; } = null!;
    private SnapControllerRamen Snap { get; set; } = null!;

    private HelpRamen Help { get; set; } = null!;

    /// <summary>
    /// The kitchen opens stations by the highest level reached, which for this player is the level played;
    /// the player meets the tutorial of the level played, not those before it.
    /// </summary>
    public override void Prepare(DataManager data, int level)
    {
        data.ramenDataHandler!.ramenMaxLvlNumber = level;
        if (level == 1)
            data.isSeenCoreHelpCategory[HelpRamen.LevelOneList] = 0;
        if (level == HelpRamen.WarmerLevel)
            data.isSeenCoreHelpCategory[HelpRamen.WarmerList] = 0;
    }

    protected override void FindKitchen()
    {
        (Food, Create, Snap, Help) = (Host.Component<FoodsOfRamen>(), Host.Component<OrderCreateRamen>(), Host.Component<SnapControllerRamen>(), Host.Component<HelpRamen>());
        ForgetTargets();
    }

    /// <summary>The one action each step of a level tutorial asks for, on the first pot, bowl and plate; a step that waits asks for none.</summary>
    protected override bool Tutorial()
    {
        if (!Food.InTutorial)
            return false;
        var colander = Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.ColanderIndex];
        switch (Help.helpLevel, Help.step)
        {
            case (1, 2 or 13):
                Host.Tap(Host.Find(nameof(RamenKitchenware.ramenBroth))!);
                break;
            case (1, 3 or 15):
                Tap(RamenKitchenware.ramenNoodles);
                break;
            case (1, 5 or 17) when Food.noodlePots.IsReady(0):
                DragTo(Food.noodlePots.cooked[0], colander);
                break;
            case (1, HelpRamen.RinseStep or HelpRamen.RinseCountStep):
                Host.Tap(Food.colanderCollider);
                break;
            case (1, HelpRamen.FinishStep):
                // The last step asks for both bowls: it is played as the level is.
                return false;
            case (1, 8):
                DragTo(Food.rinsedRamenDrag.GameObject, Food.ramenBowls[0].Transform);
                break;
            case (1, 10):
                Tap(RamenKitchenware.beef);
                break;
            case (1, 12):
                Tap(RamenKitchenware.beefGrillPan);
                break;
            case (1, 14):
                DragTo(Food.beefPlate.GameObject, Food.ramenBowls[0].Transform);
                break;
            case (HelpRamen.WarmerLevel, HelpRamen.LaidOutStep):
                DragTo(Food.noodlePots.cooked[0], Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.WarmerIndex]);
                break;
        }
        return true;
    }

    protected override void Act()
    {
        if (Serve() || TrashSpoilt())
            return;
        var open = OpenDishes();
        if (Rinse() || Build(open) || MoveNoodles() || CookFor(open))
            return;
        var idle = Food.ramenBowls.Where((b, p) => b.GameObject.ActiveSelf && !Targets.ContainsKey(p)).Count();
        if (open.Count > idle && Food.ramenBowls.Take(Food.Places).Any(b => !b.GameObject.ActiveSelf))
            Host.Tap(Host.Find(nameof(RamenKitchenware.ramenBroth))!);
        else if (Wants(OrderDeliverRamen.SideSlots) && Food.gyozaStation.ActiveSelf && !Food.gyozaPanSpine.ActiveSelf && Food.cookedGyozaDrag.All(g => !g.GameObject.ActiveSelf))
            Tap(RamenKitchenware.gyoza);
    }

    protected override IReadOnlyList<int> MainSlots => OrderDeliverRamen.MainSlots;

    protected override GameObject DishAt(int p) => Food.ramenBowls[p].GameObject;

    protected override bool[] Wanted(int c, int k)
    {
        var bubble = Customer.customerOrder[c, k]!.GetComponent<OrderRamen>()!;
        return Enumerable.Range(CustomerOrderCreateRamen.FirstComparedPart, Parts).Select(j => bubble.Ramen[j].GameObject.ActiveSelf).ToArray();
    }

    private static bool[] PartsOf(GameObject bowl) =>
        Enumerable.Range(OrderCreateRamen.NoodlesPart, Parts).Select(j => OrderCreateRamen.Part(bowl, j).ActiveSelf).ToArray();

    private IEnumerable<GameObject> Bowls() => Food.ramenBowls.Select(b => b.GameObject).Where(b => b.ActiveSelf);

    private bool Serve()
    {
        foreach (var (seat, c) in SeatedCustomers())
        {
            var to = Snap.customerSnapPoints[seat];
            if (!to.GameObject.ActiveSelf)
                continue;
            foreach (var k in OrderDeliverRamen.MainSlots.Where(k => Open(c, k)))
            {
                if (Bowls().FirstOrDefault(b => PartsOf(b).SequenceEqual(Wanted(c, k))) is { } bowl)
                    return DragTo(bowl, to);
            }
            if (OrderDeliverRamen.DrinkSlots.Any(s => Open(c, s)) && Food.greenTeaCupDrag.FirstOrDefault(g => g.GameObject.ActiveSelf) is { } tea)
                return DragTo(tea.GameObject, to);
            if (OrderDeliverRamen.SideSlots.Any(s => Open(c, s)) && Food.cookedGyozaDrag.FirstOrDefault(g => g.GameObject.ActiveSelf) is { } gyoza)
                return DragTo(gyoza.GameObject, to);
            if (Open(c, OrderDeliverRamen.DessertSlot) && !Order.isDessertTimeDeliverFinish[c] && Food.dessertDrag is { } dessert && dessert.GameObject.ActiveSelf)
                return DragTo(dessert.GameObject, to);
        }
        return false;
    }

    private bool TrashSpoilt()
    {
        var spoilt = Food.noodlePots.burnt.Concat(new[] { Food.beefPan, Food.chickenPan, Food.eggPot }.SelectMany(s => s.burnt)).FirstOrDefault(b => b.ActiveSelf);
        return spoilt is not null && DragTo(spoilt, Snap.trashBinSnapPoint[0]);
    }

    private bool Wants(IEnumerable<int> slots) => SeatedCustomers().Any(s => slots.Any(k => Open(s.Customer, k)));

    private bool Rinse()
    {
        if (Food.colanderState != ColanderState.Full)
            return false;
        Host.Tap(Food.colanderCollider);
        return true;
    }

    /// <summary>Each bowl works towards one open order: rinsed noodles, its meat, green onion and egg as they are ready.</summary>
    private bool Build(List<bool[]> open)
    {
        var food = Food;
        for (var p = 0; p < food.ramenBowls.Length; p++)
        {
            var bowl = food.ramenBowls[p];
            if (!bowl.GameObject.ActiveSelf)
                continue;
            var has = PartsOf(bowl.GameObject);
            if (TargetFor(p, has, open) is not { } target)
                continue;
            if (target[Noodles] && !has[Noodles] && food.rinsedRamenDrag.GameObject.ActiveSelf)
                return DragTo(food.rinsedRamenDrag.GameObject, bowl.Transform);
            foreach (var (part, source) in new[] { (Beef, food.beefPlate), (Chicken, food.chickenPlate), (Onion, food.greenOnionDrag), (Egg, food.eggPlate) })
            {
                if (target[part] && !has[part] && source.GameObject.ActiveInHierarchy)
                    return DragTo(source.GameObject, bowl.Transform);
            }
        }
        return false;
    }

    /// <summary>Cooked noodles go to the empty colander, from the warmer first; noodles close to boiling over wait in the warmer.</summary>
    private bool MoveNoodles()
    {
        var food = Food;
        var colander = Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.ColanderIndex];
        var ready = Enumerable.Range(0, FoodsOfRamen.PotCount).Where(food.noodlePots.IsReady).OrderBy(i => food.remainTimeToBurn[food.noodlePots.Slot(i)]).ToList();
        if (food.colanderState == ColanderState.Empty && BowlsLackingNoodles() > 0)
        {
            if (food.ramenInWarmerDrag.GameObject.ActiveSelf)
                return DragTo(food.ramenInWarmerDrag.GameObject, colander);
            if (ready.Count > 0)
                return DragTo(food.noodlePots.cooked[ready[0]], colander);
        }
        var parked = ready.FirstOrDefault(i => food.remainTimeToBurn[food.noodlePots.Slot(i)] <= ParkBelowSeconds, -1);
        if (parked >= 0 && food.warmerSpotImg.GameObject.ActiveSelf && !Create.WarmerFull)
            return DragTo(food.noodlePots.cooked[parked], Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.WarmerIndex]);
        return false;
    }

    /// <summary>Bowls being built that still lack noodles, less the noodles in the colander.</summary>
    private int BowlsLackingNoodles()
    {
        var food = Food;
        var needed = Targets.Count(t => t.Value[Noodles] && !PartsOf(food.ramenBowls[t.Key].GameObject)[Noodles]);
        return needed - (food.colanderState == ColanderState.Empty ? 0 : 1);
    }

    /// <summary>Starts the noodles and batches that the bowls being built still lack.</summary>
    private bool CookFor(List<bool[]> open)
    {
        var food = Food;
        var cooking = food.noodlePots.raw.Count(r => r.ActiveSelf) + food.noodlePots.cooked.Count(c => c.ActiveSelf);
        var lookahead = open.Any(o => o[Noodles]) ? 1 : 0;
        if (BowlsLackingNoodles() + lookahead > cooking + Create.warmerCount && food.noodlePots.FirstFree(Math.Min(food.Count(RamenKitchenware.ramenPot), FoodsOfRamen.PotCount)) >= 0)
        {
            Tap(RamenKitchenware.ramenNoodles);
            return true;
        }
        var wanted = Targets.Values.Concat(open).ToList();
        return Batch(wanted, Beef, food.beefPan, food.beefPlate, RamenKitchenware.beef, RamenKitchenware.beefGrillPan)
            || Batch(wanted, Chicken, food.chickenPan, food.chickenPlate, RamenKitchenware.chicken, RamenKitchenware.chickenGrillPan)
            || Batch(wanted, Egg, food.eggPot, food.eggPlate, RamenKitchenware.egg, RamenKitchenware.eggPot);
    }

    private bool Batch(List<bool[]> wanted, int part, Game.Level.CookBurnStation pan, Game.Level.Draggable plate, RamenKitchenware item, RamenKitchenware panTap)
    {
        if (plate.countOfItem > 0 || !wanted.Any(w => w[part]))
            return false;
        if (pan.IsReady(0))
            Tap(panTap);
        else if (pan.FirstFree(1) == 0 && Food.foodColiderInDesk[(int)item].ActiveSelf)
            Tap(item);
        else
            return false;
        return true;
    }

    private void Tap(RamenKitchenware station) => Host.Tap(Food.foodColiderInDesk[(int)station]);
}
