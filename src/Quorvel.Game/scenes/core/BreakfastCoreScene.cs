/*
 * Supplies the shared level builder with what is particular to breakfast: the static Build passes
 * an instance to CoreScene.Build, while the constructor gives the base class the restaurant index,
 * table file, backdrop and kitchen builder. AddReader ties the order tables to the customer, and
 * BubbleTemplates pairs item names with the methods that make them. Those methods lean on
 * BubbleItems for the root, its animator and the tick, and add the pictures themselves.
 */
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Kitchens;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The Breakfast level scene: its tables, reader, order bubbles and their item templates.</summary>
public sealed class BreakfastCoreScene() : KitchenCoreScene<OrderCreateBreakfast, BreakfastSfx, FoodsOfBreakfast, OrderBreakfast, CustomerOrderCreateBreakfast>(
    RestaurantIndex.Breakfast, "BreakfastLevelCore.json", BreakfastArtNames.Backdrop, "Breakfast",
    new BreakfastKitchenScene().Build, (bubbles, food) => bubbles.food = food)
{
    public const string Name = "BreakfastCore";

    /// <summary>
    /// Entries such as plate1 and plate2 share one method, so a change to Plate reaches both.
    /// </summary>
    protected override IReadOnlyList<(Func<Transform?, GameObject> Template, string Name)> BubbleTemplates { get; } =
    [
        (Plate, "plate1"), (Plate, "plate2"), (Croissant, "croissant1"), (Croissant, "croissant2"), (Croissant, "croissant3"),
        (Juice, "orangeJuice1"), (Juice, "orangeJuice2"), (Juice, "orangeJuice3"), (Waffle, "waffle"),
    ];

    public static void Build() => CoreScene.Build(new BreakfastCoreScene());

    protected override ILevelRowReader AddReader(GameObject holder, Customer customer)
    {
        var reader = holder.AddComponent<DataToCustomerOrderBreakfast>();
        reader.customer = customer;
        reader.breakfastLvls = BreakfastLvls.Load();
        reader.BreakfastLvlsAB_Test = BreakfastLvlsAB_Test.Load();
        // Starts on startList, so breakfastLvls has to be loaded first.
        reader.breakfast = reader.breakfastLvls.startList;
        return reader;
    }

    private static GameObject Plate(Transform? parent)
    {
        var root = BubbleItems.Root<OrderBreakfast>("plate", parent, out var item);
        var egg = BubbleItems.Picture(root.Transform, "egg", null, 1);
        // As a child of the egg, the plate is hidden and shown with it; layers 1 and -1 put egg
        // and plate at orders 6 and 4.
        BubbleItems.Picture(egg.Transform, "eggPlate", null, -1);
        var toast = BubbleItems.Picture(root.Transform, "toast", null, 1);
        BubbleItems.Picture(toast.Transform, "toastPlate", null, -1);
        var tomato = BubbleItems.Picture(root.Transform, "cherryTomato", null, 2, CoreLayout.ItemSize * 0.5f);
        // Picture centres what it makes, so toppings are moved afterwards; with y down, (28, 18)
        // is right of and below the centre.
        tomato.Transform.LocalPosition = new(28, 18, 0);
        var bean = BubbleItems.Picture(root.Transform, "bean", null, 2, CoreLayout.ItemSize * 0.5f);
        bean.Transform.LocalPosition = new(-28, 18, 0);
        var bacon = BubbleItems.Picture(root.Transform, "bacon", BreakfastArtNames.Bacon, 2, CoreLayout.ItemSize * 0.6f);
        bacon.Transform.LocalPosition = new(0, 20, 0);
        // The position in this array is the part's number: 0 egg, 1 toast, 2 tomato, 3 bean, 4
        // bacon.
        item.plate = [egg, toast, tomato, bean, bacon];
        foreach (var part in item.plate)
            part.GameObject.SetActive(false);
        BubbleItems.Tick(item);
        return root;
    }

    private static GameObject Croissant(Transform? parent) => BubbleItems.Single<OrderBreakfast>("croissant", parent, (item, picture) => item.Croissant = picture);

    private static GameObject Juice(Transform? parent) => BubbleItems.Single<OrderBreakfast>("orangeJuice", parent, (item, picture) => item.orangeJuice = picture);

    private static GameObject Waffle(Transform? parent) => BubbleItems.Dessert<OrderBreakfast>("waffle", parent);
}
