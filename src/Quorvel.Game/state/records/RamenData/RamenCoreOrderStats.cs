// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Holds whole-number counters for ramen customers and served orders, with no logic of its own;
/// RamenData.KeepInRange checks them from 0 to 1000000000. None is marked required, so a counter
/// missing from the JSON stays 0. Eleven names cover the topping mixes: no meat, beef or chicken,
/// with or without egg and green onion, less the bare bowl (3 x 2 x 2 - 1).
/// </summary>
public sealed class RamenCoreOrderStats
{
    public int countOfUnsatisfiedCustomersRamen;
    public int countOfSatisfiedCustomersRamen;
    public int countOfServedRamen;
    public int countOfServedGreenTeaRamen;
    public int countOfServedRamenBeefRamen;
    public int countOfServedRamenEggRamen;
    public int countOfServedRamenGreenOnionRamen;
    public int countOfServedRamenEggGreenOnionRamen;
    public int countOfServedRamenChickenRamen;
    public int countOfServedRamenBeefGreenOnionRamen;
    public int countOfServedRamenChickenGreenOnionRamen;
    public int countOfServedRamenBeefEggRamen;
    public int countOfServedRamenChickenEggRamen;
    public int countOfServedRamenBeefEggGreenOnionRamen;
    public int countOfServedRamenChickenEggGreenOnionRamen;
    public int countOfServedGyozaRamen;
    public int countOfServedPurinRamen;
}
