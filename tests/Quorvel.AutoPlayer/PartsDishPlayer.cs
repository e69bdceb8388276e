using Quorvel.Engine;

namespace Quorvel.AutoPlayer;

/// <summary>
/// What the players of kitchens whose dishes are wanted by their parts share: the main dishes the seated
/// customers still wait for, and which of them each dish on a place is being built for.
/// </summary>
public abstract class PartsDishPlayer : RestaurantPlayer
{
    /// <summary>The parts each dish is being built for, by its place.</summary>
    private readonly Dictionary<int, bool[]> _targets = new();

    protected IReadOnlyDictionary<int, bool[]> Targets => _targets;

    /// <summary>The slots of the restaurant's order row that hold main dishes.</summary>
    protected abstract IReadOnlyList<int> MainSlots { get; }

    /// <summary>The parts customer c's main dish in slot k shows in its bubble.</summary>
    protected abstract bool[] Wanted(int c, int k);

    /// <summary>The dish of place p, shown while it stands on the counter.</summary>
    protected abstract GameObject DishAt(int p);

    protected void ForgetTargets() => _targets.Clear();

    protected bool Open(int c, int slot) => Customer.customerTypeOrderData[c, slot] && !Order.isCustomerDeliverOrder[c, slot];

    /// <summary>The main dishes still wanted by seated customers, less those already being built.</summary>
    protected List<bool[]> OpenDishes()
    {
        var open = SeatedCustomers().SelectMany(s => MainSlots.Where(k => Open(s.Customer, k)).Select(k => Wanted(s.Customer, k))).ToList();
        foreach (var p in _targets.Keys.Where(p => !DishAt(p).ActiveSelf).ToList())
            _targets.Remove(p);
        foreach (var target in _targets.Values)
        {
            if (open.FindIndex(o => o.SequenceEqual(target)) is var i and >= 0)
                open.RemoveAt(i);
        }
        return open;
    }

    /// <summary>The order the dish on place p works towards; a dish without one takes the first open order its parts fit, or none.</summary>
    protected bool[]? TargetFor(int p, bool[] has, List<bool[]> open)
    {
        if (_targets.TryGetValue(p, out var target))
            return target;
        target = open.FirstOrDefault(o => Enumerable.Range(0, has.Length).All(j => !has[j] || o[j]));
        if (target is null)
            return null;
        _targets[p] = target;
        open.Remove(target);
        return target;
    }
}
