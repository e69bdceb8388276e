using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>The nearest snap point of a list and whether the item is within its range.</summary>
public readonly record struct SnapHit(int Index, float Distance, float Range, Transform Point)
{
    public bool InRange => Distance <= Range;
}
