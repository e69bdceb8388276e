namespace Quorvel.Game.Economy;

/// <summary>Which share of a level's customers bring extra candy, and how much each kind of customer brings.</summary>
public sealed class CandyCaneCustomerAmount
{
    public const int Ordinary = 0, Chosen = 1, Santa = 2;

    /// <summary>For a level that already has a star.</summary>
    public float PastLevelPercentage;

    /// <summary>For a level not won yet.</summary>
    public float NewLevelPercentage;

    /// <summary>Candy of an ordinary, a chosen and the Santa customer.</summary>
    public int[] CandyAmountPerCustomer = new int[3];
}
