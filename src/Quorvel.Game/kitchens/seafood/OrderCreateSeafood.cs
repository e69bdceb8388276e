using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>
/// Seafood plate assembly on six places: one protein from a pan or the warmer, and lemon, asparagus and corn
/// from the counter; the warmer spots that keep a cooked protein from burning; the hover growth of a place
/// and clearing it after a delivery or the trash.
/// </summary>
public sealed class OrderCreateSeafood : KitchenOrder<FoodsOfSeafood>
{
    public const int PlaceCount = FoodsOfSeafood.PlaceCount;

    /// <summary>Plate children: 0 salmon, 1 crab leg, 2 shrimp, 3 lemon, 4 asparagus, 5 corn.</summary>
    public const int SalmonPart = 0, CrabPart = 1, ShrimpPart = 2, LemonPart = 3, AsparagusPart = 4, CornPart = 5, PlateParts = 6;

    public bool[] isMainStuffCreated = new bool[PlaceCount], isSalmonCreated = new bool[PlaceCount];
    public bool[] isCrabCreated = new bool[PlaceCount], isShrimpCreated = new bool[PlaceCount];
    public bool[] isLemonCreated = new bool[PlaceCount], isAsparagusCreated = new bool[PlaceCount], isCornCreated = new bool[PlaceCount];

    public bool[] warmerFull = new bool[FoodsOfSeafood.WarmerSpots];
    public int dragPlaceNumber = -1;

    protected override int DishChildren => PlateParts;

    protected override void Awake()
    {
        base.Awake();
        placeCount = PlaceCount;
        tempPlaceNumber = -1;
    }

    public static GameObject Part(GameObject plate, int j) => plate.Transform.GetChild(j).GameObject;

    private bool PlateShown(int p) => p >= 0 && p < PlaceCount && food.seafoodPlate[p].GameObject.ActiveSelf;

    /// <summary>An item dropped on place <paramref name="p"/>; what the plate there cannot take leaves item and plate as they were.</summary>
    public void SeafoodCreateOrder(Draggable d, int p)
    {
        if (!PlateShown(p))
            return;
        var added = (SeafoodKitchenware)d.seafoodKitchenware switch
        {
            SeafoodKitchenware.salmon => AddProtein(d, p, isSalmonCreated, SalmonPart),
            SeafoodKitchenware.crabLeg => AddProtein(d, p, isCrabCreated, CrabPart),
            SeafoodKitchenware.shrimp => AddProtein(d, p, isShrimpCreated, ShrimpPart),
            SeafoodKitchenware.lemon => AddOnce(p, isLemonCreated, LemonPart),
            SeafoodKitchenware.asparagus => AddOnce(p, isAsparagusCreated, AsparagusPart),
            SeafoodKitchenware.corn => AddOnce(p, isCornCreated, CornPart),
            _ => false,
        };
        if (!added)
            return;
        outOfRange();
        CoreSfxManager.PlayAt(food.sfx.placeFoodInPlate, 0);
        food.platesCollider[p].Enabled = true;
    }

    /// <summary>One protein per plate, whichever it is and wherever it comes from.</summary>
    private bool AddProtein(Draggable d, int p, bool[] created, int part)
    {
        if (isMainStuffCreated[p] || !TakeProtein(d, out var fromWarmer))
            return false;
        isMainStuffCreated[p] = true;
        if (fromWarmer)
            MarkFromWarmer(food.seafoodPlate[p].GameObject);
        food.Achievements?.Achievement5();
        return AddOnce(p, created, part);
    }

    private bool AddOnce(int p, bool[] created, int part)
    {
        if (created[p])
            return false;
        created[p] = true;
        Part(food.seafoodPlate[p].GameObject, part).SetActive(true);
        return true;
    }

    /// <summary>The protein leaves its warmer spot, or its pan (first name digit) with the pan's countdown, timer and sound.</summary>
    private bool TakeProtein(Draggable d, out bool fromWarmer)
    {
        fromWarmer = d.isWarmerFood;
        if (!KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var i))
            return false;
        if (fromWarmer)
        {
            if (i >= warmerFull.Length || !warmerFull[i])
                return false;
            SetWarmerSpot(i, false);
            return true;
        }
        if (food.PansOf((SeafoodKitchenware)d.seafoodKitchenware) is not { } pans || i >= pans.cooked.Length || !pans.IsReady(i))
            return false;
        food.TakeCooked(pans, i, food.sfx.fryingFood, pans.Slot(i));
        return true;
    }

    /// <summary>
    /// A cooked protein dropped on warmer spot <paramref name="point"/> − 6 waits there and no longer burns;
    /// a full spot or anything but a protein from a pan is refused.
    /// </summary>
    public void Warmer(Draggable d, int point)
    {
        var s = point - PlaceCount;
        var kind = FoodsOfSeafood.ProteinIndex(d.seafoodKitchenware);
        if (s < 0 || s >= warmerFull.Length || warmerFull[s] || kind < 0 || d.isWarmerFood)
            return;
        if (!KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var i) || food.PansOf((SeafoodKitchenware)d.seafoodKitchenware) is not { } pans
            || i >= pans.cooked.Length || !pans.IsReady(i))
        {
            return;
        }
        dragPlaceNumber = i;
        food.TakeCooked(pans, i, food.sfx.fryingFood, pans.Slot(i));
        var spot = food.dragFoodInWarmerDraggable[s];
        spot.seafoodKitchenware = d.seafoodKitchenware;
        ((SpriteRenderer)spot.dragSR).Sprite = food.warmerFoodSprite[kind];
        SetWarmerSpot(s, true);
        CoreSfxManager.PlayAt(food.sfx.placeFoodInPlate, 1);
    }

    private void SetWarmerSpot(int s, bool full)
    {
        warmerFull[s] = full;
        food.dragFoodInWarmerDraggable[s].GameObject.SetActive(full);
    }

    /// <summary>A place grows while the carried item may go onto its plate.</summary>
    public void incScaleToCreateOrder(Draggable d, int p)
    {
        outOfRange();
        if (!PlateShown(p) || !Accepts(d, p))
            return;
        GrowPlace(p);
    }

    public bool Accepts(Draggable d, int p) => (SeafoodKitchenware)d.seafoodKitchenware switch
    {
        SeafoodKitchenware.salmon or SeafoodKitchenware.crabLeg or SeafoodKitchenware.shrimp => !isMainStuffCreated[p],
        SeafoodKitchenware.lemon => !isLemonCreated[p],
        SeafoodKitchenware.asparagus => !isAsparagusCreated[p],
        SeafoodKitchenware.corn => !isCornCreated[p],
        _ => false,
    };

    /// <summary>Empties place p after a delivery or a toss: the plate hides with its parts.</summary>
    public override void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject)
    {
        var p = numberOfPlace;
        if (p < 0 || p >= PlaceCount)
            return;
        foreach (var flags in new[] { isMainStuffCreated, isSalmonCreated, isCrabCreated, isShrimpCreated, isLemonCreated, isAsparagusCreated, isCornCreated })
            flags[p] = false;
        food.platesCollider[p].Enabled = false;
        base.setFirstStatusOrder(p, mainRawObject);
        for (var j = 0; j < mainRawObject.Transform.ChildCount; j++)
            Part(mainRawObject, j).SetActive(false);
        outOfRange();
    }
}
