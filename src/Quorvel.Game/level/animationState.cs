/*
 * Gives each mood a fixed number, with none as the default zero.
 */
namespace Quorvel.Game.Level;

/// <summary>A character's mood.</summary>
public enum animationState
{
    none = 0,
    happy = 1,
    normal = 2,
    worried = 3,
    angry = 4,
}
