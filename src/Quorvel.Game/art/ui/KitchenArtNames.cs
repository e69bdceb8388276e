namespace Quorvel.Game.Art;

/// <summary>Names of the kitchen pictures every restaurant shares.</summary>
public static class KitchenArtNames
{
    public const string TrashBinOpen = "ui.trash-bin.open";
}
