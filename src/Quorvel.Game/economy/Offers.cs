namespace Quorvel.Game.Economy;

/// <summary>One business offer: its product, how long it runs, its display prices, when it is offered and what it unlocks.</summary>
public sealed class Offers
{
    /// <summary>The title's entry key, also the word of its analytics events.</summary>
    public string name = "";
    public string productId = "";

    /// <summary>Its status slot, equal to its position in the list.</summary>
    public int Id;

    /// <summary>Minutes on offer from its start.</summary>
    public int availableDuration;
    public float RealPrice;
    public float discount;
    public float price;
    public float IR_RealPrice;
    public float IR_Price;
    public Condition condition = new();
    public BusinessOfferItems items = new();
}
