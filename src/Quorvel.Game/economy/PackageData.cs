namespace Quorvel.Game.Economy;

/// <summary>One utensil package: its product, when it may start, its candidate elements and its prices.</summary>
public sealed class PackageData
{
    /// <summary>The title's string key.</summary>
    public string name = "";
    public string productID = "";
    public int Id;
    public int TriggerLvl;

    /// <summary>Candidate elements, in the order they are preferred.</summary>
    public Items[] items = [];

    /// <summary>Hours on offer from its start.</summary>
    public int availableDuration;
    public int itemsCount;
    public int DessertCount;
    public float RealPrice;
    public float discount;
    public float price;
    public float IR_RealPrice;
    public float IR_Price;
}
