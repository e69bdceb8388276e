/*
 * Supplies what the shared kitchen scene needs for the pizza restaurant: its types, index, level
 * file, backdrop and kitchen builder go to the base constructor, and the overrides give the table
 * reader and the bubble items. Build hands a new instance to CoreScene. The base's Install builds
 * the kitchen first, then calls AddReader, and last splits BubbleTemplates into the bubbles'
 * prefab and name arrays.
 */
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Kitchens;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The Pizza level scene: its table, reader, order bubbles and their item templates.</summary>
public sealed class PizzaCoreScene() : KitchenCoreScene<OrderCreatePizza, PizzaSfx, FoodsOfPizza, OrderPizza, CustomerOrderCreatePizza>(
    RestaurantIndex.Pizza, "PizzaLevelCore.json", PizzaArtNames.Backdrop, "Pizza",
    new PizzaKitchenScene().Build, (bubbles, food) => bubbles.food = food)
{
    public const string Name = "PizzaCore";

    /// <summary>
    /// An entry's position is its item index in both arrays, so reordering shifts prefabs and names
    /// together, away from the kitchen's order. Variants share a template and differ by name only.
    /// </summary>
    protected override IReadOnlyList<(Func<Transform?, GameObject> Template, string Name)> BubbleTemplates { get; } =
    [
        (Pizza, "pizza1"), (Pizza, "pizza2"), (Pizza, "pizza3"), (Cheese, "friedCheese1"), (Cheese, "friedCheese2"),
        (Cheese, "friedCheese3"), (Soda, "soda1"), (Soda, "soda2"), (Soda, "soda3"), (Mousse, "chocolateMousse"),
    ];

    public static void Build() => CoreScene.Build(new PizzaCoreScene());

    protected override ILevelRowReader AddReader(GameObject holder, Customer customer)
    {
        var reader = holder.AddComponent<DataToCustomerOrderPizza>();
        reader.customer = customer;
        // The tables are loaded before the current list is taken from them, so the reader begins
        // on the start list.
        reader.pizzaLvls = PizzaLevels.Load();
        reader.pizza = reader.pizzaLvls.startList;
        return reader;
    }

    /// <summary>Layers 0 to 8 as the kitchen's pizzas have them: base, dough, six toppings, top; the tray comes after.</summary>
    private static GameObject Pizza(Transform? parent)
    {
        var root = BubbleItems.Root<OrderPizza>("pizza", parent, out var item);
        var size = CoreLayout.ItemSize * 0.86f;
        // The outer nulls are layers 0 and 8, which get no sprite here; the cooked base is layer 1
        // and the toppings are 2 to 7.
        string?[] layers = [null, PizzaArtNames.BaseCooked, .. PizzaArtNames.Toppings, null];
        // Integer division steps the value up every four layers: 0 to 3 get 1, 4 to 7 get 2 and 8
        // gets 3, while the tray gets 0.
        item.pizza = layers.Select((sprite, j) => BubbleItems.Picture(root.Transform, "layer" + j, sprite, 1 + j / 4, size)).ToArray();
        // All layers start hidden, so a pizza shows only those switched on for its order.
        foreach (var layer in item.pizza)
            layer.GameObject.SetActive(false);
        item.tray = BubbleItems.Picture(root.Transform, "tray", null, 0);
        item.tray.GameObject.SetActive(false);
        BubbleItems.Tick(item);
        return root;
    }

    /// <summary>
    /// The callback stores the created picture in the item's own field; soda does the same with
    /// another field.
    /// </summary>
    private static GameObject Cheese(Transform? parent) => BubbleItems.Single<OrderPizza>("friedCheese", parent, (item, picture) => item.friedCheese = picture);

    private static GameObject Soda(Transform? parent) => BubbleItems.Single<OrderPizza>("soda", parent, (item, picture) => item.soda = picture);

    private static GameObject Mousse(Transform? parent) => BubbleItems.Dessert<OrderPizza>("chocolateMousse", parent);
}
