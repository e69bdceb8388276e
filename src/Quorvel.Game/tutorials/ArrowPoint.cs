namespace Quorvel.Game.Tutorials;

/// <summary>Where the speech box's arrow points.</summary>
public enum ArrowPoint
{
    Left = 0,
    Right = 1,
    Down = 2,
    Up = 3,
    None = 4,
}
