using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// A row of stations where an item cooks, waits ready and burns if left: at each spot the raw item, the
/// ready item to carry away, the burnt one in its holder for the trash (both named by their station, for the trash and the
/// assembly to find it), steam and smoke, and the station's cooking and burning timers. Rows are built in
/// burn-slot order, so the timers stand at their slots.
/// </summary>
public static class CookRowTemplate
{
    private static readonly Color Steam = new(1f, 1f, 1f, 0.6f);
    private static readonly Color Smoke = new(0.35f, 0.33f, 0.32f, 0.75f);
    private static readonly Vector2 PuffSize = new(70, 24);
    private static readonly Vector2 PuffOffset = new(0, 50);

    public static CookBurnStation Build(Foods food, Transform parent, string name, IReadOnlyList<Vector2> spots, Vector2 size, int firstSlot, Vector2 timerOffset,
        CookRowLooks looks, List<Draggable> draggables, List<Draggable> burnt)
    {
        var n = spots.Count;
        var (raws, cookedItems, burntItems, burntDrags, steam, smoke) = (new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n]);
        for (var i = 0; i < n; i++)
        {
            var at = spots[i];
            raws[i] = Ui.Sprite(parent, "Raw" + name + i, at, size, looks.Raw, KitchenLayout.FoodOrder, shown: false).GameObject;
            var cooked = CarriedItemTemplate.Build(parent, i + "Cooked" + name, at, size, looks.Cooked, KitchenLayout.DragOrder, d =>
            {
                d.isDragToOrderCreate = d.isMainStuff = true;
                looks.Kind(d);
            });
            cookedItems[i] = cooked.GameObject;
            draggables.Add(cooked);
            var burntItem = CarriedItemTemplate.Burnt(parent, i + "Burnt" + name, at, size, looks.Burnt, looks.Kind);
            burnt.Add(burntItem);
            (burntItems[i], burntDrags[i]) = (burntItem.draggableObjectParent!, burntItem.GameObject);
            steam[i] = Ui.Shape(parent, "Steam" + name + i, at - PuffOffset, PuffSize, Steam, KitchenLayout.TimerOrder - 1, 12, shown: false).GameObject;
            smoke[i] = Ui.Shape(parent, "Smoke" + name + i, at - PuffOffset, PuffSize, Smoke, KitchenLayout.TimerOrder - 1, 12, shown: false).GameObject;
            food.cookingTimers.Add(FoodsTimerTemplate.Build(parent, name + "Timer" + i, at + timerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
            food.burningTimers.Add(FoodsTimerTemplate.Build(parent, name + "BurnTimer" + i, at + timerOffset, KitchenLayout.TimerSize, UiArtNames.TimerBurning, KitchenLayout.TimerOrder));
        }
        return new CookBurnStation
        {
            firstSlot = firstSlot,
            raw = raws,
            cooked = cookedItems,
            cookedDrag = cookedItems,
            burnt = burntItems,
            burntDrag = burntDrags,
            steam = steam,
            smoke = smoke,
            inUse = new bool[n],
        };
    }
}
