namespace Quorvel.Game.Economy;

/// <summary>How a restaurant's dessert looks on the business offer's dessert card.</summary>
public sealed class dessertInOffers
{
    public string dessertSkinName = "";
}
