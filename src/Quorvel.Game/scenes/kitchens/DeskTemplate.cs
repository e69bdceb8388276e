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
    /// <param name="element">The kitchen element of counter entry j, where the counter is not in kitchenware order.</param>
    public static void Build(Transform kitchen, Foods food, int count, DeskRow row, Func<int, (Vector2 At, Vector2 Size)?> station, string areaSuffix = "",
        Func<int, int>? element = null)
    {
        food.foodColiderInDesk = new GameObject[count];
        // Each station draws itself at its place and size; the counter carries no second, icon-sized copy of it.
        food.foodImageInDesk = new SpriteRenderer[count];
        for (var k = 0; k < count; k++)
        {
            var icon = row.At(k);
            var (at, size) = station(k) ?? (icon, row.IconSize);
            var tag = food.tagName[element?.Invoke(k) ?? k];
            var area = Ui.Node(kitchen, tag + areaSuffix, at, size, shown: false);
            area.Tag = tag;
            area.AddComponent<BoxCollider2D>();
            food.foodColiderInDesk[k] = area;
        }
    }
}
