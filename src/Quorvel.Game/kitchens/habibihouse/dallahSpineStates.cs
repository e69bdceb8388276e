namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>A coffee pot: standing, or filling its cup.</summary>
public enum dallahSpineStates
{
    idle,
    filling,
}
