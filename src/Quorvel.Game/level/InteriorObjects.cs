using Quorvel.Game.Progression;

namespace Quorvel.Game.Level;

/// <summary>One interior element drawn in the level, by its element id.</summary>
public sealed class InteriorObjects
{
    public SpineObjectInterior? interiorObjectSpine;
    public int Id;
}
