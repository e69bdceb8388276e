/*
 * Builds the piggy icon as one canvas node carrying the picture, the behaviour and two texts, and
 * returns the behaviour. The node is left inactive, so the caller's reference is the way to show
 * it.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The level's piggy icon between the income counter and the pause button, hidden until a piggy fills.</summary>
public static class PiggyIconBuilder
{
    private const string Table = "Core";
    private static readonly Vector2 IconCentre = new(1722, 58);
    private static readonly Vector2 IconSize = new(84, 84);
    /// <summary>
    /// Relative to the icon's centre: the text spans 26 to 66 below it, overlapping the bottom 16
    /// units of the icon, whose half height is 42.
    /// </summary>
    private static readonly Vector2 AmountCentre = new(0, 46);
    private static readonly Vector2 AmountSize = new(120, 40);

    public static PiggyBankIconInCore Build(Transform canvas)
    {
        var obj = Ui.Node(canvas, "PiggyBankIconInCore", IconCentre, IconSize);
        var icon = obj.AddComponent<PiggyBankIconInCore>();
        icon.PiggyBankIcon = obj;
        icon.PiggyBankIconImg = Ui.AddPicture(obj, UiArtNames.IconPiggy);
        icon.piggyStorageTxt = Ui.Text(obj.Transform, "PiggyStorage", AmountCentre, AmountSize, 32, "0", Ui.Ink, order: 1);
        // It takes the same place as the amount, so only one of the two should be active at a
        // time; the amount starts as that one.
        icon.fullPiggyTxt = Ui.LocalizedText(obj.Transform, "FullPiggy", AmountCentre, AmountSize, 30, "PiggyFull", Ui.Ink, Table).GameObject;
        icon.fullPiggyTxt.SetActive(false);
        obj.SetActive(false);
        return icon;
    }
}
