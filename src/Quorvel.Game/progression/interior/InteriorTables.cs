using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>A restaurant's interior: its elements, indexed by element id, and the four bar totals their effects fill.</summary>
public sealed class InteriorTables
{
    public string restaurant = "";
    public float extraClinetTotalSliderValue;
    public float customerWatingTimeTotalSliderValue;
    public float tipAmountIncreaseTotalSliderValue;
    public float tipTimeIncreaseTotalSliderValue;
    public InteriorElement[] elements = [];

    public static string PathOf(string restaurant) => GameDataJson.PathOf("interior", restaurant + ".json");

    public static InteriorTables Load(string restaurant) => GameDataJson.Read<InteriorTables>(PathOf(restaurant));
}
