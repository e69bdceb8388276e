namespace Quorvel.Game.Economy;

/// <summary>One piggy bank: its product, how fast and how far it fills, how long it is on offer.</summary>
public sealed class PiggyBankRow
{
    public string productId = "";
    public string[] piggySprites = [];
    public int gemCountPerCustomer;

    /// <summary>Hours on offer from its activation.</summary>
    public int availableDuration;
    public int piggyMaxAmount;

    /// <summary>Below this an expired piggy is no longer sold.</summary>
    public int piggyMinAmount;
    public float price;
    public float IR_Price;
}
