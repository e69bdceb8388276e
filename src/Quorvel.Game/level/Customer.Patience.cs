/*
 * Runs each customer's patience from arrival to settlement. customerTimeToWait waits out a grace
 * period, then starts a countdown in seconds and, separately, the bars that shrink frame by frame;
 * both pause while LevelTimeHeld is true. The countdown drives face and voice, and at zero
 * customerWaitingTimeIsFinshed pays for what was served, frees the seat if no pile lies on it and
 * sends the customer out. A dessert timer writes off a dessert not served in time, which can
 * complete the order.
 */
using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Level;

public sealed partial class Customer
{
    public const float GraceSeconds = 2.5f;
    public const float DessertWindowSeconds = 10f;
    public const int GreetingVoice = 0, NormalVoice = 1, WorriedVoice = 2, AngryVoice = 3;

    private static readonly WaitForSeconds GraceWait = new(GraceSeconds);
    private static readonly WaitForSeconds LastTickWait = new(0.1f);
    private static readonly WaitForSeconds DessertWindow = new(DessertWindowSeconds);
    private WaitWhile? _heldByTutorial;

    public float timeToWaitEachLvl;
    public float moreThanSeventyPercentTimeToWait;
    public float moreThanFortyPercentTimeToWait;
    public float quarter;
    public float halfOfTime;
    public float treeQuarter;
    public float fullTime;
    public float tipTime;

    /// <summary>The last tip paid.</summary>
    public float tipCoin;

    /// <summary>
    /// Fills the per-customer arrays, so they need their final size first. A patience of 40 s gives
    /// marks at 10, 20 and 30 s and a tip time of 20 s plus tipTimeAddedEachCategory.
    /// </summary>
    public void CalculateCustomerWaitingTimeVariables()
    {
        timeToWaitEachLvl = mainRef.timeToWaitEachLvl[lvlNumber - 1] + Data.customerWaitingTimeAddedEachCategory;
        moreThanSeventyPercentTimeToWait = 70 * timeToWaitEachLvl / 100;
        moreThanFortyPercentTimeToWait = 40 * timeToWaitEachLvl / 100;
        quarter = timeToWaitEachLvl * 0.25f;
        halfOfTime = timeToWaitEachLvl * 0.5f;
        treeQuarter = timeToWaitEachLvl * 0.25f * 3;
        fullTime = timeToWaitEachLvl;
        tipTime = timeToWaitEachLvl * 0.5f + Data.tipTimeAddedEachCategory;
        Array.Fill(customerWaitingTime, timeToWaitEachLvl);
        Array.Fill(tipTimer, tipTime);
    }

    /// <summary>Grace from the moment the seat is drawn, so the walk counts against patience.</summary>
    public IEnumerator customerTimeToWait(int i, int place)
    {
        yield return GraceWait;
        // Kept so that GoneOut can stop it. The bar routines below are not kept and run until
        // their own value drops below zero.
        coroutineCustomerTimeDecrease[i] = StartRoutine(customerTimeDecrease(i, place, SpeechAnchor(i)));
        StartRoutine(SetCustomerWaitingTimeBarStatus(i, customerWaitingTime[i]));
        if (!GemRush.IsActive)
            StartRoutine(SetCustomerTipTimeBarStatus(i, tipTimer[i], 1));
    }

    /// <summary>
    /// Built on first use, because its condition reads the instance's MyRefs, and then shared by
    /// the customers' countdowns.
    /// </summary>
    private WaitWhile HeldByTutorial => _heldByTutorial ??= new WaitWhile(() => MyRefs.LevelTimeHeld);

    /// <summary>
    /// Takes one second off per tick. A hold found at the tick is waited out before the
    /// subtraction, so it costs no patience. With 40 s the loop ends after 40 ticks.
    /// </summary>
    public IEnumerator customerTimeDecrease(int i, int place, GameObject obj)
    {
        SetRandomTimeForCustomerVoices(i);
        do
        {
            yield return OneSecond;
            if (MyRefs.LevelTimeHeld)
                yield return HeldByTutorial;
            customerWaitingTime[i]--;
            if (customerWaitingTime[i] <= timeToWaitEachLvl / 2)
                refManage.helperHandBreakfast?.CheckForCreationHelp(i);
            // The else branch is reached one tick after the timer runs out: 20 s are used up by
            // tick 20, and in Gem Rush tick 21 hides the gem.
            if (tipTimer[i] > 0)
                tipTimer[i]--;
            else if (GemRush.IsActive)
                customerMove[i].activeGem.SetActive(false);
            SetCharchterVoiceAndExpression(i, 0, obj);
        }
        while (customerWaitingTime[i] > 0);
        yield return LastTickWait;
        // Tested again after the short wait, so patience raised in the meantime keeps the time-out
        // from running.
        if (customerWaitingTime[i] <= 0)
            StartRoutine(customerWaitingTimeIsFinshed(i, place));
    }

    /// <summary>
    /// t[i] is the share of patience left. With timeCounter 40 it loses 1/40 a second and reaches
    /// 0.5 after 20 s. The hold is tested after the frame wait, so a held frame takes nothing off.
    /// </summary>
    public IEnumerator SetCustomerWaitingTimeBarStatus(int i, float timeCounter)
    {
        t[i] = 1;
        while (t[i] >= 0)
        {
            timeToWait[i].Color = WaitingBarColour(t[i]);
            timeToWait[i].FillAmount = t[i];
            yield return null;
            if (!MyRefs.LevelTimeHeld)
                t[i] -= Time.DeltaTime / timeCounter;
        }
    }

    /// <summary>Red to yellow below half, then from the half-way blend up to green: it jumps at 0.5.</summary>
    public static Color WaitingBarColour(float f)
    {
        const float Green = 0.92156863f, Blue = 0.015686275f;
        if (f < 0.5f)
        {
            // At f = 0.25, s is 0.5, which gives full red with green at about 0.46.
            var s = Math.Clamp(2 * f, 0, 1);
            return new Color(1, Green * s, Blue * s);
        }
        // At 1 the result is pure green (0, 1, 0). At 0.5 it is about (0.5, 0.96, 0.008), while a
        // value just below 0.5 still has full red and green at 0.92.
        var u = Math.Clamp(f, 0, 1);
        return new Color(1 - u, Green + 0.07843137f * u, Blue - Blue * u);
    }

    /// <summary>
    /// Shrinks like the waiting bar but over the tip time: from currentTime 1 with timeCounter 20,
    /// it is empty after 20 s.
    /// </summary>
    public IEnumerator SetCustomerTipTimeBarStatus(int i, float timeCounter, float currentTime)
    {
        tipTimerForBar[i] = currentTime;
        while (tipTimerForBar[i] >= 0)
        {
            if (tipTimeBar[i] is { } bar)
                bar.FillAmount = tipTimerForBar[i];
            yield return null;
            if (!MyRefs.LevelTimeHeld)
                tipTimerForBar[i] -= Time.DeltaTime / timeCounter;
        }
    }

    /// <summary>
    /// Draws two moments, in seconds of patience left. With 40 s, one lies between 20 and 40 for
    /// the normal line and one between 0 and 20, shared by the worried and the angry line.
    /// </summary>
    public void SetRandomTimeForCustomerVoices(int customerIndex)
    {
        generalTimeToPlayVoice[customerIndex] = (int)MathF.Floor(Rng.Range(halfOfTime, fullTime));
        angryTimeToPlayVoice[customerIndex] = (int)MathF.Floor(Rng.Range(0f, halfOfTime));
    }

    /// <summary>
    /// With 40 s of patience the customer looks happy down to 30, normal down to 20, worried down
    /// to 10, then angry. Two bands meet at 30 and at 10, where both calls run and the later one is
    /// happy or angry; exactly 20 is worried. Patience above fullTime changes no look.
    /// </summary>
    public void SetCharchterVoiceAndExpression(int i, int place, GameObject obj)
    {
        var w = customerWaitingTime[i];
        var look = character[i];
        if (w <= halfOfTime)
        {
            if (w >= quarter)
            {
                look.worriedAnimation();
                Speak(i, obj, WorriedVoice, w, angryTimeToPlayVoice[i], halfOfTime);
            }
            if (w <= quarter)
            {
                look.angryAnimation();
                Speak(i, obj, AngryVoice, w, angryTimeToPlayVoice[i], halfOfTime);
            }
            return;
        }
        if (w <= treeQuarter)
        {
            look.normalAnimation();
            Speak(i, obj, NormalVoice, w, generalTimeToPlayVoice[i], fullTime);
        }
        if (w >= treeQuarter && w <= fullTime)
            look.happyAnimation();
    }

    /// <summary>A customer not yet paid asks for a line when its patience comes within a second of its drawn moment.</summary>
    private void Speak(int i, GameObject obj, int expression, float w, int moment, float from)
    {
        // With a moment of 12, the ticks at 13, 12 and 11 each ask for a line.
        if (!orderRef.isCustomerGone[i] && MathF.Abs(w - moment) <= 1)
            audioManagerRef?.assignAudioClipToAudioSource(customerNumberOfCharacter[i], expression, obj, from - moment, -1);
    }

    public IEnumerator customerWaitingTimeIsFinshed(int i, int place)
    {
        if (!tempCustomers[i].ActiveSelf)
            yield break;
        // Paying comes first, because the test below asks whether a pile now lies on the seat.
        // With a pile the seat stays taken; without one it is freed at once.
        giveCoin(i);
        var seat = customerPlace[i];
        if (seat >= coinRef.coinObject.Length || !coinRef.coinObject[seat].ActiveSelf)
            isEmptyPlace[seat] = false;
        managerRef.customerUnsatisfied++;
        if (MyRefs.taskManager is { } tasks)
            tasks.countOfSatisfiedInA_Row = 0;
        Data.countOfUnsatisfiedCustomers++;
        Data.UpdateServedOrdersInfo();
        // This customer is already counted, so the last one to be settled by running out of
        // patience ends the level here.
        if (managerRef.customerSatisfied + managerRef.customerUnsatisfied == countOfCustomerInEachLvl)
        {
            gameFinisher.StartRoutine(gameFinisher.finishGame());
            SendOutEveryone();
        }
        StartRoutine(GoneOut(tempCustomers[i], place, i, false));
    }

    /// <summary>
    /// Pays a customer who leaves part-served; one already paid is left alone. A served dessert lays its own
    /// pile only when nothing else is paid, so the seat never shows (and the piggy bank never earns) twice.
    /// </summary>
    public void giveCoin(int i)
    {
        if (orderRef.isCustomerGone[i])
            return;
        // A written-off dessert also raises the delivered count. Where a dessert is unlocked and
        // wanted, a count of 1 may be that dessert alone, so payment needs 2.
        var needed = unlockDessert == 1 && hasDessert[i] ? 2 : 1;
        if (orderRef.countOfDeliverOrder[i] >= needed)
            xpTipRef.calculateTip(i, 0, 0);
        else if (orderRef.isDessertDeliver[i])
            coinRef.SetCoinState(false, false, i);
    }

    /// <summary>
    /// An unlocked dessert can be served for ten seconds after the bubble has opened; a locked one
    /// is written off without a wait.
    /// </summary>
    public IEnumerator ActivateDessertTimer(GameObject customer, int place, int customerIndex)
    {
        if (!hasDessert[customerIndex])
            yield break;
        if (unlockDessert == 1)
        {
            yield return DessertWindow;
            WriteOffDessert(customerIndex);
            var dessert = customer.Transform.GetChild(customer.Transform.ChildCount - 1).GameObject;
            // If the child is already hidden, as after GoneOut has closed the bubble, the order is
            // not checked again.
            if (dessert.ActiveSelf)
            {
                dessert.SetActive(false);
                checkIfAllOrdersAreDeliveredButDessert(customerIndex, 1);
            }
        }
        else if (WriteOffDessert(customerIndex))
        {
            checkIfAllOrdersAreDeliveredButDessert(customerIndex, 0);
        }
    }

    /// <summary>
    /// Counts an unserved dessert as delivered so that the rest can complete the order: with one of
    /// two served, the count becomes 2 of 2. Returns false and changes nothing if the dessert was
    /// served.
    /// </summary>
    private bool WriteOffDessert(int i)
    {
        if (orderRef.isDessertDeliver[i])
            return false;
        orderRef.isDessertTimeDeliverFinish[i] = true;
        orderRef.countOfDeliverOrder[i]++;
        return true;
    }

    public void checkIfAllOrdersAreDeliveredButDessert(int j, int calculation)
    {
        if (countOfOrder[j] != orderRef.countOfDeliverOrder[j])
            return;
        PayGemRushOrder(j);
        // Zero comes from a locked dessert: only the satisfied counters go up here, with no tip or
        // experience calculated. Any other value leaves the settlement to
        // CalculateFullDeliveryTipAndXp.
        if (calculation != 0)
        {
            calculateCustomerIncome.CalculateFullDeliveryTipAndXp(j, orderRef.countOfMainOrder[j], 1);
        }
        else
        {
            managerRef.customerSatisfied++;
            Data.countOfSatisfiedCustomers++;
        }
        Data.UpdateServedOrdersInfo();
        StartRoutine(GoneOut(tempCustomers[j], customerPlace[j], j, false));
        coinRef.SetCoinState(true, true, j);
    }

    /// <summary>A completed Gem Rush order leaves its gems on the seat before the settlement, whose dessert rule copies the customer's income to the seat.</summary>
    public void PayGemRushOrder(int c)
    {
        if (GemRush.IsActive && gemRush is not null)
            gemRush.GR_AddDeliveryGem(c, gemRush.levelInfo.eachDeliverIncome);
    }

    /// <summary>
    /// Follows fixed child positions, so the customer's hierarchy has to keep this order.
    /// </summary>
    private GameObject SpeechAnchor(int i) => tempCustomers[i].Transform.GetChild(2).GetChild(0).GetChild(0).GameObject;
}
