namespace Quorvel.Game.Economy;

/// <summary>One restaurant's dessert pictures, by dessert level minus one.</summary>
public sealed class DessertEachLvl
{
    public string[] dessertEachLvlSprite = [];
}
