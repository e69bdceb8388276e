namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>A coffee cup under its pot: empty, being filled, or full and ready to serve.</summary>
public enum fenjanSpineStates
{
    empty,
    filling,
    full,
}
