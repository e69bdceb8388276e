namespace Quorvel.Game.Economy;

/// <summary>A restaurant's utensil packages, in the order they are offered, and its dessert card.</summary>
public sealed class Restaurants
{
    /// <summary>The restaurant's word in analytics ids.</summary>
    public string name = "";
    public string emptyAnimRef = "";
    public Items dessert = new();
    public PackageData[] packages = [];
}
