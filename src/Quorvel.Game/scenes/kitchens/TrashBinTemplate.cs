/*
 * Builds the trash bin under the kitchen's food transform, connects it to the level's managers and
 * the given food and order, and returns it for the caller to use.
 */
using System.Numerics;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>The trash of a kitchen: a closed and an open door, wired to the level's money and sounds.</summary>
public static class TrashBinTemplate
{
    public static TrashBin Build(CoreLevel level, Foods food, Order order)
    {
        var size = KitchenLayout.TrashSize;
        var bin = Ui.Node(food.Transform, "TrashBin", KitchenLayout.Trash, size);
        var trash = bin.AddComponent<TrashBin>();
        // Both doors share one place and size, and only the closed one starts shown, so opening
        // the bin means swapping which is visible.
        trash.doorClose = Ui.Sprite(bin.Transform, "Closed", Vector2.Zero, size, UiArtNames.TrashBin, KitchenLayout.StationOrder).GameObject;
        trash.doorOpen = Ui.Sprite(bin.Transform, "Open", Vector2.Zero, size, KitchenArtNames.TrashBinOpen, KitchenLayout.StationOrder, shown: false).GameObject;
        trash.DataManager = level.DataManager;
        trash.refManage = level.ReferenceManager;
        trash.foodRef = food;
        trash.orderRef = order;
        trash.coreSfxManager = level.Sounds;
        trash.currencyManager = level.Currency;
        return trash;
    }
}
