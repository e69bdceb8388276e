namespace Quorvel.Game.Progression;

/// <summary>Where an interior element stands across the room, left to right; the zone scrolls to it.</summary>
public enum ItemPosition
{
    Left = 0,
    LeftMiddle = 1,
    Middle = 2,
    RightMiddle = 3,
    Right = 4,
}
