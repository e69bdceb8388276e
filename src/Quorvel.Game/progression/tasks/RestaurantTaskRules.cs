namespace Quorvel.Game.Progression;

/// <summary>
/// Which of a restaurant's task numbers each gameplay and upgrade event advances. Element and food numbers
/// are the restaurant's kitchenware values and interior element ids.
/// </summary>
public sealed class RestaurantTaskRules
{
    public string name = "";
    public Dictionary<int, int[]> kitchenUpgrades = new();
    public InteriorTaskRule[] interiorLevels = [];
    public Dictionary<int, ServeStep[]> servedFood = new();
    public int[] servedFromWarmer = [];
    public CustomerTaskRules servedCustomer = new();
    public int[] tip = [];
    public int[] allPlacesFilled = [];
    public Dictionary<int, int[]> cookOrder = new();
    public int[] noBurnt = [];

    /// <summary>Whether the restaurant keeps an in-a-row count of a served food; the others never reach one.</summary>
    public bool countsFoodInARow;

    public IEnumerable<int> AllTasks() =>
        kitchenUpgrades.Values.SelectMany(t => t)
            .Concat(interiorLevels.SelectMany(r => r.tasks))
            .Concat(servedFood.Values.SelectMany(steps => steps.SelectMany(s => s.tasks)))
            .Concat(servedFromWarmer).Concat(servedCustomer.tasks).Concat(servedCustomer.happy)
            .Concat(servedCustomer.characters.SelectMany(c => c.tasks))
            .Concat(servedCustomer.satisfiedInARow is { } s ? [s.task] : [])
            .Concat(tip).Concat(allPlacesFilled).Concat(cookOrder.Values.SelectMany(t => t)).Concat(noBurnt);
}
