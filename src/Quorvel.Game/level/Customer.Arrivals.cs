/*
 * Brings customers into the room: an arrival loop draws a seat, waits for the next customer's
 * arrival time, then claims the seat and starts both the walk and the patience of that customer.
 * The walk ends when the walker calls StandInStation, which opens the bubble child by child,
 * switches on the seat's snap points and starts the dessert timer. More than one loop can run at
 * once, so they share customerCounter and isEmptyPlace, where true means taken. The tutorial
 * instead seats one customer per call of come.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

public sealed partial class Customer
{
    private static readonly WaitForSeconds SeatDrawWait = new(0.2f);
    private static readonly WaitForSeconds SeatTakenWait = new(0.5f);
    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly WaitForSeconds GreetingDelay = new(1.2f);
    private static readonly WaitForSeconds IdleDelay = new(0.05f);
    private static readonly WaitForSeconds BubbleItemDelay = new(0.1f);

    /// <summary>Starts another arrival loop; loops already running go on.</summary>
    public void come()
    {
        if (!Data.ThisLvlHasHelp)
        {
            comeCustomerCoroutine = StartRoutine(comeIE());
            // Once three customers have come, help mode ends, and GoneOut again stops patience and
            // starts new arrivals.
            if (customerCounter >= 3)
                isInHelp = false;
        }
        else if (MyRefs.TutorialController is { helpLevel: 1, isHelpBurn: false })
        {
            // The number is passed before counter goes up, so the first call seats customer 0 and
            // leaves counter at 1.
            StartRoutine(comeIEHelp(counter));
            isInHelp = true;
            counter++;
            customerCounter = counter;
        }
    }

    /// <summary>The first level's tutorial seats its customers one by one at seat 1.</summary>
    public IEnumerator comeIEHelp(int numberOfCustomer)
    {
        const int TutorialSeat = 1;
        tempCustomers[numberOfCustomer].SetActive(true);
        // Row 1, whoever arrives: the tutorial's script has no dessert on it.
        hasDessert[1] = false;
        StartRoutine(MoveToPos(tempCustomers[numberOfCustomer], TutorialSeat, numberOfCustomer));
        isEmptyPlace[TutorialSeat] = true;
        customerPlace[numberOfCustomer] = TutorialSeat;
        customerIndexInEachPlace[TutorialSeat] = customerCounter;
        yield return OneSecond;
    }

    /// <summary>A seat 0 to 3.</summary>
    public static int randomPlaceNumGenerator() => Rng.Range(1000, 5000) % SeatCount;

    public IEnumerator comeIE()
    {
        // A loop started after the level's time is over ends before it draws a seat.
        if (managerRef.deltaTimeSpend >= managerRef.timeOfEachLvl)
        {
            StopRoutine(comeCustomerCoroutine);
            yield break;
        }
        var seat = randomPlaceNumGenerator();
        yield return SeatDrawWait;
        while (customerCounter < countOfCustomerInEachLvl)
        {
            if (isEmptyPlace[seat])
            {
                // With all four seats taken a new draw can't help, so the newest loop is stopped;
                // otherwise a seat is drawn again, which may give the same one.
                if (isEmptyPlace.All(taken => taken))
                    StopRoutine(comeCustomerCoroutine);
                else
                    seat = randomPlaceNumGenerator();
                yield return SeatTakenWait;
                continue;
            }
            // Read anew on each pass, since another loop may have seated this customer during a
            // wait.
            var c = customerCounter;
            // Arrival times are polled once a second, so a customer may enter up to about a second
            // late. The drawn seat is kept but not claimed, and is tested again after the wait.
            if (timePassed < arrivedTime[c])
            {
                yield return OneSecond;
                continue;
            }
            if (timePassed >= managerRef.timeOfEachLvl)
            {
                tempCustomers[c].SetActive(false);
                yield break;
            }
            // From the seat test down to the counter there is no yield, so two loops can't claim
            // the same seat or the same customer. A wait put in between would break that.
            tempCustomers[c].SetActive(true);
            StartRoutine(MoveToPos(tempCustomers[c], seat, c));
            routineCustomer[c] = StartRoutine(customerTimeToWait(c, seat));
            isEmptyPlace[seat] = true;
            customerPlace[c] = seat;
            customerIndexInEachPlace[seat] = c;
            customerCounter++;
            yield return OneSecond;
        }
    }

    public IEnumerator MoveToPos(GameObject customer, int place, int i)
    {
        orderRef.customerRemain--;
        DisplayRemainedCustomer(orderRef.customerRemain);
        // An even draw sends the customer in from the right, coded as place plus 4: seat 2 becomes
        // 6, and SetCustomerEnterTarget turns it back into 2. Only this local copy changes; the
        // seat arrays keep 0 to 3.
        if (Rng.Range(1000, 5000) % 2 == 0)
            place += SeatCount;
        character[i].walkAnimation();
        SetCustomerEnterTarget(customer, place, i);
        customerMeshSpine[i].SortingOrder = 1;
        yield return GreetingDelay;
        audioManagerRef?.assignAudioClipToAudioSource(customerNumberOfCharacter[i], GreetingVoice, SpeechAnchor(i), 2, i);
    }

    /// <summary>Left entries (place below 4) start at the left door mirrored; right ones at the right door.</summary>
    public void SetCustomerEnterTarget(GameObject customer, int place, int i)
    {
        var move = customerMove[i];
        var p = customer.Transform.Position;
        if (place < SeatCount)
        {
            var start = leftStart.Position;
            customer.Transform.Position = new(start.X, p.Y, start.Z);
            // The flipped X scale also records the side of entry: SetCustomerExitTarget reads its
            // sign to pick the opposite door.
            var look = move.customerCharacter.LocalScale;
            move.customerCharacter.LocalScale = look with { X = -look.X };
        }
        else
        {
            var start = rightStart.Position;
            customer.Transform.Position = new(start.X, p.Y, start.Z);
            place -= SeatCount;
        }
        move.target = targets[place];
        move.Enabled = true;
        move.customerIndex = i;
        move.place = place;
        move.customer = customer;
    }

    /// <summary>Reported by the walker when the customer has reached its seat.</summary>
    public void StandInStation(GameObject customer, int place, int i) => StartRoutine(StandInStationIe(customer, place, i));

    private IEnumerator StandInStationIe(GameObject customer, int place, int i)
    {
        if (Data.ThisLvlHasHelp && MyRefs.TutorialController is { isHelpBurn: false, step: 0 } tutorial)
            tutorial.StartTutorial();
        customerMeshSpine[i].SortingOrder = 2;
        character[i].idleAnimation();
        yield return IdleDelay;
        StartRoutine(ActivateCustmerOrders(customer, place, i));
    }

    /// <summary>
    /// Opens the bubble one child every 0.1 s, starting at child 3: with seven children, 3 to 6
    /// appear over 0.4 s. Snap points and dessert timer follow only once the bubble is open.
    /// </summary>
    private IEnumerator ActivateCustmerOrders(GameObject customer, int place, int i)
    {
        // The shelf unlocks the dessert when play begins, after the roster woke: read it as the bubble opens.
        unlockDessert = Data.unlockDessertCategory;
        var children = customer.Transform.Children;
        var last = children.Count - 1;
        for (var k = FirstBubbleChild; k <= last; k++)
        {
            yield return BubbleItemDelay;
            // A wanted dessert is the last child. While desserts are locked it stays hidden, and
            // the timer started below writes it off at once.
            if (k == last && unlockDessert != 1 && hasDessert[i])
                continue;
            children[k].GameObject.SetActive(true);
        }
        ActivateCustomerSnapPoints(place);
        StartRoutine(ActivateDessertTimer(customer, place, i));
    }

    public void ActivateCustomerSnapPoints(int place) => SetSnapPoint(place, true);

    public void DeactivateCustomerSnapPoints(int place) => SetSnapPoint(place, false);

    private void SetSnapPoint(int place, bool shown)
    {
        // Accepts a seat 0 to 3 as well as the right-entry form 4 to 7, so 6 means seat 2.
        var index = place >= SeatCount ? place - SeatCount : place;
        for (var k = 0; k < RestaurantIndex.Count; k++)
        {
            if (!Data.isCategoryRestaurant[k])
                continue;
            // A restaurant without a controller, or with too few points for this seat, is passed
            // over.
            if (refManage.snapControllers[k] is { customerSnapPoints: var points } && index < points.Count)
                points[index].GameObject.SetActive(shown);
        }
    }
}
