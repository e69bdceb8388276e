/*
 * Counts the calls to each kitchen start step and arranges nothing itself.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

public sealed class FakeKitchen : Behaviour, IKitchenStart
{
    public int Arranged;
    public int DrinksStarted;

    public void ArrangeDeskEleman() => Arranged++;
    public void PrepareDrinkStation() => DrinksStarted++;
}
