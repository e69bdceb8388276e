namespace Quorvel.Game.Economy;

/// <summary>A restaurant a business offer unlocks.</summary>
public sealed class RestaurantItems
{
    /// <summary>The restaurant index.</summary>
    public int name;
}
