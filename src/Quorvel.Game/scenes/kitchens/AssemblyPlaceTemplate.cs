using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// An assembly place: a marker shown for the places bought and a carried dish (named by its place digit)
/// whose parts start hidden; the dish, a main carried to a customer or the trash, grows on hover and joins
/// the kitchen's draggables.
/// </summary>
public static class AssemblyPlaceTemplate
{
    private static readonly Color Marker = new(1f, 1f, 1f, 0.35f);
    private static readonly Vector2 MarkerSize = new(124, 40);
    private static readonly Vector2 MarkerOffset = new(0, 40);

    public static (Draggable Dish, GameObject Marker) Build(Transform kitchen, Order orderCreate, int p, Vector2 at, string name, Vector2 size, string sprite,
        IReadOnlyList<DishPart> parts, int kitchenware, List<Draggable> draggables)
    {
        var marker = Ui.Shape(kitchen, "Marker" + p, at + MarkerOffset, MarkerSize, Marker, KitchenLayout.DeskOrder, 16, shown: false).GameObject;
        var dish = CarriedItemTemplate.Build(kitchen, p + name, at, size, sprite, KitchenLayout.FoodOrder, d =>
        {
            d.isDragToCustomer = d.isDragToTrash = d.isMainFood = d.isPlate = true;
            d.kitchenware = kitchenware;
        });
        for (var j = 0; j < parts.Count; j++)
        {
            var order = KitchenLayout.FoodOrder + parts[j].Layer;
            var part = Ui.Sprite(dish.Transform, "part" + j, parts[j].Offset, parts[j].Size, parts[j].Sprite, order, shown: false);
            CarriedItemTemplate.AddPart(dish, part, order, j);
        }
        orderCreate.foodScaleChange.Add(dish.Transform);
        draggables.Add(dish);
        return (dish, marker);
    }
}
