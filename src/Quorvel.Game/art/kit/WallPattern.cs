namespace Quorvel.Game.Art.Kit;

/// <summary>How a restaurant's wall is finished.</summary>
public enum WallPattern
{
    Panels,
    Bricks,
}
