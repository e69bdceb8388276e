using Quorvel.Engine;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>Reads the HabibiHouse level rows into the customers' arrivals and orders; the rows come with the HabibiHouse kitchen.</summary>
public sealed class DataToCustomerOrderHabibiHouse : Behaviour
{
    public void fileToDataScriptableObject()
    {
    }
}
