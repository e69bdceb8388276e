using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The Breakfast level scene: its tables, reader, order bubbles and their item templates.</summary>
public sealed class BreakfastCoreScene : ICoreFamily, IBreakfastLooks
{
    public const string Name = "BreakfastCore";

    public int Restaurant => RestaurantIndex.Breakfast;
    public string LevelCoreFile => "BreakfastLevelCore.json";
    public string Backdrop => BreakfastArtNames.Backdrop;

    public IReadOnlyList<string> firedEggCookedEachLvl => BreakfastArtNames.EggCooked;
    public IReadOnlyList<string> firedEggPlateEachLvl => BreakfastArtNames.EggPlate;
    public IReadOnlyList<string> eggToastCookedInPlateEachLvl => BreakfastArtNames.EggToastCooked;
    public IReadOnlyList<string> eggToastPlateEachLvl => BreakfastArtNames.ToastPlate;
    public IReadOnlyList<string> cherryTomatoDragEachLvl => BreakfastArtNames.Tomatoes;
    public IReadOnlyList<string> beanDragEachLvl => BreakfastArtNames.Beans;
    public IReadOnlyList<string> croissantReadyEachLvl => BreakfastArtNames.Croissant;
    public IReadOnlyList<string> orangeJuiceReadyDragEachLvl => BreakfastArtNames.Juice;
    public IReadOnlyList<string> dessertEachLvl => BreakfastArtNames.Waffle;

    public static void Build() => CoreScene.Build(new BreakfastCoreScene());

    public Order AddOrder(GameObject holder) => holder.AddComponent<OrderCreateBreakfast>();

    public CoreSfxManager AddSounds(GameObject holder) => holder.AddComponent<BreakfastSfx>();

    public void Install(CoreLevel level)
    {
        var family = new GameObject("Breakfast", level.Root);
        var reader = family.AddComponent<DataToCustomerOrderBreakfast>();
        reader.customer = level.Customer;
        reader.breakfastLvls = BreakfastLvls.Load();
        reader.BreakfastLvlsAB_Test = BreakfastLvlsAB_Test.Load();
        reader.breakfast = reader.breakfastLvls.startList;
        level.ReferenceManager.breakfastData = reader;

        var bubbles = family.AddComponent<CustomerOrderCreateBreakfast>();
        bubbles.myRef = level.Hub;
        bubbles.food = this;
        bubbles.foodPrefab = [Plate, Plate, Croissant, Croissant, Croissant, Juice, Juice, Juice, Waffle];
        bubbles.foodName = ["plate1", "plate2", "croissant1", "croissant2", "croissant3", "orangeJuice1", "orangeJuice2", "orangeJuice3", "waffle"];
        CoreLayout.LayOut(bubbles);
        level.ReferenceManager.customerCreateBreakfast = bubbles;
        level.ReferenceManager.orderCreateBreakfast = level.Order;
    }

    private static GameObject Plate(Transform? parent)
    {
        var root = BubbleItems.Root<OrderBreakfast>("plate", parent, out var item);
        var egg = BubbleItems.Picture(root.Transform, "egg", null, 1);
        BubbleItems.Picture(egg.Transform, "eggPlate", null, -1);
        var toast = BubbleItems.Picture(root.Transform, "toast", null, 1);
        BubbleItems.Picture(toast.Transform, "toastPlate", null, -1);
        var tomato = BubbleItems.Picture(root.Transform, "cherryTomato", null, 2, CoreLayout.ItemSize * 0.5f);
        tomato.Transform.LocalPosition = new(28, 18, 0);
        var bean = BubbleItems.Picture(root.Transform, "bean", null, 2, CoreLayout.ItemSize * 0.5f);
        bean.Transform.LocalPosition = new(-28, 18, 0);
        var bacon = BubbleItems.Picture(root.Transform, "bacon", BreakfastArtNames.Bacon, 2, CoreLayout.ItemSize * 0.6f);
        bacon.Transform.LocalPosition = new(0, 20, 0);
        item.plate = [egg, toast, tomato, bean, bacon];
        foreach (var part in item.plate)
            part.GameObject.SetActive(false);
        BubbleItems.Tick(item);
        return root;
    }

    private static GameObject Croissant(Transform? parent)
    {
        var root = BubbleItems.Root<OrderBreakfast>("croissant", parent, out var item);
        item.Croissant = BubbleItems.Picture(root.Transform, "Croissant", null);
        BubbleItems.Tick(item);
        return root;
    }

    private static GameObject Juice(Transform? parent)
    {
        var root = BubbleItems.Root<OrderBreakfast>("orangeJuice", parent, out var item);
        item.orangeJuice = BubbleItems.Picture(root.Transform, "orangeJuice", null);
        BubbleItems.Tick(item);
        return root;
    }

    private static GameObject Waffle(Transform? parent)
    {
        var root = BubbleItems.Root<OrderBreakfast>("waffle", parent, out var item);
        item.Dessert = BubbleItems.DessertPicture(root);
        BubbleItems.Tick(item);
        return root;
    }
}
