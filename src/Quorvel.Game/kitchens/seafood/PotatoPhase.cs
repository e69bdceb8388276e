namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>The mashed-potato pot: empty and ready for a batch, or putting, boiling and mixing one.</summary>
public enum PotatoPhase
{
    Empty,
    Putting,
    Boiling,
    Mixing,
}
