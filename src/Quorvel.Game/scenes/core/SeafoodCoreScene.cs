/*
 * Supplies the Seafood-specific pieces that the shared kitchen core scene works with: the names
 * and kitchen builder given to the base constructor, the order-bubble templates and the component
 * that reads level rows. Build passes a new instance to CoreScene, which reaches the overrides
 * through the base type. The plate is the only template assembled from several parts; potato and
 * lemonade store one picture in their OrderSeafood field, and the cheesecake uses the shared
 * dessert template.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Kitchens;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The Seafood level scene: its table, reader, order bubbles and their item templates.</summary>
public sealed class SeafoodCoreScene() : KitchenCoreScene<OrderCreateSeafood, SeafoodSfx, FoodsOfSeafood, OrderSeafood, CustomerOrderCreateSeafood>(
    RestaurantIndex.Seafood, "SeafoodLevelCore.json", SeafoodArtNames.Backdrop, "Seafood",
    new SeafoodKitchenScene().Build, (bubbles, food) => bubbles.food = food)
{
    public const string Name = "SeafoodCore";

    /// <summary>The scene's reference inside the Seafood content package.</summary>
    public const string PackageScene = "seafood/SeafoodCore";

    /// <summary>The Seafood upgrade scene's reference inside the same package.</summary>
    public const string UpgradePackageScene = "seafood/SeafoodUpgradeScene";

    /// <summary>
    /// Three bubbles each for plates, potatoes and lemonades reuse one template method per dish and
    /// differ only in name, so editing a method changes all three of its bubbles.
    /// </summary>
    protected override IReadOnlyList<(Func<Transform?, GameObject> Template, string Name)> BubbleTemplates { get; } =
    [
        (Plate, "plate1"), (Plate, "plate2"), (Plate, "plate3"), (Potato, "mashedPotato1"), (Potato, "mashedPotato2"),
        (Potato, "mashedPotato3"), (Lemonade, "lemonade1"), (Lemonade, "lemonade2"), (Lemonade, "lemonade3"), (Cheesecake, "lemonCheesecake"),
    ];

    public static void Build() => CoreScene.Build(new SeafoodCoreScene());

    protected override ILevelRowReader AddReader(GameObject holder, Customer customer)
    {
        var reader = holder.AddComponent<DataToCustomerOrderSeafood>();
        reader.customer = customer;
        // The reader keeps the full level set and starts on the startList inside it, so the set
        // has to be loaded before the next assignment.
        reader.seafoodLvls = SeafoodLevels.Load();
        reader.seafood = reader.seafoodLvls.startList;
        return reader;
    }

    /// <summary>Parts 0 to 5 as the kitchen's plates order them (salmon, crab, shrimp, lemon, asparagus, corn), then the plate beneath them.</summary>
    private static GameObject Plate(Transform? parent)
    {
        var root = BubbleItems.Root<OrderSeafood>("plate", parent, out var item);
        (string Sprite, float Scale, int Layer, Vector2 At)[] parts =
        [
            (SeafoodArtNames.SalmonCooked, 0.5f, 1, new(-6, -4)), (SeafoodArtNames.CrabLegCooked, 0.5f, 2, new(-6, -4)), (SeafoodArtNames.ShrimpCooked, 0.5f, 3, new(-6, -4)),
            (SeafoodArtNames.Lemon, 0.28f, 4, new(28, -18)), (SeafoodArtNames.Asparagus[0], 0.28f, 5, new(26, 14)), (SeafoodArtNames.Corn, 0.28f, 6, new(-30, 16)),
            (SeafoodArtNames.Dish[0], 0.95f, 0, default),
        ];
        // Array position and Layer are separate: the position identifies the part and the layer
        // sets what covers what. The dish comes last, at index 6, so the ingredients keep indices
        // 0 to 5, yet its layer 0 puts it beneath them. Moving the dish to the front for drawing
        // reasons would shift every ingredient index.
        item.seafoodDish = BubbleItems.Parts(root.Transform, parts);
        BubbleItems.Tick(item);
        return root;
    }

    private static GameObject Potato(Transform? parent) => BubbleItems.Single<OrderSeafood>("mashedPotato", parent, (item, picture) => item.mashedPotato = picture);

    private static GameObject Lemonade(Transform? parent) => BubbleItems.Single<OrderSeafood>("lemonade", parent, (item, picture) => item.Lemonade = picture);

    private static GameObject Cheesecake(Transform? parent) => BubbleItems.Dessert<OrderSeafood>("lemonCheesecake", parent);
}
