using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Kitchens;

public static class UpgradeTrials
{
    private const double Patience = 30;

    /// <summary>
    /// Starts every trial in turn, waiting first for the one it comes after, then waits for every trial to be
    /// ready and reads them in order. A watch in the scene notes each trial's ready moment on the frame it
    /// comes, whoever runs the clock meanwhile.
    /// </summary>
    public static Dictionary<int, Measured> Run(HeadlessHost host, GameObject holder, IReadOnlyList<UpgradeTrial> trials)
    {
        var watch = holder.AddComponent<ReadyWatch>();
        watch.now = () => host.World.Time.ScaledTime;
        foreach (var trial in trials)
        {
            if (trial.After is { } after)
                Wait(host, () => watch.seconds.ContainsKey(after));
            trial.Start();
            if (trial.Ready is { } ready)
                watch.Watch(trial.Element, ready);
        }
        Wait(host, () => watch.Idle);
        return trials.ToDictionary(t => t.Element, t => new Measured(
            t.Price?.Invoke(),
            t.Ready is null || watch.seconds.ContainsKey(t.Element) ? t.Count?.Invoke() : null,
            t.Timed ? watch.seconds.GetValueOrDefault(t.Element, double.NaN) : null,
            t.FewerIsBetter));
    }

    /// <summary>Runs the clock until the condition holds or half a minute has passed.</summary>
    public static void Wait(HeadlessHost host, Func<bool> condition)
    {
        for (var t = 0.0; !condition() && t < Patience; t += HeadlessHost.FrameSeconds)
            host.Step();
    }

    /// <summary>The coins a customer pays for one order slot holding these items, as the built kitchen prices it.</summary>
    public static int PriceOf(Manager manager, Customer customer, int slot, params int[] items)
    {
        const int c = 0;
        var grid = customer.customerAllOrderData;
        for (var j = 0; j < grid.GetLength(1); j++)
            grid[c, j] = items.Contains(j);
        int[][] prices =
        [
            manager.incomeOfMainOrder1, manager.incomeOfMainOrder2, manager.incomeOfMainOrder3, manager.incomeOfSideOrder1, manager.incomeOfSideOrder2,
            manager.incomeOfSideOrder3, manager.incomeOfDrink1, manager.incomeOfDrink2, manager.incomeOfDrink3, manager.incomeOfDrink4, manager.incomeOfDessert,
        ];
        foreach (var price in prices)
            price[c] = 0;
        var order = new bool[c + 1, customer.isEachOrderTrue.Length];
        order[c, slot] = true;
        manager.calculateIncomeOfOrder(c, order);
        return manager.totalIncome[c];
    }

    /// <summary>The coins item j adds to the first main dish, over the dish alone.</summary>
    public static int PartPrice(Manager manager, Customer customer, OrderSlots slots, int j) =>
        PriceOf(manager, customer, slots.Mains[0], j) - PriceOf(manager, customer, slots.Mains[0]);

    public static int Shown(IEnumerable<GameObject> objects) => objects.Count(o => o.ActiveSelf);

    public static int Shown(IEnumerable<Component> parts) => parts.Count(p => p.GameObject.ActiveSelf);

    public static void Hide(IEnumerable<Component> parts)
    {
        foreach (var part in parts)
            part.GameObject.SetActive(false);
    }

    /// <summary>
    /// The element's dispensers pour again once their cups are taken: the cups poured, and the seconds the pour
    /// takes. The pours of the level's start end first: their cups stand and no dispenser is busy.
    /// </summary>
    public static UpgradeTrial Dispensers(HeadlessHost host, int element, IReadOnlyList<Component> cups, Func<bool> idle, Action pour, Action<int>? take = null) => new(element)
    {
        Start = () =>
        {
            Wait(host, () => Shown(cups) > 0 && idle());
            for (var i = 0; i < cups.Count; i++)
                (take ?? (d => cups[d].GameObject.SetActive(false)))(i);
            pour();
        },
        Ready = () => Shown(cups) > 0,
        Timed = true,
        Count = () => Shown(cups),
    };

    /// <summary>Taps a station more times than it has places and counts the places filled.</summary>
    public static Action TapTimes(Action tap, int times = 8) => () =>
    {
        for (var i = 0; i < times; i++)
            tap();
    };

    private sealed class ReadyWatch : Behaviour
    {
        public Func<double> now = () => 0;
        public readonly Dictionary<int, double> seconds = [];
        private readonly List<(int Element, Func<bool> Ready, double Since)> _pending = [];

        public bool Idle => _pending.Count == 0;

        public void Watch(int element, Func<bool> ready) => _pending.Add((element, ready, now()));

        protected override void Update()
        {
            for (var i = _pending.Count - 1; i >= 0; i--)
            {
                var (element, ready, since) = _pending[i];
                if (!ready())
                    continue;
                seconds[element] = now() - since;
                _pending.RemoveAt(i);
            }
        }
    }
}
