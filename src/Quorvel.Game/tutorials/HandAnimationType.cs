namespace Quorvel.Game.Tutorials;

/// <summary>What the step's hand shows: a tap on a point, or a drag from it to a target.</summary>
public enum HandAnimationType
{
    Tap = 0,
    Drag = 1,
}
