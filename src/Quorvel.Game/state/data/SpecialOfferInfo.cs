namespace Quorvel.Game.State;

/// <summary>One special pack of the store.</summary>
public sealed class SpecialOfferInfo
{
    public string SpecialName = "";
    public int gemAmount;
    public int coinAmount;
    public float price;
    public float discount;
    public int duration;
    public string PackStatus = "";
}
