namespace Quorvel.Game.Economy;

/// <summary>Dessert servings a business offer gives one restaurant.</summary>
public sealed class DessertItems
{
    /// <summary>The restaurant index.</summary>
    public int name;
    public int dessertCount;
}
