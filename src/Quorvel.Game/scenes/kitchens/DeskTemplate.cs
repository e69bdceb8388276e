using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// The tap area of each of the first <c>count</c> kitchen elements, tagged with its name, and its counter
/// icon; an element without a station of its own is tapped on its icon. The arrangement shows the first N.
/// </summary>
public static class DeskTemplate
{
    public static void Build(Transform kitchen, Foods food, int count, DeskRow row, IReadOnlyList<string> icons, Func<int, (Vector2 At, Vector2 Size)?> station, string areaSuffix = "")
    {
        food.foodColiderInDesk = new GameObject[count];
        food.foodImageInDesk = new SpriteRenderer[count];
        for (var k = 0; k < count; k++)
        {
            var icon = row.At(k);
            var (at, size) = station(k) ?? (icon, row.IconSize);
            var area = Ui.Node(kitchen, food.tagName[k] + areaSuffix, at, size, shown: false);
            area.Tag = food.tagName[k];
            area.AddComponent<BoxCollider2D>();
            food.foodColiderInDesk[k] = area;
            food.foodImageInDesk[k] = Ui.Sprite(kitchen, "Icon" + k, icon, row.IconSize, icons[4 * k], KitchenLayout.DeskOrder, shown: false);
        }
    }
}
