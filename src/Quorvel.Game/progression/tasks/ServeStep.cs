namespace Quorvel.Game.Progression;

/// <summary>
/// One step of what a served dish does to the tasks, in order: record its delivery time in a list,
/// then advance <see cref="tasks"/> when its toppings, in-a-row count and quick-serving windows all hold.
/// </summary>
public sealed class ServeStep
{
    public string? record;
    public int[] tasks = [];

    /// <summary>Topping flags of the delivery object that must all be set.</summary>
    public string[] allOf = [];

    /// <summary>Topping flags of which at least one must be set.</summary>
    public string[] anyOf = [];

    /// <summary>When above 0, the restaurant's in-a-row count of this food must reach it.</summary>
    public int inARow;

    public QuickServe[] quick = [];
}
