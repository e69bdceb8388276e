namespace Quorvel.Game.Level;

/// <summary>
/// The slots of a restaurant's customer order row: which hold main dishes, sides, a second kind of side
/// and drinks, and the dessert's. Pricing and delivery size themselves by it, so a restaurant with more
/// sides or drinks needs no change in the core.
/// </summary>
public sealed class OrderSlots(int[] mains, int[] sides, int[] drinks, int dessert, int[]? sides2 = null)
{
    public IReadOnlyList<int> Mains { get; } = mains;
    public IReadOnlyList<int> Sides { get; } = sides;
    public IReadOnlyList<int> Drinks { get; } = drinks;
    public int Dessert { get; } = dessert;

    /// <summary>A second kind of side with its own price; most restaurants have none.</summary>
    public IReadOnlyList<int> Sides2 { get; } = sides2 ?? [];

    /// <summary>The length of the row: one past the highest slot.</summary>
    public int Count { get; } = mains.Concat(sides).Concat(sides2 ?? []).Concat(drinks).Append(dessert).Max() + 1;

    /// <summary>The position of slot s among the slots of its kind, or -1 when s is of another kind.</summary>
    public static int IndexIn(IReadOnlyList<int> kind, int s)
    {
        for (var i = 0; i < kind.Count; i++)
        {
            if (kind[i] == s)
                return i;
        }
        return -1;
    }
}
