using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>
/// A restaurant's level scene wired the one way every kitchen restaurant is: its assembly and sound set in
/// the level, its kitchen, its level-table reader and its order bubbles with their item templates, each
/// put in the restaurant's own members of the dispatch table. A restaurant says which of each it has.
/// </summary>
/// <param name="familyName">The name of the object holding the reader and the bubbles.</param>
/// <param name="buildKitchen">Builds the kitchen into the level for the restaurant.</param>
/// <param name="dressBubbles">Hands the bubbles the kitchen looks they dress their items in.</param>
public abstract class KitchenCoreScene<TOrder, TSfx, TFood, TItem, TBubbles>(
    int restaurant, string levelCoreFile, string backdrop, string familyName, Func<CoreLevel, int, TFood> buildKitchen, Action<TBubbles, TFood> dressBubbles) : ICoreFamily
    where TOrder : Order, new()
    where TSfx : CoreSfxManager, new()
    where TFood : Foods
    where TItem : OrderItem
    where TBubbles : CustomerOrderCreate<TItem>, new()
{
    public int Restaurant => restaurant;
    public string LevelCoreFile => levelCoreFile;
    public string Backdrop => backdrop;

    /// <summary>One bubble item template per item of an order, with the item's name, in the kitchen's item order.</summary>
    protected abstract IReadOnlyList<(Func<Transform?, GameObject> Template, string Name)> BubbleTemplates { get; }

    /// <summary>Adds the reader of the restaurant's level tables.</summary>
    protected abstract ILevelRowReader AddReader(GameObject holder, Customer customer);

    public Order AddOrder(GameObject holder) => holder.AddComponent<TOrder>();

    public CoreSfxManager AddSounds(GameObject holder) => holder.AddComponent<TSfx>();

    public void Install(CoreLevel level)
    {
        var food = buildKitchen(level, restaurant);
        var family = new GameObject(familyName, level.Root);
        level.ReferenceManager.SetData(Restaurant, AddReader(family, level.Customer));
        var bubbles = family.AddComponent<TBubbles>();
        bubbles.myRef = level.Hub;
        dressBubbles(bubbles, food);
        bubbles.foodPrefab = BubbleTemplates.Select(i => i.Template).ToArray();
        bubbles.foodName = BubbleTemplates.Select(i => i.Name).ToArray();
        CoreLayout.LayOut(bubbles);
        level.ReferenceManager.SetOrders(Restaurant, level.Order, bubbles);
    }
}
