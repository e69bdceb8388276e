using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using static Quorvel.Game.Economy.MainEnum;
using static Quorvel.Game.Tutorials.HelperHandModel;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// The first Breakfast level's hints once its script is over: which station to tap, which plate to lay,
/// what to take off a pan before it burns, what to serve to whom, burnt food to the trash and coins to pick.
/// </summary>
public sealed class HelperHandBreakfast : HelperHandController
{
    public const float InactivityStart = 25;
    public const float PickCoinsFirst = 4, PickCoinsAgain = 8, TrashHintDelay = 1;
    public const float PreventBurningFrom = 8, DragToPlateFrom = 5, PreventBurningUntil = 2;

    private static readonly string[] Names =
    [
        "unKnown", "CreateEgg", "CreateEggToast", "BaconDragToPlate", "TapOnEggPlate", "TapOnEggToastPlate", "EggDeliver", "EggToastDeliver",
        "CroissantDeliver", "OrangJuiceDeliver", "PickCoins", "PreventBurning", "TrashBurningFood", "FailPlaceMainOrder1", "FailPlaceMainOrder2",
        "FailDeliverMainOrder1", "FailDeliverMainOrder2",
    ];

    private static readonly Vector3 TapOffset = new(20, -30, 0), PlateOffset = new(5, -10, 0), CustomerOffset = new(5, 10, 0);

    public DataManager DataManager = null!;
    public FoodsOfBreakfast food = null!;
    public OrderCreateBreakfast orderCreate = null!;
    public Customer customer = null!;
    public Coin coin = null!;
    public GameFinisher gameFinisher = null!;
    public Transform trash = null!;

    /// <summary>Where a tap asks for an egg, an egg toast or bacon.</summary>
    public Transform eggDesk = null!, eggToastDesk = null!, baconDesk = null!;

    /// <summary>Where each seat's customer takes a dish.</summary>
    public Transform[] seats = [];

    protected override void Start() => DelayForAction(InactivityStart, () =>
    {
        IsHintForInactiveUserEnabled = true;
        StartHintTimer();
    });

    public override bool CanActivateHelperHand()
    {
        if (DataManager.ActiveLevel > 1 || IsHelperHandActive)
            return false;
        if (gameFinisher.isFinishGame)
        {
            DeactivateHelperHandCompletely();
            return false;
        }
        return !DataManager.ThisLvlHasHelp;
    }

    public override void ShowHintToUser()
    {
        if (CanActivateHelperHand() && !HelpToCreateOrderMain1(true))
            ActiveHandToPickCoins(true);
    }

    public override void GameAnalyticsEvents() => Report(Names[(int)_helperHandModel.CurrentHandAction.State]);

    private void Report(string name) =>
        GameObject.World.Services.Analytics.Design(EventIds.Design("RestaurantTutorial", DataManager.CategoryName, "HelperHand", name, DataManager.ActiveLevel.ToString(CultureInfo.InvariantCulture)));

    private void Tap(HandActionState state, Vector3 at, Vector3 offset) =>
        AddHelperHandToQueueForExecute(state, HandAnimationState.Tapping, at, Vector3.Zero, offset, Vector3.Zero);

    private void Drag(HandActionState state, Vector3 from, Vector3 to, Vector3 fromOffset, Vector3 toOffset) =>
        AddHelperHandToQueueForExecute(state, HandAnimationState.Dragging, from, to, fromOffset, toOffset);

    /// <summary>A customer at half patience or less: the station of the first dish, then what can be served.</summary>
    public void CheckForCreationHelp(int c)
    {
        if (FirstDish(c) is { } main)
        {
            if (main == BreakfastKitchenware.egg)
                HelpToCreateOrderMain1(false);
            else
                HelpToCreateOrderMain2(false);
        }
        HelpToDeliverOrder(c);
    }

    /// <summary>The egg or egg toast that customer c's first plate is built on, if it orders one.</summary>
    private BreakfastKitchenware? FirstDish(int c)
    {
        if (!customer.customerTypeOrderData[c, 0] || customer.customerOrder[c, 0] is not { } plate || plate.Transform.ChildCount <= OrderCreateBreakfast.ToastPart)
            return null;
        return plate.Transform.GetChild(OrderCreateBreakfast.EggPart).GameObject.ActiveSelf ? BreakfastKitchenware.egg
            : plate.Transform.GetChild(OrderCreateBreakfast.ToastPart).GameObject.ActiveSelf ? BreakfastKitchenware.eggToast : null;
    }

    public bool HelpToCreateOrderMain1(bool isInactiveAction) => HelpToCreate(BreakfastKitchenware.egg, isInactiveAction);

    public bool HelpToCreateOrderMain2(bool isInactiveAction) => HelpToCreate(BreakfastKitchenware.eggToast, isInactiveAction);

    /// <summary>Nothing of the kind on a plate, a pan or in the warmer, and a pan free for it.</summary>
    private bool HelpToCreate(BreakfastKitchenware kind, bool isInactiveAction)
    {
        if (!CanActivateHelperHand())
            return false;
        var isEgg = kind == BreakfastKitchenware.egg;
        var pans = isEgg ? food.friedEggPans : food.eggToastPans;
        var first = isEgg ? 0 : FoodsOfBreakfast.PlacesPerStack;
        var onPlate = Enumerable.Range(first, FoodsOfBreakfast.PlacesPerStack).Any(p => orderCreate.isMainStuffCreated[p]);
        var onPan = Enumerable.Range(0, pans.raw.Length).Any(p => pans.raw[p].ActiveSelf || pans.cooked[p].ActiveSelf || pans.burnt[p].ActiveSelf || pans.cookedDrag[p].ActiveSelf);
        var inWarmer = Enumerable.Range(0, orderCreate.warmerFull.Length).Any(w => orderCreate.warmerFull[w] && food.dragFoodInWarmerDraggable[w].breakfastKitchenware == (int)kind);
        var panFree = pans.inUse.Take(food.Count(isEgg ? BreakfastKitchenware.friedEggPan : BreakfastKitchenware.eggToastPan)).Any(busy => !busy);
        if (onPlate || onPan || inWarmer || !panFree)
            return false;
        Tap(isEgg ? HandActionState.CreateMainOrder1 : HandActionState.CreateMainOrder2, (isEgg ? eggDesk : eggToastDesk).Position, TapOffset);
        if (isInactiveAction)
            Report(isEgg ? "InactiveCreateEgg" : "InactiveCreateEggToast");
        return true;
    }

    /// <summary>A plate that matches customer c's first dish, or a ready juice it wants, carried to it.</summary>
    public void HelpToDeliverOrder(int c)
    {
        if (!CanActivateHelperHand() || customer.customerPlace[c] is var seat && (seat < 0 || seat >= seats.Length))
            return;
        var to = seats[seat].Position;
        var served = orderCreate.isCustomerDeliverOrder;
        var main = FirstDish(c);
        if (main == BreakfastKitchenware.egg && !served[c, 0] && PlateHolding(0, _ => true) is { } egg)
        {
            Drag(HandActionState.DeliverMainOrder1, egg, to, PlateOffset, CustomerOffset);
        }
        else if (main == BreakfastKitchenware.eggToast && !served[c, 0])
        {
            var wantsBacon = customer.customerOrder[c, 0]!.Transform.GetChild(OrderCreateBreakfast.BaconPart).GameObject.ActiveSelf;
            if (PlateHolding(FoodsOfBreakfast.PlacesPerStack, p => orderCreate.isBaconCreated[p] == wantsBacon) is { } toast)
                Drag(HandActionState.DeliverMainOrder2, toast, to, PlateOffset, CustomerOffset);
        }
        else if (OrderDeliverBreakfast.DrinkSlots.Any(s => customer.customerTypeOrderData[c, s] && !served[c, s]) && food.orangJuiceGlassReady.FirstOrDefault(g => g.GameObject.ActiveSelf) is { } glass)
        {
            Drag(HandActionState.DeliverAutoOrder, glass.Transform.Position, to, TapOffset, CustomerOffset);
        }
    }

    /// <summary>The first of a stack's places holding its main food; an egg-toast plate counts only if <paramref name="fits"/>.</summary>
    private Vector3? PlateHolding(int first, Func<int, bool> fits)
    {
        for (var p = first; p < first + FoodsOfBreakfast.PlacesPerStack; p++)
        {
            if (orderCreate.isMainStuffCreated[p])
                return fits(p) ? orderCreate.Plate(p).Transform.Position : null;
        }
        return null;
    }

    /// <summary>Each second of a ready item's countdown on pan <paramref name="p"/>: carry it to a plate, or lay one first.</summary>
    public void HelpToPreventBurning(float remainTimeToBurn, BreakfastKitchenware kind, int p)
    {
        var pans = kind == BreakfastKitchenware.egg ? food.friedEggPans : food.eggToastPans;
        if (!pans.cookedDrag[p].ActiveSelf || remainTimeToBurn is < PreventBurningUntil or > PreventBurningFrom)
            return;
        if (remainTimeToBurn <= DragToPlateFrom)
            HelpToDragMainToPlate(pans.cookedDrag[p].Transform.Position, kind);
        CheckIfPlateIsNeeded(kind, false);
    }

    public void HelpToDragMainToPlate(Vector3 from, BreakfastKitchenware kind)
    {
        var first = kind == BreakfastKitchenware.egg ? 0 : FoodsOfBreakfast.PlacesPerStack;
        for (var place = first; place < first + FoodsOfBreakfast.PlacesPerStack; place++)
        {
            if (orderCreate.Plate(place).GameObject.ActiveSelf && !orderCreate.isMainStuffCreated[place])
            {
                Drag(HandActionState.PreventBurning, from, orderCreate.Plate(place).Transform.Position, TapOffset, Vector3.Zero);
                return;
            }
        }
    }

    /// <summary>While a cooked egg or egg toast is carried: a plate to lay when none can take it.</summary>
    public void CheckDragCorrection(BreakfastKitchenware kind) => CheckIfPlateIsNeeded(kind, true);

    public void CheckIfPlateIsNeeded(BreakfastKitchenware kind, bool dragCorrection)
    {
        var isEgg = kind == BreakfastKitchenware.egg;
        var first = isEgg ? 0 : FoodsOfBreakfast.PlacesPerStack;
        var places = Enumerable.Range(first, food.Count(isEgg ? BreakfastKitchenware.friedEggTabletop : BreakfastKitchenware.eggToastTabletop)).ToArray();
        var freePlate = places.Any(p => orderCreate.Plate(p).GameObject.ActiveSelf && !orderCreate.isMainStuffCreated[p]);
        if (freePlate || !places.Any(p => !orderCreate.Plate(p).GameObject.ActiveSelf))
            return;
        var state = (isEgg, dragCorrection) switch
        {
            (true, false) => HandActionState.PlaceMainOrder1,
            (false, false) => HandActionState.PlaceMainOrder2,
            (true, true) => HandActionState.FailPlaceMainOrder1,
            _ => HandActionState.FailPlaceMainOrder2,
        };
        Tap(state, (isEgg ? food.firedEggPlatePlace : food.eggToastPlatePlace).Transform.Position, TapOffset);
    }

    public void HelpToTrashBurningFood(GameObject burnt) => DelayForAction(TrashHintDelay, () =>
    {
        if (burnt.ActiveSelf && CanActivateHelperHand())
            Drag(HandActionState.Burning, burnt.Transform.Position, trash.Position, new Vector3(5, -15, 0), new Vector3(-5, 0, 0));
    });

    /// <summary>An egg toast without bacon carried to a customer who wants bacon: the bacon, onto that plate.</summary>
    public void CheckBaconhelp(bool isDragToast, bool isDragBacon, bool hasCustomerBacon, Draggable plate)
    {
        if (isDragToast && !isDragBacon && hasCustomerBacon && CanActivateHelperHand())
            Drag(HandActionState.CreateSideOrder1, baconDesk.Position, HomeOf(plate), TapOffset, Vector3.Zero);
    }

    /// <summary>A plate nobody at its seat ordered: the first seated customer whose order shows the same parts.</summary>
    public void OrderCorrection(Draggable plate)
    {
        if (!plate.isMainFood || !CanActivateHelperHand())
            return;
        var parts = PartsShown(plate.GameObject);
        for (var seat = 0; seat < seats.Length; seat++)
        {
            var c = customer.customerIndexInEachPlace[seat];
            if (c < 0 || !customer.isEmptyPlace[seat] || orderCreate.isCustomerGone[c] || customer.customerOrder[c, 0] is not { } wanted || !PartsShown(wanted).SequenceEqual(parts))
                continue;
            var state = parts[OrderCreateBreakfast.EggPart] ? HandActionState.FailDeliverMainOrder1
                : parts[OrderCreateBreakfast.ToastPart] ? HandActionState.FailDeliverMainOrder2 : HandActionState.None;
            Drag(state, HomeOf(plate), seats[seat].Position, PlateOffset, CustomerOffset);
            return;
        }
    }

    private static bool[] PartsShown(GameObject plate) =>
        Enumerable.Range(0, Math.Min(plate.Transform.ChildCount, OrderCreateBreakfast.PlateParts)).Select(k => plate.Transform.GetChild(k).GameObject.ActiveSelf).ToArray();

    /// <summary>The place a plate goes back to, as its name's first digit tells.</summary>
    private Vector3 HomeOf(Draggable plate) =>
        KitchenItemNames.TryLeadingDigit(plate.GameObject.Name, out var p) && p < OrderCreateBreakfast.PlaceCount ? orderCreate.orderOrWarmerSnapPoint[p].Position : plate.Transform.Position;

    /// <summary>A pile was laid: the coins are pointed at twice, if every seat has one by then.</summary>
    public void HelpToPickCoins(bool isInactiveAction)
    {
        DelayForAction(PickCoinsFirst, () => ActiveHandToPickCoins(isInactiveAction));
        DelayForAction(PickCoinsAgain, () => ActiveHandToPickCoins(isInactiveAction));
    }

    public bool ActiveHandToPickCoins(bool isInactiveAction)
    {
        if (!CanActivateHelperHand() || !coin.coinObject.All(c => c.ActiveSelf))
            return false;
        Tap(HandActionState.PickCoins, coin.coinObject[Rng.Range(0, coin.coinObject.Length)].Transform.Position, new Vector3(10, -15, 0));
        if (isInactiveAction)
            Report("InactivePickCoins");
        return true;
    }
}
