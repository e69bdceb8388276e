namespace Quorvel.Game.Art;

/// <summary>The candy path's chests, cards and bar; the chest arrays are by chest type (common, rare, epic).</summary>
public static class CandyCaneArtNames
{
    public static readonly string[] OpenedChest = ["ui.candy.chest.opened.common", "ui.candy.chest.opened.rare", "ui.candy.chest.opened.epic"];
    public static readonly string[] ClosedChest = ["ui.candy.chest.closed.common", "ui.candy.chest.closed.rare", "ui.candy.chest.closed.epic"];
    public static readonly string[] LockedChest = ["ui.candy.chest.locked.common", "ui.candy.chest.locked.rare", "ui.candy.chest.locked.epic"];

    /// <summary>The chest's card and its requirement's label, one look each for received, active and later chests.</summary>
    public static readonly string[] Box = ["ui.candy.box.received", "ui.candy.box.active", "ui.candy.box.deactive"];
    public static readonly string[] Label = ["ui.candy.label.received", "ui.candy.label.active", "ui.candy.label.deactive"];

    public const string Fill = "ui.candy.fill";
    public const string Track = "ui.candy.track";
}
