namespace Quorvel.Game.Art.Kit;

/// <summary>How a restaurant's floor is laid.</summary>
public enum FloorPattern
{
    Planks,
    Checker,
    Tiles,
}
