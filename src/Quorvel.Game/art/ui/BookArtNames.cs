/*
 * Holds the keys under which BookArt registers its four pictures for lookup by name.
 */
namespace Quorvel.Game.Art;

/// <summary>Sprite names of the cookbook.</summary>
public static class BookArtNames
{
    public const string Cover = "ui.book.cover";
    public const string Spread = "ui.book.spread";
    public const string Leaf = "ui.book.leaf";
    public const string Entry = "ui.book.entry";
}
