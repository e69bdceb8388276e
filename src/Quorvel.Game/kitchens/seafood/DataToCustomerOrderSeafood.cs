using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>Reads the Seafood level rows into the customers' arrivals and orders; the rows come with the Seafood kitchen.</summary>
public sealed class DataToCustomerOrderSeafood : Behaviour, ILevelRowReader
{
    public void fileToDataScriptableObject()
    {
    }
}
