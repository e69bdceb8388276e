namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>The hummus processor: empty and ready, or mixing a batch.</summary>
public enum hummusProccessorSpineStates
{
    empty,
    mix,
}
