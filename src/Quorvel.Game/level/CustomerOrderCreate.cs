using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Level;

/// <summary>
/// What every restaurant's bubble builder does: one hidden item per ordered slot under the customer,
/// registered undelivered, then laid out for one, two or three dishes. A restaurant says how each slot's
/// item takes its looks and which slots are drinks, sides and mains.
/// </summary>
public abstract class CustomerOrderCreate<TItem> : Behaviour, IOrderBubbleBuilder where TItem : OrderItem
{
    public const string DessertTag = "dessert";

    public myReferenceManager myRef = null!;
    public Func<Transform?, GameObject>[] foodPrefab = [];
    public GameObject?[] foodCreated = [];
    public TItem?[] foodOrderScriptPrefab = [];
    public string[] foodName = [];
    public bool isDrink;
    public bool isSide;
    public bool isMain;
    public Vector2 singleOrderPos;
    public Vector2[] doubleOrderPos = new Vector2[2];
    public Vector2[] tripleOrderPos = new Vector2[3];
    public Vector2 scaleOrder = Vector2.One;
    public Vector2 scale3Order = Vector2.One;

    /// <summary>The restaurant's order row: which slots hold mains, sides, drinks and the dessert.</summary>
    protected abstract OrderSlots Slots { get; }

    protected Customer Roster => myRef.customerRef!;

    /// <summary>The level of a kitchen element, as the upgrades left it.</summary>
    protected int LevelOf(int element) => myRef.DataManager!.lvlOfKitchenEleman is { } levels && element < levels.Length ? levels[element] : 1;

    /// <summary>Gives slot <paramref name="k"/>'s item of customer <paramref name="i"/> its looks.</summary>
    protected abstract void FillSlot(int k, int i, TItem item);

    public void createCustomerOrderInCloud(int i)
    {
        var roster = Roster;
        foodCreated = new GameObject?[foodPrefab.Length];
        foodOrderScriptPrefab = new TItem?[foodPrefab.Length];
        var parent = roster.tempCustomers[i].Transform;
        for (var k = 0; k < foodPrefab.Length; k++)
        {
            if (!roster.isEachOrderTrue[k])
                continue;
            var item = World.Current.Instantiate(foodPrefab[k], parent);
            item.Name = foodName[k];
            item.SetActive(false);
            foodCreated[k] = item;
            foodOrderScriptPrefab[k] = item.GetComponent<TItem>();
        }
        for (var k = 0; k < foodPrefab.Length; k++)
        {
            if (!roster.isEachOrderTrue[k] || foodOrderScriptPrefab[k] is not { } item)
                continue;
            if (k == Slots.Dessert)
                item.GameObject.Tag = DessertTag;
            FillSlot(k, i, item);
            roster.customerOrder[i, k] = item.GameObject;
            myRef.orderRef!.isCustomerDeliverOrder[i, k] = false;
        }
        orderPositionInCloud(i);
    }

    /// <summary>One, two or three dishes sit at their places; no dishes, or four and more, stay where the templates put them.</summary>
    public void orderPositionInCloud(int numberOfCustomer)
    {
        var bubble = Roster.tempCustomers[numberOfCustomer].Transform;
        var c = bubble.ChildCount + (Roster.hasDessert[numberOfCustomer] ? 0 : 1);
        Vector2[] places = c switch
        {
            5 => [singleOrderPos],
            6 => doubleOrderPos,
            7 => tripleOrderPos,
            _ => [],
        };
        for (var d = 0; d < places.Length; d++)
        {
            var child = bubble.GetChild(Customer.FirstBubbleChild + d);
            child.LocalPosition = new Vector3(places[d], child.LocalPosition.Z);
        }
        if (c is 5 or 6)
            callSetScaleSingleAndDoubleOrder(numberOfCustomer);
        else if (c == 7)
            callSetScaleTripleOrder(numberOfCustomer);
    }

    public void callSetScaleSingleAndDoubleOrder(int numberOfCustomer) => ScaleDishes(numberOfCustomer, threeDishes: false);

    public void callSetScaleTripleOrder(int numberOfCustomer) => ScaleDishes(numberOfCustomer, threeDishes: true);

    /// <summary>The scale of slot <paramref name="k"/>'s dish in a bubble of one or two dishes, or of three; one for every kind unless a restaurant sizes its kinds apart.</summary>
    protected virtual Vector2 ScaleOf(int k, bool threeDishes) => threeDishes ? scale3Order : scaleOrder;

    /// <summary>Drinks, then sides, then mains; the dessert keeps its template scale.</summary>
    private void ScaleDishes(int numberOfCustomer, bool threeDishes)
    {
        if (isDrink)
            setScaleOrder(Slots.Drinks, threeDishes, numberOfCustomer);
        if (isSide)
        {
            setScaleOrder(Slots.Sides, threeDishes, numberOfCustomer);
            setScaleOrder(Slots.Sides2, threeDishes, numberOfCustomer);
        }
        if (isMain)
            setScaleOrder(Slots.Mains, threeDishes, numberOfCustomer);
    }

    public void setScaleOrder(IReadOnlyList<int> slots, bool threeDishes, int numberOfCustomer)
    {
        foreach (var k in slots)
        {
            if (Roster.customerOrder[numberOfCustomer, k] is { } item)
                item.Transform.LocalScale = ScaleOf(k, threeDishes);
        }
    }
}
