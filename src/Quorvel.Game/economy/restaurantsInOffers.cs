namespace Quorvel.Game.Economy;

/// <summary>How a restaurant looks in the business offer: its card, the offer button's picture and its dishes.</summary>
public sealed class restaurantsInOffers
{
    public string restaurantSprite = "";
    public string restaurantIconForBtn = "";
    public string[] foodsSilhouetteSprite = [];
}
