using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The level's candy event: its counter under the pause button, clear of the seats' bubbles, shown only while the event runs.</summary>
public static class CandyCaneCounter
{
    private static readonly Vector2 Centre = new(1840, 180);
    private static readonly Vector2 Size = new(100, 120);
    private static readonly Vector2 IconCentre = new(0, -25);
    private static readonly Vector2 IconSize = new(56, 56);
    private static readonly Vector2 TextCentre = new(0, 30);
    private static readonly Vector2 TextSize = new(92, 48);

    public static CandyCaneInCoreScript Build(Transform canvas, myReferenceManager hub, GameObject piggyIcon)
    {
        // Under the level, so it wakes after the customers are made.
        var candy = new GameObject("CandyCaneInCore", canvas).AddComponent<CandyCaneInCoreScript>();
        candy.MyRefs = hub;
        candy.CandyCaneCustomerAmountData = CandyCaneScriptableObject.Load().CandyCaneCustomerAmountData;
        var icon = Ui.Shape(canvas, "CandyCaneCoreIcon", Centre, Size, CoreLayout.Backing, corner: Size.X / 2, shown: false).GameObject;
        Ui.Picture(icon.Transform, "Candy", IconCentre, IconSize, UiArtNames.Candy);
        candy.CandyCaneCollectText = CandyCanePanelBuilder.OneLine(Ui.Text(icon.Transform, "CandyCaneCollect", TextCentre, TextSize, 36, "0", CoreLayout.Ink));
        candy.CandyCaneCoreIcon = icon;
        candy.PiggyIcon = piggyIcon;
        hub.CandyCaneInCore = candy;
        return candy;
    }
}
