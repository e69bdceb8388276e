/*
 * Fills the dessert shelf with pictures that start hidden and sets one draggable dessert in front
 * of it for the customers, leaving both on the foods object.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>Up to six desserts on the shelf in two columns of three, and one draggable in front of them.</summary>
public static class DessertShelfTemplate
{
    public static void Build(Transform kitchen, Foods food, Vector2 shelf, Vector2 dragAt, string sprite, List<Draggable> draggables)
    {
        // The remainder picks the row and the comparison picks the column: picture 4 lies one
        // DessertStep from the shelf point (4 % 3 = 1) and 30 to the right, as 4 is not below 3.
        food.dessert = Enumerable.Range(0, Foods.DessertShelfSize)
            .Select(i => Ui.Picture(kitchen, "Dessert" + i, shelf + KitchenLayout.DessertStep * (i % 3) + new Vector2(i < 3 ? -30 : 30, 0), KitchenLayout.DessertSize, sprite,
                order: KitchenLayout.StationOrder, shown: false))
            .ToArray();
        var drag = Ui.Picture(kitchen, "Dessert", dragAt, KitchenLayout.DessertDragSize, sprite, order: KitchenLayout.DragOrder);
        drag.GameObject.AddComponent<BoxCollider2D>();
        var item = drag.GameObject.AddComponent<Draggable>();
        item.dragSR = drag;
        item.isDragToCustomer = item.isDessert = true;
        item.sortingLayerValue = KitchenLayout.DragOrder;
        item.sortingLayerDraggingValue = CarriedItemTemplate.CarriedOrder;
        drag.GameObject.SetActive(false);
        food.dessertDrag = drag;
        draggables.Add(item);
    }
}
