using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// The tap area of each of the first <c>count</c> kitchen elements, tagged with its name; an element without
/// a station of its own is tapped on its place in the row. The arrangement shows the first N.
/// </summary>
public static class DeskTemplate
{
    public static void Build(Transform kitchen, Foods food, int count, DeskRow row, Func<int, (Vector2 At, Vector2 Size)?> station, string areaSuffix = "")
    {
        food.foodColiderInDesk = new GameObject[count];
        // Each station draws itself at its place and size; the counter carries no second, icon-sized copy of it.
        food.foodImageInDesk = new SpriteRenderer[count];
        for (var k = 0; k < count; k++)
        {
            var icon = row.At(k);
            var (at, size) = station(k) ?? (icon, row.IconSize);
            var area = Ui.Node(kitchen, food.tagName[k] + areaSuffix, at, size, shown: false);
            area.Tag = food.tagName[k];
            area.AddComponent<BoxCollider2D>();
            food.foodColiderInDesk[k] = area;
        }
    }
}
