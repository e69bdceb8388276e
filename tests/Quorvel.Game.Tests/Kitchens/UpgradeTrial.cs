namespace Quorvel.Game.Tests.Kitchens;

/// <summary>
/// What a player gets from one kitchen element of a built level: the coins it adds to an order, how many it
/// gives (stations, places, portions, cups, or taps a rinse needs), and the seconds from <see cref="Start"/>
/// until <see cref="Ready"/> holds. Each is measured only when set.
/// </summary>
public sealed record UpgradeTrial(int Element)
{
    public Func<int>? Price { get; init; }
    public Func<int>? Count { get; init; }

    /// <summary>The count is of something a player wants fewer of, as taps.</summary>
    public bool FewerIsBetter { get; init; }

    /// <summary>What the player does first; it may run the clock.</summary>
    public Action Start { get; init; } = () => { };

    /// <summary>When the element's work is done; the count is read only once it holds.</summary>
    public Func<bool>? Ready { get; init; }

    /// <summary>The seconds until <see cref="Ready"/> are the element's time.</summary>
    public bool Timed { get; init; }

    /// <summary>The element whose trial must be ready before this one starts, as when frying waits for the grinding.</summary>
    public int? After { get; init; }
}
