namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>A falafel fryer: empty, frying raw falafel, turning it, fried and ready, or burnt.</summary>
public enum FalafelFryerSpinesStates
{
    empty,
    raw,
    transition,
    fried,
    burnt,
}
