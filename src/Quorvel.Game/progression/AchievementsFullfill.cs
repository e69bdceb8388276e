/*
 * Turns gameplay events into counters in the main save model's array, where the number in a
 * method's name is the index it writes. Some methods add to a running total, some drop a run to 0
 * when it breaks, and others overwrite the counter with a fresh measure. Writes all pass through
 * Set, and Add reads the old value through Counter first. The daily and hourly counters also keep
 * a reference time in Prefs.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>The achievement counters gameplay feeds; each is an entry of the main save model's counters.</summary>
public sealed class AchievementsFullfill : Behaviour, IVisitAchievements
{
    public const string WarmerTag = "warmer1";
    public const string Achievement8Key = "Achievement8_SaveTime";
    public const string EnterFromSplashKey = "EnterFromSplash";
    public const string Achievement9Key = "AchievementMain9_SaveTime";

    /// <summary>
    /// Among the egg dishes, tomato adds 1 and beans add 2, so both together give 3; bacon likewise
    /// adds 1 to toast's 4.
    /// </summary>
    public enum DishEnum
    {
        Egg = 0,
        EggTomato = 1,
        EggBeans = 2,
        EggTomatoBeans = 3,
        Toast = 4,
        ToastBacon = 5,
    }

    public MainSceneDataHandler? mainSceneDataHandler;
    /// <summary>
    /// Lives only as long as this component, so counter 29 starts again from 1 with a new instance.
    /// </summary>
    private int _dishesThisScene;

    public void Achievement2(bool hasUnsatisfiedCustomer)
    {
        if (!hasUnsatisfiedCustomer)
            Add(2, 1);
    }

    /// <summary>
    /// Counts three-star results in a row: results of 3, 3, 2 leave the counter at 1, 2, then 0.
    /// </summary>
    public void Achievement3(int countStar)
    {
        if (countStar == 3)
            Add(3, 1);
        else
            Set(3, 0);
    }

    public void Achievement4() => Add(4, 1);
    public void Achievement5() => Add(5, 1);
    public void Achievement6() => Add(6, 1);

    public void Achievement7(bool needReset)
    {
        if (needReset)
            Set(7, 0);
        else
            Add(7, 1);
    }

    /// <summary>
    /// Levels finished on one calendar day. The whole date is compared: the same day of another month is
    /// another day. A missing or unreadable stored time starts the count afresh from now.
    /// </summary>
    public void Achievement8()
    {
        var now = World.Current.Services.Clock.Now;
        // The stored time is not renewed within the day, as only its date matters here.
        if (TimeText.TryParse(Prefs.GetString(Achievement8Key), out var stored) && stored.Date == now.Date)
        {
            Add(8, 1);
            return;
        }
        Set(8, 0);
        Prefs.SetString(Achievement8Key, TimeText.Format(now));
    }

    /// <summary>Whole hours played since the game was opened; the first call after start-up marks the start.</summary>
    public void Achievement9()
    {
        var now = World.Current.Services.Clock.Now;
        // A missing flag defaults to 1 and so counts as a fresh start; clearing it below lets
        // later calls measure from the stored time.
        if (Prefs.GetInt(EnterFromSplashKey, 1) == 1 || !TimeText.TryParse(Prefs.GetString(Achievement9Key), out var since))
        {
            Prefs.SetInt(EnterFromSplashKey, 0);
            Set(9, 0);
            Prefs.SetString(Achievement9Key, TimeText.Format(now));
            return;
        }
        // The cast drops the fraction, so 1 hour 59 minutes gives 1. The total is recomputed from
        // the start time, so repeated calls don't add up.
        Set(9, (int)(now - since).TotalHours);
    }

    public void Achievement13(int amountCoin) => Add(13, amountCoin);
    public void Achievement14(int amountGem) => Add(14, amountGem);
    public void Achievement16(int amountIncome) => Add(16, amountIncome);
    public void Achievement17(int amountTip) => Add(17, amountTip);
    public void Achievement10() => Add(10, 1);
    public void Achievement19(int amountGem) => Add(19, amountGem);
    public void Achievement22() => Add(22, 1);
    public void Achievement23() => Add(23, 1);
    public void Achievement24() => Add(24, 1);
    public void Achievement25() => Add(25, 1);
    public void Achievement26() => Add(26, 1);

    public void Achievement28(Draggable draggable)
    {
        if (draggable.GameObject.CompareTag(WarmerTag))
            Add(28, 1);
    }

    public void Achievement29()
    {
        _dishesThisScene++;
        Set(29, _dishesThisScene);
    }

    public int Counter(int index) => mainSceneDataHandler?.acheivementAmountMain[index] ?? 0;

    private void Add(int index, int amount) => Set(index, Counter(index) + amount);

    /// <summary>
    /// Without a save model, or with an index past the array's end, the value is dropped silently.
    /// </summary>
    private void Set(int index, int value)
    {
        if (mainSceneDataHandler is { } main && index < main.acheivementAmountMain.Length)
            main.acheivementAmountMain[index] = value;
    }
}
