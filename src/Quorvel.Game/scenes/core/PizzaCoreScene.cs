using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Kitchens;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The Pizza level scene: its table, reader, order bubbles and their item templates.</summary>
public sealed class PizzaCoreScene : ICoreFamily
{
    public const string Name = "PizzaCore";

    public int Restaurant => RestaurantIndex.Pizza;
    public string LevelCoreFile => "PizzaLevelCore.json";
    public string Backdrop => PizzaArtNames.Backdrop;

    public static void Build() => CoreScene.Build(new PizzaCoreScene());

    public Order AddOrder(GameObject holder) => holder.AddComponent<OrderCreatePizza>();

    public CoreSfxManager AddSounds(GameObject holder) => holder.AddComponent<PizzaSfx>();

    public void Install(CoreLevel level)
    {
        var food = PizzaKitchenScene.Build(level, (OrderCreatePizza)level.Order);
        var family = new GameObject("Pizza", level.Root);
        var reader = family.AddComponent<DataToCustomerOrderPizza>();
        reader.customer = level.Customer;
        reader.pizzaLvls = PizzaLevels.Load();
        reader.pizza = reader.pizzaLvls.startList;
        level.ReferenceManager.pizzaData = reader;

        var bubbles = family.AddComponent<CustomerOrderCreatePizza>();
        bubbles.myRef = level.Hub;
        bubbles.food = food;
        bubbles.foodPrefab = [Pizza, Pizza, Pizza, Cheese, Cheese, Cheese, Soda, Soda, Soda, Mousse];
        bubbles.foodName = ["pizza1", "pizza2", "pizza3", "friedCheese1", "friedCheese2", "friedCheese3", "soda1", "soda2", "soda3", "chocolateMousse"];
        CoreLayout.LayOut(bubbles);
        level.ReferenceManager.customerCreatePizza = bubbles;
        level.ReferenceManager.orderCreatePizza = level.Order;
    }

    /// <summary>Layers 0 to 8 as the kitchen's pizzas have them: base, dough, six toppings, top; the tray comes after.</summary>
    private static GameObject Pizza(Transform? parent)
    {
        var root = BubbleItems.Root<OrderPizza>("pizza", parent, out var item);
        var size = CoreLayout.ItemSize * 0.86f;
        string?[] layers = [null, PizzaArtNames.BaseCooked, .. PizzaArtNames.Toppings, null];
        item.pizza = layers.Select((sprite, j) => BubbleItems.Picture(root.Transform, "layer" + j, sprite, 1 + j / 4, size)).ToArray();
        foreach (var layer in item.pizza)
            layer.GameObject.SetActive(false);
        item.tray = BubbleItems.Picture(root.Transform, "tray", null, 0);
        item.tray.GameObject.SetActive(false);
        BubbleItems.Tick(item);
        return root;
    }

    private static GameObject Cheese(Transform? parent)
    {
        var root = BubbleItems.Root<OrderPizza>("friedCheese", parent, out var item);
        item.friedCheese = BubbleItems.Picture(root.Transform, "friedCheese", null);
        BubbleItems.Tick(item);
        return root;
    }

    private static GameObject Soda(Transform? parent)
    {
        var root = BubbleItems.Root<OrderPizza>("soda", parent, out var item);
        item.soda = BubbleItems.Picture(root.Transform, "soda", null);
        BubbleItems.Tick(item);
        return root;
    }

    private static GameObject Mousse(Transform? parent)
    {
        var root = BubbleItems.Root<OrderPizza>("chocolateMousse", parent, out var item);
        item.Dessert = BubbleItems.DessertPicture(root);
        BubbleItems.Tick(item);
        return root;
    }
}
