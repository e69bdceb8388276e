using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>Reads the HabibiHouse level rows into the customers' arrivals and orders; the rows come with the HabibiHouse kitchen.</summary>
public sealed class DataToCustomerOrderHabibiHouse : Behaviour, ILevelRowReader
{
    public void fileToDataScriptableObject()
    {
    }
}
