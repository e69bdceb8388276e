namespace Quorvel.Game.Tutorials;

/// <summary>Which side of the speech box the guide stands on.</summary>
public enum CharacterSide
{
    LeftSide = 0,
    RightSide = 1,
    None = 2,
}
