/*
 * Moves its object towards the target's X each frame, keeping its own Y and Z, and waits while
 * there is no target. On arrival it plays the box opening, hands the customer to StandInStation
 * and disables itself. The two flags stay set, so a later walk with a new target ends without
 * repeating either step.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Level;

/// <summary>Walks a customer along the floor to its seat or to a door; opens the order box on arrival.</summary>
public sealed class MoveCustomer : Behaviour
{
    public const float ArrivalDistance = 0.001f;

    public float speed;
    public Transform? target;
    public Animator customerAnim = null!;
    public Customer customerCode = null!;
    public int customerIndex;
    public int place;
    public GameObject? customer;
    public Transform customerCharacter = null!;

    public Transform waitingTimerBarParent = null!;
    public Image waitingTimerBar = null!;
    public Image tipTimerBar = null!;
    public GameObject tipTimerBarParent = null!;
    public GameObject gemIconParent = null!;
    public GameObject gemIcon = null!;
    public GameObject tipIcon = null!;
    public GameObject activeGem = null!;

    /// <summary>The candy event's badge and its three candy marks, shown only while the event runs.</summary>
    public GameObject candyCanePanel = null!;
    public GameObject[] candyCane = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The game's own name.")]
    private bool IsEntering;
    /// <summary>
    /// Separate from IsEntering, so an earlier call to OpenBox does not stop the order from
    /// opening.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The game's own name.")]
    private bool IsEnteringForOrder;

    protected override void Update()
    {
        if (target is null)
            return;
        var here = Transform.Position;
        var goal = new Vector3(target.Position.X, here.Y, here.Z);
        var step = speed * Time.DeltaTime;
        var gap = Vector3.Distance(here, goal);
        // Landing on the goal once the gap fits in the step prevents overshoot and keeps a zero
        // gap out of the division. With a step of 0.2, a gap of 0.5 shrinks to 0.3, while 0.15
        // ends on the goal.
        Transform.Position = gap <= step ? goal : here + (goal - here) / gap * step;
        if (!Arrived())
            return;
        OpenBox();
        OpenOrder();
        Enabled = false;
    }

    public bool Arrived() => target is not null && Math.Abs(Transform.Position.X - target.Position.X) <= ArrivalDistance;

    public void OpenBox()
    {
        if (IsEntering)
            return;
        IsEntering = true;
        customerAnim.Play("OpenBox");
        // Without a sound manager, or with place past the end of orderPop, only the sound is
        // skipped.
        if (customerCode.MyRefs.coreSfxManager is { } sounds && place < sounds.orderPop.Count)
            sounds.orderPop[place].Play();
    }

    public void OpenOrder()
    {
        if (IsEnteringForOrder)
            return;
        IsEnteringForOrder = true;
        customerCode.StandInStation(customer!, place, customerIndex);
    }

    public void closeBox() => customerAnim.Play("Close");
}
