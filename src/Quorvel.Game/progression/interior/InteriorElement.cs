namespace Quorvel.Game.Progression;

/// <summary>
/// One interior element as authored: its prices, time and experience for the upgrade from each start
/// level 0..2, and what every completed level adds to the restaurant's interior totals.
/// </summary>
public sealed class InteriorElement
{
    public int elemanId;
    public string objectNameToShow = "";
    public InteriorElementKind kind;
    public ItemPosition positionItemInInterior;
    public int[] timeOfEachUpgrade = [];
    public int[] countOfGemToSkipUpgrade = [];
    public int[] countOfCoin = [];
    public int[] countOfGem = [];
    public int[] countOfXp = [];
    public float countOfAddedCustomerWaitTime;
    public float countOfAddedTipAmount;
    public float countOfAddedTipTimeInc;
    public int countOfAddedExteraClinet;
}
