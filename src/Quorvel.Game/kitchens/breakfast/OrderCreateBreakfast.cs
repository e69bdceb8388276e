/*
 * Puts dropped food onto plates and into warmer slots and records what each place holds.
 * breakfastCreateOrder sends a drop to the egg or toast rules, which refuse it or switch on a
 * plate child and set the matching flag. breakfastWarmer fills a slot, and PlaceMain empties it
 * again through ReleaseWarmerSlot. Children and flags must change together, because delivery reads
 * the children while the rules here read the flags; setFirstStatusOrder clears both.
 * tempWarmerNumber keeps the last hovered slot for the lid methods.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>
/// Breakfast dish assembly: drops on the three fried-egg plates (places 0-2), the three egg-toast plates
/// (3-5) and the four warmer slots (6-9), the hover growth of a place and the warmer lids.
/// </summary>
public sealed class OrderCreateBreakfast : KitchenOrder<FoodsOfBreakfast>
{
    public const int PlaceCount = 6;
    public const int WarmerSlots = 4;
    public const int FirstWarmerPlace = 6;
    public const int PlateParts = 5;
    public const string LidOpen = "Open", LidClose = "Close", LidIdle = "idle";

    /// <summary>Plate children in order.</summary>
    public const int EggPart = 0, ToastPart = 1, TomatoPart = 2, BeanPart = 3, BaconPart = 4;

    /// <summary>
    /// Indexed by place number: entries from FirstWarmerPlace on belong to the warmer, so slot 2 is
    /// entry 8.
    /// </summary>
    public List<Transform> orderOrWarmerSnapPoint = new();
    public bool[] isFriedEggCreated = new bool[PlaceCount], isEggToastCreated = new bool[PlaceCount];
    /// <summary>
    /// isMainStuffCreated is true once a plate has its egg or egg toast; it blocks a second main
    /// part, while extras are accepted regardless of it.
    /// </summary>
    public bool[] isMainStuffCreated = new bool[PlaceCount], isTomatoCreated = new bool[PlaceCount];
    public bool[] isBeanCreated = new bool[PlaceCount], isBaconCreated = new bool[PlaceCount];
    public bool[] warmerFull = new bool[WarmerSlots];
    public int dragPlaceNumber;
    /// <summary>
    /// Negative means that no slot has been hovered, which must be ruled out before the value is
    /// used as an index.
    /// </summary>
    public int tempWarmerNumber = -1;

    protected override int DishChildren => PlateParts;

    protected override void Awake()
    {
        base.Awake();
        placeCount = PlaceCount;
    }

    /// <summary>
    /// Places 3 to 5 reach the toast plates by subtracting 3, so place 4 is eggToastPlate[1].
    /// </summary>
    public SpriteRenderer Plate(int place) => place < FoodsOfBreakfast.PlacesPerStack ? food.friedEggPlate[place] : food.eggToastPlate[place - FoodsOfBreakfast.PlacesPerStack];

    private static bool IsToastPlace(int place) => place >= FoodsOfBreakfast.PlacesPerStack;

    /// <summary>An item dropped on place <paramref name="place"/>; nothing happens without a plate there.</summary>
    public void breakfastCreateOrder(Draggable d, int place)
    {
        var plate = Plate(place);
        if (!plate.GameObject.ActiveSelf)
            return;
        var kind = (BreakfastKitchenware)d.breakfastKitchenware;
        var accepted = IsToastPlace(place) ? PlaceOnToastPlate(d, kind, place) : PlaceOnEggPlate(d, kind, place);
        if (!accepted)
            return;
        CoreSfxManager.PlayAt(food.sfx.placeFoodInPlate, place);
        outOfRange();
        // The collider comes on with an accepted part and goes off in setFirstStatusOrder, so an
        // emptied place has it disabled.
        food.platesCollider[place].Enabled = true;
        if (food.InTutorial)
            food.tutorial.PlacedOnPlate();
    }

    /// <summary>A tutorial's ready plate at <paramref name="place"/> holding its main part, waiting for the extra the step explains.</summary>
    public void ShowTutorialPlate(int place, int part)
    {
        var plate = Plate(place);
        plate.GameObject.SetActive(true);
        plate.Transform.GetChild(part).GameObject.SetActive(true);
        isMainStuffCreated[place] = true;
        (part == ToastPart ? isEggToastCreated : isFriedEggCreated)[place] = true;
        food.platesCollider[place].Enabled = true;
    }

    private bool PlaceOnToastPlate(Draggable d, BreakfastKitchenware kind, int place)
    {
        // Bacon is tested first and goes on with or without an egg toast; only the main part is
        // limited to one.
        if (kind == BreakfastKitchenware.bacon)
        {
            food.Hand?.DeactivateHelperHand([HandActionState.CreateSideOrder1]);
            return ShowPart(place, BaconPart, isBaconCreated);
        }
        if (kind != BreakfastKitchenware.eggToast || isMainStuffCreated[place])
            return false;
        isEggToastCreated[place] = true;
        PlaceMain(d, place, ToastPart, food.eggToastPans, food.sfx.fryingFood);
        return true;
    }

    private bool PlaceOnEggPlate(Draggable d, BreakfastKitchenware kind, int place)
    {
        switch (kind)
        {
            case BreakfastKitchenware.beans:
                return ShowPart(place, BeanPart, isBeanCreated);
            case BreakfastKitchenware.cherryTomatoes:
                return ShowPart(place, TomatoPart, isTomatoCreated);
            // An egg passes only on a plate with no main part. A second egg falls through to
            // default and is refused, so its pan is left as it was.
            case BreakfastKitchenware.egg when !isMainStuffCreated[place]:
                isFriedEggCreated[place] = true;
                PlaceMain(d, place, EggPart, food.friedEggPans, food.sfx.fryingEgg);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Reports success even when the part was already there, so a repeated extra counts as accepted
    /// but changes nothing on the plate.
    /// </summary>
    private bool ShowPart(int place, int part, bool[] flags)
    {
        Plate(place).Transform.GetChild(part).GameObject.SetActive(true);
        flags[place] = true;
        return true;
    }

    /// <summary>The egg or egg toast leaves its pan (or warmer slot) for the plate; its pan is free and its burn ring hides.</summary>
    private void PlaceMain(Draggable d, int place, int part, CookBurnStation pans, IReadOnlyList<Engine.Audio.AudioSource> frying)
    {
        food.Hand?.DeactivateHelperHand([HandActionState.PreventBurning]);
        food.Achievements?.Achievement5();
        isMainStuffCreated[place] = true;
        d.GameObject.SetActive(false);
        // The item's name starts with its number: a warmer slot for warmed food, otherwise a pan
        // within its station. The isWarmerFood test below decides which it is.
        KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out dragPlaceNumber);
        Plate(place).Transform.GetChild(part).GameObject.SetActive(true);
        if (d.isWarmerFood)
            ReleaseWarmerSlot(dragPlaceNumber, Plate(place).GameObject);
        else
            TakeFromPan(d, pans, frying);
    }

    private void TakeFromPan(Draggable d, CookBurnStation pans, IReadOnlyList<Engine.Audio.AudioSource> frying)
    {
        var p = dragPlaceNumber;
        if (p < 0 || p >= pans.inUse.Length)
            return;
        pans.Take(p);
        CoreSfxManager.StopAt(frying, p);
        // The ring goes by slot while the sound above goes by pan: egg-toast pan 1 uses timer 5.
        food.burningTimers[pans.Slot(p)].Deactivating();
    }

    private void ReleaseWarmerSlot(int w, GameObject plate)
    {
        if (w < 0 || w >= WarmerSlots)
            return;
        MarkFromWarmer(plate);
        food.foodInWarmer[w].GameObject.SetActive(false);
        // Mirrors breakfastWarmer, which hides the snap point and sets warmerFull; undoing just
        // one would leave the two disagreeing on whether the slot is free.
        orderOrWarmerSnapPoint[FirstWarmerPlace + w].GameObject.SetActive(true);
        warmerFull[w] = false;
    }

    /// <summary>A cooked egg or egg toast parked in slot place − 6; an item already in a warmer is refused.</summary>
    public void breakfastWarmer(Draggable d, int place)
    {
        var w = place - FirstWarmerPlace;
        var kind = (BreakfastKitchenware)d.breakfastKitchenware;
        food.Hand?.DeactivateHelperHand([HandActionState.PreventBurning, HandActionState.PlaceMainOrder1, HandActionState.PlaceMainOrder2,
            HandActionState.FailPlaceMainOrder1, HandActionState.FailPlaceMainOrder2]);
        // A drop refused here has hidden the hint hand but changed no slot or pan. Callers must
        // pass places 6 to 9, since a lower one gives a negative w.
        if (d.isWarmerFood || kind is not (BreakfastKitchenware.egg or BreakfastKitchenware.eggToast) || warmerFull[w] || !food.foodWarmer[w].ActiveSelf)
            return;
        if (food.InTutorial && !food.tutorial.WarmerAccepts)
            return;
        if (!KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var p))
            return;
        d.GameObject.SetActive(false);
        var isEgg = kind == BreakfastKitchenware.egg;
        TakeFromPan(d, isEgg ? food.friedEggPans : food.eggToastPans, isEgg ? food.sfx.fryingEgg : food.sfx.fryingFood);
        var sprite = food.foodCookedInWarmerSprite[isEgg ? 0 : 1];
        food.foodInWarmer[w].Sprite = sprite;
        food.dragFoodInWarmer[w].Sprite = sprite;
        food.foodInWarmer[w].GameObject.SetActive(true);
        food.dragFoodInWarmer[w].GameObject.SetActive(true);
        // The slot's draggable serves both foods, so it must carry the kind of the present one for
        // a later drop on a plate to be judged correctly.
        food.dragFoodInWarmerDraggable[w].breakfastKitchenware = (int)kind;
        warmerFull[w] = true;
        CoreSfxManager.PlayAt(food.sfx.putInWarmmer, w);
        orderOrWarmerSnapPoint[place].GameObject.SetActive(false);
        food.warmerLid[w].Play(LidClose);
        // warmerFull[w] is already true, so this leaves slot w alone and closes a lid only if the
        // last hovered slot is another, empty one.
        outOfWarmerRange();
        if (food.InTutorial)
            food.tutorial.PutInWarmer();
    }

    /// <summary>Empties a plate place after a delivery or a toss.</summary>
    public override void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject)
    {
        // All six flag arrays are cleared together; a leftover isMainStuffCreated would make the
        // place refuse its next egg or egg toast.
        foreach (var flags in new[] { isFriedEggCreated, isEggToastCreated, isMainStuffCreated, isTomatoCreated, isBeanCreated, isBaconCreated })
            flags[numberOfPlace] = false;
        food.platesCollider[numberOfPlace].Enabled = false;
        base.setFirstStatusOrder(numberOfPlace, mainRawObject);
        foreach (var part in mainRawObject.Transform.Children)
            part.GameObject.SetActive(false);
        outOfRange();
    }

    /// <summary>Fried-egg places grow for an egg, tomatoes or beans; egg-toast places for an egg toast or bacon.</summary>
    public void incScaleToCreateOrder(Draggable d, int p)
    {
        // Resetting comes first, so an item that doesn't fit the new place leaves no earlier place
        // grown.
        outOfRange();
        var kind = (BreakfastKitchenware)d.breakfastKitchenware;
        var fits = IsToastPlace(p) ? kind is BreakfastKitchenware.eggToast or BreakfastKitchenware.bacon : kind is BreakfastKitchenware.egg or BreakfastKitchenware.cherryTomatoes or BreakfastKitchenware.beans;
        if (fits && Plate(p).GameObject.ActiveSelf)
            GrowPlace(p);
    }

    public void WarmerEnterAnimController(int ind)
    {
        if (tempWarmerNumber >= 0 && tempWarmerNumber != ind)
            food.warmerLid[tempWarmerNumber].Play(LidIdle);
        tempWarmerNumber = ind;
        if (!warmerFull[ind])
            food.warmerLid[ind].Play(LidOpen);
    }

    public void WarmerExitAnimController(int ind)
    {
        if (ind == tempWarmerNumber)
            food.warmerLid[ind].Play(LidOpen);
    }

    public void WarmerExitOnDropAnimController()
    {
        if (tempWarmerNumber < 0)
            return;
        food.warmerLid[tempWarmerNumber].Play(LidClose);
        CoreSfxManager.PlayAt(food.sfx.putInWarmmer, tempWarmerNumber);
    }

    /// <summary>
    /// Closes the last hovered lid unless its slot is full. tempWarmerNumber keeps its value, so a
    /// later call acts on the same lid again.
    /// </summary>
    public void outOfWarmerRange()
    {
        if (tempWarmerNumber >= 0 && !warmerFull[tempWarmerNumber])
            food.warmerLid[tempWarmerNumber].Play(LidClose);
    }
}
