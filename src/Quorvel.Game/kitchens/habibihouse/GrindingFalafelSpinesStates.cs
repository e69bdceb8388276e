namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>A grinder: empty and ready, or mixing a batch.</summary>
public enum GrindingFalafelSpinesStates
{
    empty,
    mix,
}
