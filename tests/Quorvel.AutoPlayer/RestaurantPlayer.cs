using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.AutoPlayer;

/// <summary>
/// Plays a level the way a person would: only taps and drags on what is on screen, choosing from the
/// orders it reads in the game state. Each restaurant's player knows its own kitchen; this base collects
/// the coin piles and runs the level to its end.
/// </summary>
public abstract class RestaurantPlayer
{
    /// <summary>Frames between two looks at the level while nothing needs doing.</summary>
    public const int ThinkEveryFrames = 6;

    private TutorialController? _tutorial;

    /// <summary>Seconds from the start of one action to the start of the next, as a person keeps up.</summary>
    public double PaceSeconds { get; set; } = Pace.Casual;

    protected HeadlessHost Host { get; private set; } = null!;
    protected Customer Customer { get; private set; } = null!;
    protected Order Order { get; private set; } = null!;
    protected Coin Coin { get; private set; } = null!;

    public abstract ICoreFamily Family { get; }

    /// <summary>The last level whose counter shows no dessert to a player who never bought it.</summary>
    public abstract int DessertLockedThrough { get; }

    /// <summary>What the restaurant's mirror needs besides the profile before the level wakes.</summary>
    public virtual void Prepare(DataManager data, int level) { }

    /// <summary>Plays the running level in <paramref name="host"/> until its end; false when the time limit came first.</summary>
    public bool Play(HeadlessHost host, double limitSeconds) => Run(host, limitSeconds, serving: true);

    /// <summary>
    /// Serves no one any more and lets the level run out, yet still reads on and does what a tutorial on
    /// screen asks, as a person who gives up still does: a waiting tutorial holds the level's clock.
    /// False when the time limit came first.
    /// </summary>
    public bool GiveUp(HeadlessHost host, double limitSeconds) => Run(host, limitSeconds, serving: false);

    private bool Run(HeadlessHost host, double limitSeconds, bool serving)
    {
        Host = host;
        (Customer, Order, Coin) = (host.Component<Customer>(), host.Component<Order>(), host.Component<Coin>());
        _tutorial = host.Components<TutorialController>().FirstOrDefault();
        FindKitchen();
        var finisher = host.Component<GameFinisher>();
        var end = host.Clock.Now.AddSeconds(limitSeconds);
        while (!finisher.isFinishGame)
        {
            if (host.Clock.Now > end)
                return false;
            var started = host.Clock.Now;
            // A pile a waiting tutorial asks for is taken even by a player who has given up.
            var collects = serving || _tutorial is { HoldsLevelTime: true };
            if (!Continue() && !(collects && CollectPile()) && !Tutorial() && serving)
                Act();
            var spent = (host.Clock.Now - started).TotalSeconds;
            host.Advance(spent > 0 ? Math.Max(PaceSeconds - spent, HeadlessHost.FrameSeconds) : ThinkEveryFrames * HeadlessHost.FrameSeconds);
        }
        return true;
    }

    /// <summary>A shown continue button of a running tutorial, tapped as a person reads on.</summary>
    private bool Continue()
    {
        if (_tutorial is not { ButtonTabSkip.GameObject.ActiveInHierarchy: true } tutorial)
            return false;
        Host.Tap(tutorial.ButtonTabSkip.GameObject);
        return true;
    }

    /// <summary>While a scripted tutorial holds the level, only the action its step asks for; true while one runs.</summary>
    protected virtual bool Tutorial() => false;

    /// <summary>Looks up the kitchen's objects once: a look-up walks the whole scene.</summary>
    protected abstract void FindKitchen();

    /// <summary>One kitchen action, or none when nothing needs doing now.</summary>
    protected abstract void Act();

    private bool CollectPile()
    {
        // A tutorial may hold a pile out of reach until its own step.
        var pile = Coin.coinObject.FirstOrDefault(p => p.ActiveSelf && p.GetComponent<Collider2D>() is not { Enabled: false });
        if (pile is null)
            return false;
        Host.Tap(pile);
        return true;
    }

    /// <summary>The seats with a customer sitting at them, the least patient first.</summary>
    protected IEnumerable<(int Seat, int Customer)> SeatedCustomers()
    {
        var c = Customer;
        return Enumerable.Range(0, Customer.SeatCount)
            .Where(s => c.isEmptyPlace[s] && c.customerIndexInEachPlace[s] >= 0 && !Order.isCustomerGone[c.customerIndexInEachPlace[s]])
            .Select(s => (s, c.customerIndexInEachPlace[s]))
            .OrderBy(x => c.customerWaitingTime[x.Item2]);
    }

    /// <summary>Drops where the item's lifted centre lands on the target, as a finger would carry it.</summary>
    protected bool DragTo(GameObject item, Transform onto)
    {
        Host.Drag(item, new Vector2(onto.Position.X, onto.Position.Y + Draggable.LiftOnPress));
        return true;
    }
}
