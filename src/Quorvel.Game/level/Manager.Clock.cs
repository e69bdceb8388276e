/*
 * Runs a level from its goals panel to the end of its clock. StartPanel_UI lays out the counter,
 * starts the goals panel (the gem rush one or coinToWin_UI) without waiting for it, and in a level
 * without help starts GameTimer and justStart straight after. The clock therefore already counts
 * while the goals are on show. GameTimer passes its count on through deltaTimeSpend and
 * customerRef.timePassed, then sends out the customers still present and hands over to
 * gameFinisher.
 */
using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

public sealed partial class Manager
{
    public const float TickTockSeconds = 10;
    public const float ClockAnimationSeconds = 20;
    public const float PlayMusicVolume = 0.1f;

    private static readonly WaitForSeconds HalfSecond = new(0.5f);
    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly WaitForSeconds GoalsShown = new(2.5f);
    private static readonly WaitForSeconds ClockEndWait = new(0.2f);
    private static readonly WaitForSeconds ClockEndLinger = new(0.7f);
    private WaitWhile? _heldByTutorial;

    public IEnumerator StartPanel_UI()
    {
        beforeStart();
        // Start calls AllocatePrices, which fills lvlNumber, only after starting this routine; the
        // wait lets coinToWin_UI find the number set.
        yield return HalfSecond;
        SetColliders(false);
        if (GemRush.IsActive && myRef.GemRush is { } gemRush)
            gemRush.StartRoutine(gemRush.GR_StartPanel_UI());
        else
            StartRoutine(coinToWin_UI());
        SetColliders(true);
        // A level with help gets neither the clock nor the drink station from this routine.
        if (!Data.ThisLvlHasHelp)
        {
            StartRoutine(GameTimer(0));
            justStart();
        }
        ShowDessertOffer();
        yield return OneSecond;
        if (myRef.coreSfxManager?.coreMusic is { } music)
            music.Volume = PlayMusicVolume;
    }

    public IEnumerator coinToWin_UI()
    {
        // Levels count from 1 and the goal arrays from 0, so level 1 reads entry 0.
        var n = lvlNumber - 1;
        panelCoinToWin.SetActive(true);
        levelTxt.ChangeValue(lvlNumber.ToString());
        coinCountToWinTxt.Text = DigitSpace.getDigit(coinRef.firstStarCoinNeeded[n]);
        if (coinCountToWinTxtSecond is not null)
            coinCountToWinTxtSecond.Text = DigitSpace.getDigit(coinRef.secondStarCoinNeeded[n]);
        if (coinCountToWinTxtThird is not null)
            coinCountToWinTxtThird.Text = DigitSpace.getDigit(coinRef.thirdStarCoinNeeded[n]);
        yield return OneSecond;
        myRef.coreSfxManager?.doorOpened?.Play();
        yield return GoalsShown;
        startLevelCharecter.Play("Close");
        startLevelNote.Play("Close");
        startLevelSlider.Play("Close");
        yield return HalfSecond;
        startLevelPanel.Play("Close");
        StartRoutine(closePanel(panelCoinToWin));
    }

    /// <summary>Counter layout before the start panel; Breakfast and Pizza only.</summary>
    public void beforeStart()
    {
        for (var k = RestaurantIndex.Breakfast; k <= RestaurantIndex.Pizza; k++)
        {
            if (Data.isCategoryRestaurant[k])
                refManage.Food(k)?.ArrangeDeskEleman();
        }
    }

    /// <summary>The drink station and the counter layout when play begins.</summary>
    public void justStart()
    {
        for (var k = 0; k < RestaurantIndex.Count; k++)
        {
            if (!Data.isCategoryRestaurant[k] || refManage.Food(k) is not { } kitchen)
                continue;
            kitchen.PrepareDrinkStation();
            // In a level without help this can follow the same call in beforeStart, so the
            // arrangement has to bear being repeated.
            kitchen.ArrangeDeskEleman();
        }
    }

    /// <summary>The seconds left as the level clock shows them, m:ss, rounded up to the whole second.</summary>
    public static string TimeLeftText(float seconds)
    {
        // Rounding comes before the split, so 59.2 becomes 60 and shows "1:00", not "0:60"; 125
        // shows "2:05" and anything below zero "0:00".
        var whole = (int)MathF.Ceiling(Math.Max(0, seconds));
        return (whole / 60).ToString(CultureInfo.InvariantCulture) + ":" + (whole % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    private WaitWhile HeldByTutorial => _heldByTutorial ??= new WaitWhile(() => myRef.LevelTimeHeld);

    public IEnumerator GameTimer(float deltaTimeSpend)
    {
        var v = deltaTimeSpend;
        StartTimerDisplayAnimation();
        // The count goes up by one per pass rather than by measured time. The end is included: a
        // 60-second level started at 0 makes 61 passes, from "1:00" down to "0:00".
        while (v <= timeOfEachLvl)
        {
            this.deltaTimeSpend = v;
            customerRef.timePassed = v;
            timerTxt.Text = TimeLeftText(timeOfEachLvl - v);
            // With 60 seconds this is first true at v = 50; the flag keeps later passes from
            // queuing the animation and sound again.
            if (timeOfEachLvl - v <= TickTockSeconds && !isTickTokActivated)
            {
                isTickTokActivated = true;
                timerTrackEntry = timerSpine.AnimationState.AddAnimation(0, timerTrackAnimRef[1], true, 0);
                myRef.coreSfxManager?.tickTockAudio?.Play();
            }
            yield return OneSecond;
            // A hold is looked at once per pass, after the second's wait, and delays the
            // increment, so held time is not counted.
            if (myRef.LevelTimeHeld)
                yield return HeldByTutorial;
            v++;
        }
        yield return ClockEndWait;
        for (var i = 0; i < Customer.countOfCustomerInEachLvl; i++)
        {
            if (!customerRef.tempCustomers[i].ActiveSelf)
                continue;
            StartRoutine(customerRef.GoneOut(customerRef.tempCustomers[i], customerRef.customerPlace[i], i, false));
            customerRef.giveCoin(i);
        }
        gameFinisher.StartRoutine(gameFinisher.finishGame());
        customerRef.stopComeCustomer();
        yield return ClockEndLinger;
    }

    /// <summary>The clock's run animation is 20 s long, so it is sped up to last the level.</summary>
    public void StartTimerDisplayAnimation()
    {
        // An 80-second level gives 20 / 80 = 0.25, stretching the animation over 80 seconds; a
        // length of zero keeps normal speed instead of dividing by it.
        timerSpine.TimeScale = timeOfEachLvl > 0 ? ClockAnimationSeconds / timeOfEachLvl : 1;
        timerTrackEntry = timerSpine.AnimationState.AddAnimation(1, timerTrackAnimRef[0], false, 0);
    }

    private void SetColliders(bool active)
    {
        foreach (var collider in coliderArray)
            collider.SetActive(active);
    }
}
