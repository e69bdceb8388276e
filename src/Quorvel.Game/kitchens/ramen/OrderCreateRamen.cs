using Quorvel.Engine;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>
/// Ramen bowl assembly on six places: noodles from a pot through the colander (or the warmer) into a bowl,
/// one meat, green onion and an egg from their plates; the hover growth of a place and clearing it after a
/// delivery or the trash.
/// </summary>
public sealed class OrderCreateRamen : KitchenOrder<FoodsOfRamen>
{
    public const int PlaceCount = FoodsOfRamen.PlaceCount;

    /// <summary>Bowl children: 0 and 1 the bowl, 2 noodles, 3 beef, 4 chicken, 5 green onion, 6 egg.</summary>
    public const int NoodlesPart = 2, BeefPart = 3, ChickenPart = 4, GreenOnionPart = 5, EggPart = 6, BowlParts = 7;

    public bool[] isMainStuffCreated = new bool[PlaceCount], isRamenNoodlesCreated = new bool[PlaceCount];
    public bool[] isBeefCreated = new bool[PlaceCount], isChickenCreated = new bool[PlaceCount];
    public bool[] isGreenOnionCreated = new bool[PlaceCount], isEggCreated = new bool[PlaceCount];
    public int dragPlaceNumber = -1;

    /// <summary>How many noodle portions the warmer holds.</summary>
    public int warmerCount;

    /// <summary>The noodles in the colander came from the warmer, so the bowl they go into is served from the warmer.</summary>
    public bool colanderHoldsWarmerNoodles;

    protected override bool WrongDishIsError => false;

    protected override int DishChildren => BowlParts;

    protected override void Awake()
    {
        base.Awake();
        placeCount = PlaceCount;
        tempPlaceNumber = -1;
    }

    public static GameObject Part(GameObject bowl, int j) => bowl.Transform.GetChild(j).GameObject;

    /// <summary>An item dropped on place <paramref name="p"/>; what the bowl there cannot take leaves item and bowl as they were.</summary>
    public void RamenCreateOrder(Draggable d, int p)
    {
        if (p < 0 || p >= PlaceCount || !food.ramenBowls[p].GameObject.ActiveSelf)
            return;
        var added = (RamenKitchenware)d.ramenKitchenware switch
        {
            RamenKitchenware.beef => AddMeat(d, p, isBeefCreated, BeefPart, tutorialStep: true),
            RamenKitchenware.chicken => AddMeat(d, p, isChickenCreated, ChickenPart, tutorialStep: false),
            RamenKitchenware.greenOnion => AddOnce(p, isGreenOnionCreated, GreenOnionPart),
            RamenKitchenware.egg => AddPortion(d, p, isEggCreated, EggPart),
            RamenKitchenware.rainsedRamen => AddRinsedNoodles(d, p),
            _ => false,
        };
        if (!added)
            return;
        food.ramenTrayInDesk[p].SetActive(false);
        outOfRange();
        CoreSfxManager.PlayAt(food.sfx.placeFoodInPlate, 0);
        food.platesCollider[p].Enabled = true;
    }

    /// <summary>One meat per bowl, whichever it is.</summary>
    private bool AddMeat(Draggable d, int p, bool[] created, int part, bool tutorialStep)
    {
        if (isMainStuffCreated[p] || !AddPortion(d, p, created, part))
            return false;
        isMainStuffCreated[p] = true;
        if (tutorialStep && food.DataManager.ThisLvlHasHelp)
            food.tutorial?.NextStepHelp();
        return true;
    }

    private bool AddPortion(Draggable plate, int p, bool[] created, int part)
    {
        if (created[p] || plate.countOfItem <= 0)
            return false;
        CheckForRemainedCookedItem(plate);
        return AddOnce(p, created, part);
    }

    /// <summary>Takes one portion from a plate: its picture shows one fewer, and the plate hides with the last.</summary>
    public static void CheckForRemainedCookedItem(Draggable plate) => FoodsOfRamen.SetPortions(plate, plate.countOfItem - 1);

    private bool AddOnce(int p, bool[] created, int part)
    {
        if (created[p])
            return false;
        created[p] = true;
        Part(food.ramenBowls[p].GameObject, part).SetActive(true);
        return true;
    }

    private bool AddRinsedNoodles(Draggable d, int p)
    {
        if (!AddOnce(p, isRamenNoodlesCreated, NoodlesPart))
            return false;
        food.Achievements?.Achievement5();
        if (colanderHoldsWarmerNoodles)
            MarkFromWarmer(food.ramenBowls[p].GameObject);
        food.colanderState = ColanderState.Empty;
        d.GameObject.SetActive(false);
        NextTutorialStep();
        return true;
    }

    private void NextTutorialStep()
    {
        if (food.DataManager.ThisLvlHasHelp)
            food.tutorial?.NextStepHelp();
    }

    /// <summary>Cooked noodles from a pot or the warmer go into the empty colander, to be shaken.</summary>
    public void RamenInColander(Draggable d)
    {
        if (d.ramenKitchenware != (int)RamenKitchenware.cookedRamen || food.colanderState != ColanderState.Empty)
            return;
        NextTutorialStep();
        if (d.isWarmerFood)
            SetWarmer(warmerCount - 1);
        else if (!TakeFromPot(d))
            return;
        colanderHoldsWarmerNoodles = d.isWarmerFood;
        food.ramenRinseTapCount = food.Count(RamenKitchenware.colander);
        food.colanderCollider.SetActive(true);
        food.colanderState = ColanderState.Full;
        food.ramenInColander.SetActive(true);
    }

    /// <summary>Cooked noodles from a pot wait in the warmer while it has room; there they never boil over.</summary>
    public void RamenWarmer(Draggable d)
    {
        if (d.ramenKitchenware != (int)RamenKitchenware.cookedRamen || d.isWarmerFood || warmerCount >= WarmerCapacity)
            return;
        NextTutorialStep();
        if (TakeFromPot(d))
            SetWarmer(warmerCount + 1);
    }

    public int WarmerCapacity => Math.Min(food.Count(RamenKitchenware.ramenWarmer), FoodsOfRamen.WarmerSlots);

    public bool WarmerFull => warmerCount >= WarmerCapacity;

    /// <summary>The noodles leave pot i (their first name digit): its countdown, timer and sound stop.</summary>
    private bool TakeFromPot(Draggable d)
    {
        if (!KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var i) || i >= FoodsOfRamen.PotCount || !food.noodlePots.IsReady(i))
            return false;
        food.TakeCooked(food.noodlePots, i, food.sfx.boilingFood, i);
        return true;
    }

    /// <summary>The warmer shows one full slot per portion, and its noodles can be carried while it holds any.</summary>
    public void SetWarmer(int count)
    {
        warmerCount = Math.Max(0, count);
        var slots = food.ramenWarmerImg;
        for (var j = 0; j < slots.Length; j++)
            slots[j].Color = j < warmerCount ? Color.White : RamenEmptySlot;
        food.ramenInWarmerDrag.countOfItem = warmerCount;
        food.ramenInWarmerDrag.GameObject.SetActive(warmerCount > 0);
    }

    public static readonly Color RamenEmptySlot = new(1, 1, 1, 0.25f);

    /// <summary>A place grows while the carried item may go into its bowl; cooked noodles never make it grow.</summary>
    public void incScaleToCreateOrder(Draggable d, int p)
    {
        outOfRange();
        if (p < 0 || p >= PlaceCount || !food.ramenBowls[p].GameObject.ActiveSelf || !Accepts(d, p))
            return;
        GrowPlace(p);
    }

    public bool Accepts(Draggable d, int p) => (RamenKitchenware)d.ramenKitchenware switch
    {
        RamenKitchenware.beef or RamenKitchenware.chicken => !isMainStuffCreated[p],
        RamenKitchenware.greenOnion => !isGreenOnionCreated[p],
        RamenKitchenware.egg => !isEggCreated[p],
        RamenKitchenware.rainsedRamen => !isRamenNoodlesCreated[p],
        _ => false,
    };

    /// <summary>Empties place p after a delivery or a toss: the bowl hides with its parts and the place marker shows.</summary>
    public override void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject)
    {
        var p = numberOfPlace;
        if (p < 0 || p >= PlaceCount)
            return;
        foreach (var flags in new[] { isMainStuffCreated, isRamenNoodlesCreated, isBeefCreated, isChickenCreated, isGreenOnionCreated, isEggCreated })
            flags[p] = false;
        food.platesCollider[p].Enabled = false;
        base.setFirstStatusOrder(p, mainRawObject);
        for (var j = NoodlesPart; j < mainRawObject.Transform.ChildCount; j++)
            Part(mainRawObject, j).SetActive(false);
        food.ramenTrayInDesk[p].SetActive(true);
        outOfRange();
    }
}
