namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The colander: waiting for noodles, shaking them, or holding rinsed noodles for a bowl.</summary>
public enum ColanderState
{
    Empty,
    Full,
    Done,
}
