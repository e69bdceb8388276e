/*
 * A toss goes through only while enterToTrash is set: putFoodToTrash then hands the item to Toss,
 * which empties its place, charges the day's income and clears the flag, so the flag must be set
 * again before the next toss. The place index is read from the item's object name, not from the
 * placeNumber argument. Plates and oven items, warmer food and station items each get their own
 * reset, the last through TossStationItem.
 */
using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Level;

/// <summary>
/// Takes what the player throws away: hides it, frees the place or station it came from, plays the toss
/// and costs coins of the level's income outside Gem Rush.
/// </summary>
public sealed class TrashBin : Behaviour
{
    public const int TossCost = 10;

    public DataManager DataManager = null!;
    public Foods foodRef = null!;
    public Order orderRef = null!;
    public CoreSfxManager coreSfxManager = null!;
    public CurrencyManager currencyManager = null!;
    public ReferenceManager refManage = null!;
    public TutorialController? tutorial;
    public bool enterToTrash;
    public GameObject doorClose = null!;
    public GameObject doorOpen = null!;

    public void putFoodToTrash(Draggable draggable, int placeNumber)
    {
        if (enterToTrash)
            Toss(draggable);
        Prefs.Save();
    }

    public void SetLid(bool open)
    {
        doorOpen.SetActive(open);
        doorClose.SetActive(!open);
    }

    private void Toss(Draggable item)
    {
        // A name without a leading digit ends the toss before anything changes: no coins are
        // taken, and the item, enterToTrash and the lid stay as they were.
        if (!KitchenItemNames.TryLeadingDigit(item.GameObject.Name, out var n))
        {
            Log.Warning($"Trash refused {item.GameObject.Name}: its name carries no place digit");
            return;
        }
        if (DataManager.CategoryIndex == RestaurantIndex.Breakfast)
            refManage.helperHandBreakfast?.DeactivateHelperHandCompletely();
        item.GameObject.SetActive(false);
        if (item.isPlate || item.isOven)
        {
            orderRef.setFirstStatusOrder(n, item.GameObject);
            item.backToFirstStatus();
        }
        else if (item.isWarmerFood)
        {
            item.backToFirstStatus();
        }
        else
        {
            TossStationItem(item, n);
        }
        coreSfxManager.tossOut?.Play();
        if (!GemRush.IsActive)
            currencyManager.LoseIncomeOfDay(TossCost);
        enterToTrash = false;
        SetLid(false);
        if (DataManager.ThisLvlHasHelp)
            tutorial?.TrashedInBurnHelp();
    }

    private void TossStationItem(Draggable item, int n)
    {
        // An unburnt item stops after its cooked food is hidden; only a burnt one goes on to free
        // its station.
        item.cookedFood?.SetActive(false);
        if (!item.isBurnt)
            return;
        foodRef.FreeBurntStation(item, n);
        if (item.draggableObjectParent is null)
            return;
        // Where a parent is set, it is switched off in the item's stead: the item and its cooked
        // food, both hidden earlier in the toss, are switched back on.
        item.draggableObjectParent.SetActive(false);
        item.cookedFood?.SetActive(true);
        item.GameObject.SetActive(true);
    }
}
