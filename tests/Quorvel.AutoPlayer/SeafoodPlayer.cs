using Quorvel.Engine;
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.AutoPlayer;

/// <summary>
/// Everything the player knows of the Seafood kitchen: a plate is wanted by its parts, so each plate on a
/// place is built for one open order from a protein (from the warmer first, then a pan) and its garnishes;
/// proteins are cooked as the plates need them and parked on the warmer before they burn; lemonades, mashed
/// potatoes and the cheesecake go straight to the customer; anything burnt goes to the trash.
/// </summary>
public sealed class SeafoodPlayer : PartsDishPlayer
{
    /// <summary>Seconds of their countdown cooked proteins may still stay in their pan.</summary>
    public const float ParkBelowSeconds = 5;

    private const int Parts = OrderDeliverSeafood.PartsCompared;
    private static readonly SeafoodKitchenware[] Proteins = [SeafoodKitchenware.salmon, SeafoodKitchenware.crabLeg, SeafoodKitchenware.shrimp];

    public override int DessertLockedThrough { get; } = SeafoodKitchenTable.Load().dessertLockedThrough;

    public override ICoreFamily Family { get; } = new SeafoodCoreScene();

    private FoodsOfSeafood Food { get; set; } = null!;
    private OrderCreateSeafood Create { get; set; } = null!;
    private SnapControllerSeafood Snap { get; set; } = null!;

    /// <summary>The kitchen opens stations by the highest level reached, which for this player is the level played.</summary>
    public override void Prepare(DataManager data, int level) => data.seafoodDataHandler!.seafoodMaxLvlNumber = level;

    protected override void FindKitchen()
    {
        (Food, Create, Snap) = (Host.Component<FoodsOfSeafood>(), Host.Component<OrderCreateSeafood>(), Host.Component<SnapControllerSeafood>());
        ForgetTargets();
    }

    protected override void Act()
    {
        if (Serve() || TrashBurnt())
            return;
        var open = OpenDishes();
        if (Build(open) || Park() || CookFor(open))
            return;
        if (open.Count > Targets.Count && Food.seafoodPlate.Take(Food.Places).Any(b => !b.GameObject.ActiveSelf))
        {
            Tap(SeafoodKitchenware.dishTabletop);
        }
        else if (Wants(OrderDeliverSeafood.SideSlots) && Food.potatoStation.ActiveSelf && Food.potatoPhase == PotatoPhase.Empty
            && Food.mashedPotatoDrag.All(m => !m.GameObject.ActiveSelf))
        {
            Tap(SeafoodKitchenware.potatoPot);
        }
    }

    protected override IReadOnlyList<int> MainSlots => OrderDeliverSeafood.MainSlots;

    protected override GameObject DishAt(int p) => Food.seafoodPlate[p].GameObject;

    protected override bool[] Wanted(int c, int k)
    {
        var bubble = Customer.customerOrder[c, k]!.GetComponent<OrderSeafood>()!;
        return Enumerable.Range(0, Parts).Select(j => bubble.seafoodDish[j].GameObject.ActiveSelf).ToArray();
    }

    private static bool[] PartsOf(GameObject plate) => Enumerable.Range(0, Parts).Select(j => OrderCreateSeafood.Part(plate, j).ActiveSelf).ToArray();

    private IEnumerable<GameObject> Plates() => Food.seafoodPlate.Select(b => b.GameObject).Where(b => b.ActiveSelf);

    private bool Serve()
    {
        foreach (var (seat, c) in SeatedCustomers())
        {
            var to = Snap.customerSnapPoints[seat];
            if (!to.GameObject.ActiveSelf)
                continue;
            foreach (var k in OrderDeliverSeafood.MainSlots.Where(k => Open(c, k)))
            {
                if (Plates().FirstOrDefault(b => PartsOf(b).SequenceEqual(Wanted(c, k))) is { } plate)
                    return DragTo(plate, to);
            }
            if (OrderDeliverSeafood.DrinkSlots.Any(s => Open(c, s)) && Food.lemonadeGlassDrag.FirstOrDefault(g => g.GameObject.ActiveSelf) is { } glass)
                return DragTo(glass.GameObject, to);
            if (OrderDeliverSeafood.SideSlots.Any(s => Open(c, s)) && Food.mashedPotatoDrag.FirstOrDefault(g => g.GameObject.ActiveSelf) is { } potato)
                return DragTo(potato.GameObject, to);
            if (Open(c, OrderDeliverSeafood.DessertSlot) && !Order.isDessertTimeDeliverFinish[c] && Food.dessertDrag is { } dessert && dessert.GameObject.ActiveSelf)
                return DragTo(dessert.GameObject, to);
        }
        return false;
    }

    private IEnumerable<CookBurnStation> AllPans() => Proteins.Select(p => Food.PansOf(p)!);

    private bool TrashBurnt()
    {
        var burnt = AllPans().SelectMany(s => s.burnt).FirstOrDefault(b => b.ActiveSelf);
        return burnt is not null && DragTo(burnt, Snap.trashBinSnapPoint[0]);
    }

    private bool Wants(IEnumerable<int> slots) => SeatedCustomers().Any(s => slots.Any(k => Open(s.Customer, k)));

    /// <summary>Each plate works towards one open order: its protein from the warmer or a pan, then its garnishes.</summary>
    private bool Build(List<bool[]> open)
    {
        var food = Food;
        for (var p = 0; p < food.seafoodPlate.Length; p++)
        {
            var plate = food.seafoodPlate[p];
            if (!plate.GameObject.ActiveSelf)
                continue;
            var has = PartsOf(plate.GameObject);
            if (TargetFor(p, has, open) is not { } target)
                continue;
            for (var j = 0; j < Proteins.Length; j++)
            {
                if (target[j] && !has[j] && ReadyProtein(Proteins[j]) is { } protein)
                    return DragTo(protein, plate.Transform);
            }
            foreach (var (part, source) in new[] { (OrderCreateSeafood.LemonPart, food.lemonDrag), (OrderCreateSeafood.AsparagusPart, food.asparagusDrag), (OrderCreateSeafood.CornPart, food.cornDrag) })
            {
                if (target[part] && !has[part] && source.GameObject.ActiveInHierarchy)
                    return DragTo(source.GameObject, plate.Transform);
            }
        }
        return false;
    }

    /// <summary>A protein of the kind waiting on the warmer, or else the one in a pan closest to burning.</summary>
    private GameObject? ReadyProtein(SeafoodKitchenware kind)
    {
        var warm = Food.dragFoodInWarmerDraggable.FirstOrDefault(w => w.GameObject.ActiveInHierarchy && w.seafoodKitchenware == (int)kind);
        if (warm is not null)
            return warm.GameObject;
        var pans = Food.PansOf(kind)!;
        var ready = Enumerable.Range(0, pans.cooked.Length).Where(pans.IsReady).OrderBy(i => Food.remainTimeToBurn[pans.Slot(i)]).ToList();
        return ready.Count > 0 ? pans.cooked[ready[0]] : null;
    }

    /// <summary>A protein close to burning waits on a free warmer spot.</summary>
    private bool Park()
    {
        var spot = Enumerable.Range(0, Food.WarmerCount).FirstOrDefault(s => !Create.warmerFull[s], -1);
        if (spot < 0)
            return false;
        foreach (var pans in AllPans())
        {
            for (var i = 0; i < pans.cooked.Length; i++)
            {
                if (pans.IsReady(i) && Food.remainTimeToBurn[pans.Slot(i)] <= ParkBelowSeconds)
                    return DragTo(pans.cooked[i], Snap.orderOrWarmerSnapPoint[SnapControllerSeafood.FirstWarmerPoint + spot]);
            }
        }
        return false;
    }

    /// <summary>Starts the proteins that the plates being built and the open orders still lack.</summary>
    private bool CookFor(List<bool[]> open)
    {
        var food = Food;
        var wanted = Targets.Where(t => !PartsOf(food.seafoodPlate[t.Key].GameObject).Take(Proteins.Length).Any(x => x)).Select(t => t.Value).Concat(open).ToList();
        for (var j = 0; j < Proteins.Length; j++)
        {
            var pans = food.PansOf(Proteins[j])!;
            var need = wanted.Count(w => w[j]);
            var coming = pans.raw.Count(r => r.ActiveSelf) + pans.cooked.Count(c => c.ActiveSelf)
                + food.dragFoodInWarmerDraggable.Count(w => w.GameObject.ActiveSelf && w.seafoodKitchenware == (int)Proteins[j]);
            var pan = j switch { 0 => SeafoodKitchenware.salmonPan, 1 => SeafoodKitchenware.crabLegPan, _ => SeafoodKitchenware.shrimpPan };
            if (need > coming && pans.FirstFree(Math.Min(food.Count(pan), FoodsOfSeafood.PansPerKind)) >= 0 && food.foodColiderInDesk[(int)Proteins[j]].ActiveSelf)
            {
                Tap(Proteins[j]);
                return true;
            }
        }
        return false;
    }

    private void Tap(SeafoodKitchenware station) => Host.Tap(Food.foodColiderInDesk[(int)station]);
}
