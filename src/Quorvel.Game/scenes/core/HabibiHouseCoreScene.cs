/*
 * Describes the HabibiHouse level to the shared scene builder through the type arguments, the
 * constructor values and the overrides given to KitchenCoreScene. Build creates the description
 * and hands it to CoreScene.Build. The item templates make the tray, side dishes, drink and
 * dessert for the order bubbles, Dress gives the bubbles their foods and sizes, and AddReader
 * attaches the level rows.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Kitchens;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The HabibiHouse level scene: its table, reader, order bubbles and their item templates.</summary>
public sealed class HabibiHouseCoreScene() : KitchenCoreScene<OrderCreateHabibiHouse, HabibiHouseSfx, FoodsOfHabibiHouse, OrderHabibiHouse, CustomerOrderCreateHabibiHouse>(
    RestaurantIndex.HabibiHouse, "HabibiHouseLevelCore.json", HabibiHouseArtNames.Backdrop, "HabibiHouse",
    new HabibiHouseKitchenScene().Build, Dress)
{
    /// <summary>A tray fills its place; a shakshuka, a hummus and a coffee cup stand a little smaller beside it.</summary>
    private static readonly (Vector2 Main, Vector2 Shakshuka, Vector2 Hummus, Vector2 Coffee) OneOrTwo = (new(1, 1), new(0.95f, 0.95f), new(0.9f, 0.9f), new(0.85f, 0.85f));
    /// <summary>
    /// These are the sizes above times 0.8, for example 0.95 becoming 0.76, so the dishes keep
    /// their proportions in a fuller bubble. Change both sets together to keep that.
    /// </summary>
    private static readonly (Vector2 Main, Vector2 Shakshuka, Vector2 Hummus, Vector2 Coffee) Three = (new(0.8f, 0.8f), new(0.76f, 0.76f), new(0.72f, 0.72f), new(0.68f, 0.68f));

    /// <summary>
    /// Static because it is passed to the base constructor, where no instance can be used yet. The
    /// tuples are unpacked by position, so main, shakshuka, hummus and coffee land in main, side 1,
    /// side 2 and drink.
    /// </summary>
    private static void Dress(CustomerOrderCreateHabibiHouse bubbles, FoodsOfHabibiHouse food)
    {
        bubbles.food = food;
        (bubbles.scaleMainOrder, bubbles.scaleSideOrder1, bubbles.scaleSideOrder2, bubbles.scaleDrinkOrder) = OneOrTwo;
        (bubbles.scale3MainOrder, bubbles.scale3SideOrder1, bubbles.scale3SideOrder2, bubbles.scale3DrinkOrder) = Three;
    }

    /// <summary>
    /// PackageScene and UpgradePackageScene are separate literals, so a changed name here does not
    /// carry over to the package path that ends in it.
    /// </summary>
    public const string Name = "HabibiHouseCore";

    /// <summary>The scene's reference inside the HabibiHouse content package.</summary>
    public const string PackageScene = "habibihouse/HabibiHouseCore";

    /// <summary>The HabibiHouse upgrade scene's reference inside the same package.</summary>
    public const string UpgradePackageScene = "habibihouse/HabibiHouseUpgradeScene";

    /// <summary>
    /// Set by an initializer, which C# runs before the base constructor, so the list is ready even
    /// if it is read there. A dish listed three times uses one function under three names, giving
    /// each name its own object when the function is called; the fries have a single entry.
    /// </summary>
    protected override IReadOnlyList<(Func<Transform?, GameObject> Template, string Name)> BubbleTemplates { get; } =
    [
        (Tray, "tray1"), (Tray, "tray2"), (Tray, "tray3"), (Shakshuka, "shakshuka1"), (Shakshuka, "shakshuka2"), (Shakshuka, "shakshuka3"),
        (Hummus, "hummus1"), (Hummus, "hummus2"), (Hummus, "hummus3"), (Coffee, "coffee1"), (Coffee, "coffee2"), (Coffee, "coffee3"), (Fries, "sweetPotatoFries"),
    ];

    public static void Build() => CoreScene.Build(new HabibiHouseCoreScene());

    /// <summary>
    /// The table is loaded first because the reader's working list is taken from its startList.
    /// </summary>
    protected override ILevelRowReader AddReader(GameObject holder, Customer customer)
    {
        var reader = holder.AddComponent<DataToCustomerOrderHabibiHouse>();
        reader.customer = customer;
        reader.habibiHouseLvls = HabibiHouseLevels.Load();
        reader.habibiHouse = reader.habibiHouseLvls.startList;
        return reader;
    }

    /// <summary>Parts 0 to 6 as the kitchen's trays order them (falafel, kibbeh, pitta, tahini, lemon, parsley, hummus) over the tray.</summary>
    private static GameObject Tray(Transform? parent)
    {
        // The root comes with its order item, which the next steps fill. An entry's place in the
        // parts array is its part number, while Layer sets the stacking, so the pitta is part 2
        // yet lies at layer 1, under the falafel and kibbeh at layer 2.
        var root = BubbleItems.Root<OrderHabibiHouse>("tray", parent, out var item);
        item.tray = BubbleItems.Picture(root.Transform, "trayPicture", HabibiHouseArtNames.Tray[0], 0, CoreLayout.ItemSize * 0.95f);
        (string Sprite, float Scale, int Layer, Vector2 At)[] parts =
        [
            (HabibiHouseArtNames.FalafelCooked, 0.5f, 2, new(-6, -4)), (HabibiHouseArtNames.KibbehCooked, 0.5f, 2, new(-6, -4)),
            (HabibiHouseArtNames.PittaBread, 0.55f, 1, new(-6, -2)), (HabibiHouseArtNames.TahiniSauce[0], 0.28f, 3, new(28, -18)),
            (HabibiHouseArtNames.Lemon, 0.26f, 3, new(30, 12)), (HabibiHouseArtNames.Parsley, 0.26f, 3, new(-32, 16)), (HabibiHouseArtNames.Hummus[0], 0.28f, 3, new(6, 20)),
        ];
        // Parts are found by index later, so reordering the array would show the wrong ingredient;
        // move a picture up or down through its Layer instead.
        item.mainFoodDish = BubbleItems.Parts(root.Transform, parts);
        BubbleItems.Tick(item);
        return root;
    }

    /// <summary>
    /// The callback stores the new picture in the field for this dish. Hummus and Coffee do the
    /// same with theirs, so a copied line needs its field changed as well as its name.
    /// </summary>
    private static GameObject Shakshuka(Transform? parent) => BubbleItems.Single<OrderHabibiHouse>("shakshuka", parent, (item, picture) => item.Shakshuka = picture);

    private static GameObject Hummus(Transform? parent) => BubbleItems.Single<OrderHabibiHouse>("hummus", parent, (item, picture) => item.Hummus = picture);

    private static GameObject Coffee(Transform? parent) => BubbleItems.Single<OrderHabibiHouse>("coffee", parent, (item, picture) => item.Coffee = picture);

    private static GameObject Fries(Transform? parent) => BubbleItems.Dessert<OrderHabibiHouse>("sweetPotatoFries", parent);
}
