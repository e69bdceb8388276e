namespace Quorvel.Game.Art;

/// <summary>The reward chest's pieces, one look per chest type (common, rare, epic).</summary>
public static class ChestArtNames
{
    public static readonly string[] Body = ["ui.chest.body.common", "ui.chest.body.rare", "ui.chest.body.epic"];
    public static readonly string[] Lid = ["ui.chest.lid.common", "ui.chest.lid.rare", "ui.chest.lid.epic"];
    public const string Glow = "ui.chest.glow";
}
