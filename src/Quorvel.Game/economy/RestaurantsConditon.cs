namespace Quorvel.Game.Economy;

/// <summary>What one restaurant must be for a business offer to start; every flag set must hold.</summary>
public sealed class RestaurantsConditon
{
    /// <summary>The restaurant index.</summary>
    public int name;
    public bool has40Lvl;
    public bool hasRestaurantsUnlocked;
    public bool hasRestaurantsLocked;
}
