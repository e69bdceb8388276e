/*
 * Supplies the Ramen-specific pieces that the shared kitchen core scene works with: the names and
 * kitchen builder given to the base constructor, the table of order-bubble templates and the
 * component that reads level rows. Build hands a new instance to CoreScene, so the overrides are
 * reached through the base type. Each template makes one item under the parent it receives, and
 * the bowl, gyoza and tea templates also store their pictures in the item's OrderRamen fields.
 */
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Kitchens;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The Ramen level scene: its table, reader, order bubbles and their item templates.</summary>
public sealed class RamenCoreScene() : KitchenCoreScene<OrderCreateRamen, RamenSfx, FoodsOfRamen, OrderRamen, CustomerOrderCreateRamen>(
    RestaurantIndex.Ramen, "RamenLevelCore.json", RamenArtNames.Backdrop, "Ramen",
    new RamenKitchenScene().Build, (bubbles, food) => bubbles.food = food)
{
    public const string Name = "RamenCore";

    /// <summary>The scene's reference inside the Ramen content package.</summary>
    public const string PackageScene = "ramen/RamenCore";

    /// <summary>The Ramen upgrade scene's reference inside the same package.</summary>
    public const string UpgradePackageScene = "ramen/RamenUpgradeScene";

    /// <summary>
    /// Numbered names share one template method, so a change to Bowl alters ramen1, ramen2 and
    /// ramen3 together, while the dessert has a single entry.
    /// </summary>
    protected override IReadOnlyList<(Func<Transform?, GameObject> Template, string Name)> BubbleTemplates { get; } =
    [
        (Bowl, "ramen1"), (Bowl, "ramen2"), (Bowl, "ramen3"), (Gyoza, "gyoza1"), (Gyoza, "gyoza2"),
        (Gyoza, "gyoza3"), (Tea, "greenTea1"), (Tea, "greenTea2"), (Tea, "greenTea3"), (Purin, "purin"),
    ];

    public static void Build() => CoreScene.Build(new RamenCoreScene());

    protected override ILevelRowReader AddReader(GameObject holder, Customer customer)
    {
        var reader = holder.AddComponent<DataToCustomerOrderRamen>();
        reader.customer = customer;
        // The level set is loaded first because the reader's current list is taken from its
        // startList.
        reader.ramenLvls = RamenLevels.Load();
        reader.ramen = reader.ramenLvls.startList;
        return reader;
    }

    /// <summary>Parts 0 to 7: tray, bowl, broth, then noodles, beef, chicken, green onion and egg as the kitchen's bowls order them.</summary>
    private static GameObject Bowl(Transform? parent)
    {
        var root = BubbleItems.Root<OrderRamen>("ramen", parent, out var item);
        var size = CoreLayout.ItemSize;
        (string? Sprite, float Scale)[] parts =
        [
            (RamenArtNames.Tabletop[0], 1f), (RamenArtNames.Bowl[0], 0.9f), (null, 0.6f), (RamenArtNames.Noodles, 0.6f),
            (RamenArtNames.BeefCooked[0], 0.4f), (RamenArtNames.ChickenCooked[0], 0.4f), (RamenArtNames.GreenOnion, 0.4f), (RamenArtNames.Egg[0], 0.4f),
        ];
        // Index j ties the child's name to its place in item.Ramen, so reordering the table
        // changes which ingredient each index shows. Part 2, the broth, has no sprite at this
        // point.
        item.Ramen = parts.Select((part, j) => BubbleItems.Picture(root.Transform, "part" + j, part.Sprite, j, size * part.Scale)).ToArray();
        // Only the parts in item.Ramen are switched off; the tick is added after this loop.
        foreach (var part in item.Ramen)
            part.GameObject.SetActive(false);
        BubbleItems.Tick(item);
        return root;
    }

    private static GameObject Gyoza(Transform? parent) => BubbleItems.Single<OrderRamen>("gyoza", parent, (item, picture) => item.Gyoza = picture);

    private static GameObject Tea(Transform? parent) => BubbleItems.Single<OrderRamen>("greenTea", parent, (item, picture) => item.GreenTea = picture);

    private static GameObject Purin(Transform? parent) => BubbleItems.Dessert<OrderRamen>("purin", parent);
}
