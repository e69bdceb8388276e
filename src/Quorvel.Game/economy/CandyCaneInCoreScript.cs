using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The Candy Cane event inside a level: candy each customer brings and candy waiting on each seat.</summary>
public sealed class CandyCaneInCoreScript : Behaviour
{
    public List<int> CustomersCandyAmount = new();
    public int[] CandyOfEachPlace = new int[4];
}
