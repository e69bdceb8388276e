using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>Reads the Ramen level rows into the customers' arrivals and orders; the rows come with the Ramen kitchen.</summary>
public sealed class DataToCustomerOrderRamen : Behaviour, ILevelRowReader
{
    public void fileToDataScriptableObject()
    {
    }
}
