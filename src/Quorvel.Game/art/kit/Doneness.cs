namespace Quorvel.Game.Art.Kit;

/// <summary>How far a food has cooked; each state has its own picture.</summary>
public enum Doneness
{
    Raw,
    Cooked,
    Burnt,
}
