using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The level's candy event: its counter under the income figure, which shows only while the event runs.</summary>
public static class CandyCaneCounter
{
    private static readonly Vector2 Centre = new(1560, 150);
    private static readonly Vector2 Size = new(200, 70);
    private static readonly Vector2 IconCentre = new(-60, 0);
    private static readonly Vector2 IconSize = new(60, 60);
    private static readonly Vector2 TextCentre = new(30, 0);
    private static readonly Vector2 TextSize = new(120, 60);

    public static CandyCaneInCoreScript Build(Transform canvas, myReferenceManager hub)
    {
        // Under the level, so it wakes after the customers are made.
        var candy = new GameObject("CandyCaneInCore", canvas).AddComponent<CandyCaneInCoreScript>();
        candy.MyRefs = hub;
        candy.CandyCaneCustomerAmountData = CandyCaneScriptableObject.Load().CandyCaneCustomerAmountData;
        var icon = Ui.Shape(canvas, "CandyCaneCoreIcon", Centre, Size, CoreLayout.Backing, corner: Size.Y / 2, shown: false).GameObject;
        Ui.Picture(icon.Transform, "Candy", IconCentre, IconSize, UiArtNames.Candy);
        candy.CandyCaneCollectText = Ui.Text(icon.Transform, "CandyCaneCollect", TextCentre, TextSize, 40, "0", CoreLayout.Ink);
        candy.CandyCaneCoreIcon = icon;
        hub.CandyCaneInCore = candy;
        return candy;
    }
}
