namespace Quorvel.Game.Economy;

/// <summary>When a business offer may start: at one exact player level and on the state of some restaurants.</summary>
public sealed class Condition
{
    public bool hasPlayerLvl;
    public int playerLvl;
    public RestaurantsConditon[] restaurantsConditon = [];
}
