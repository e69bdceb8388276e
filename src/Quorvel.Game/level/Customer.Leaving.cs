/*
 * Takes customers out of the room, singly through GoneOut or all together when the level ends.
 * GoneOut stops the patience countdown and, while level time remains, starts a new arrival loop;
 * it then hides the bubble, sends the walker to the door across the room and hides the customer
 * after the walk. A customer's object stays active until that walk is over, and SendOutEveryone
 * picks customers by this flag.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Level;

public sealed partial class Customer
{
    /// <summary>
    /// Longer than the 4.5 s of GoneOut (0.2 s delay and 4.3 s walk), so the last walkers are out
    /// before the room is cleared.
    /// </summary>
    public const float RoomClearSeconds = 7f;

    private static readonly WaitForSeconds ExitDelay = new(0.2f);
    private static readonly WaitForSeconds ExitWalk = new(4.3f);
    private static readonly WaitForSeconds RoomClearWait = new(RoomClearSeconds);

    /// <summary>Sends a customer out; the seat stays taken until its pile is collected.</summary>
    public IEnumerator GoneOut(GameObject customer, int place, int i, bool isDeliver)
    {
        if (countOfOrder[i] != orderRef.countOfDeliverOrder[i])
            calculateCustomerIncome.CalculateNotCompletedDeliveryXp(i);
        character[i].walkGoneOutAnimation();
        if (!isInHelp)
        {
            StopRoutine(coroutineCustomerTimeDecrease[i]);
            // The loop also starts when the last customer has already come; comeIE then ends after
            // its first wait without seating anyone.
            if (managerRef.deltaTimeSpend < managerRef.timeOfEachLvl)
                comeCustomerCoroutine = StartRoutine(comeIE());
        }
        deactiveCustomerBox(customer);
        DeactiveHelperHand();
        var animator = customer.GetComponent<Engine.Animation.Animator>();
        customerGoneAnim[place] = animator;
        if (isCustomerHaveTip[i] && animator is not null)
        {
            animator.Enabled = false;
            animator.Enabled = true;
        }
        DeactivateCustomerSnapPoints(place);
        customerMove[i].closeBox();
        yield return ExitDelay;
        SetCustomerExitTarget(i);
        customerMove[i].Enabled = true;
        customerMeshSpine[i].SortingOrder = 0;
        if (!isInHelp)
            StopRoutine(routineCustomer[i]);
        yield return ExitWalk;
        customer.SetActive(false);
        customerWaitingTime[i] = 0;
    }

    /// <summary>Customers walk on across the room: in from the left, out to the right.</summary>
    public void SetCustomerExitTarget(int customerIndex)
    {
        var move = customerMove[customerIndex];
        // A walker already heading for a door keeps its course, so a second GoneOut for the same
        // customer doesn't turn it round.
        if (move.target == rightStart || move.target == leftStart)
            return;
        // Entry from the left flipped the X scale, for example from 1 to −1, so a negative value
        // leads to the right door.
        move.target = move.customerCharacter.LocalScale.X < 0 ? rightStart : leftStart;
    }

    /// <summary>
    /// Children 0 to 2 stay as they are; child 2 holds the speech anchor.
    /// </summary>
    public void deactiveCustomerBox(GameObject customer)
    {
        var children = customer.Transform.Children;
        for (var k = FirstBubbleChild; k < children.Count; k++)
            children[k].GameObject.SetActive(false);
    }

    private static readonly HandActionState[] DeliveryHints =
    [
        HandActionState.DeliverMainOrder1, HandActionState.DeliverMainOrder2, HandActionState.FailDeliverMainOrder1,
        HandActionState.FailDeliverMainOrder2, HandActionState.DeliverSideOrder, HandActionState.DeliverAutoOrder,
    ];

    /// <summary>A leaving customer takes any hint about serving it with it.</summary>
    public void DeactiveHelperHand()
    {
        if (Data.CategoryIndex == RestaurantIndex.Breakfast)
            refManage.helperHandBreakfast?.DeactivateHelperHand(DeliveryHints);
    }

    /// <summary>Ends arrivals and sends everyone out; the room is cleared a while later.</summary>
    public void stopComeCustomer()
    {
        StopRoutine(comeCustomerCoroutine);
        SendOutEveryone();
        StartRoutine(finishGameCustomerGone());
    }

    public IEnumerator finishGameCustomerGone()
    {
        yield return RoomClearWait;
        // The second bound keeps GetChild in range if the panel holds fewer children than the
        // customer count.
        for (var i = 0; i < countOfCustomerInEachLvl && i < panelCustomer.ChildCount; i++)
            panelCustomer.GetChild(i).GameObject.SetActive(false);
    }

    private void SendOutEveryone()
    {
        for (var i = 0; i < countOfCustomerInEachLvl; i++)
        {
            if (tempCustomers[i].ActiveSelf)
                StartRoutine(GoneOut(tempCustomers[i], customerPlace[i], i, false));
        }
    }
}
