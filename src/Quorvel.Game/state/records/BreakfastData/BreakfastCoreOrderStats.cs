// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class BreakfastCoreOrderStats
{
    public int countOfUnsatisfiedCustomers;
    public int countOfSatisfiedCustomers;
    public int countOfServedFriedEggBreakfast;
    public int countOfServedOrangeJuiceBreakfast;
    public int countOfServedFrenchToastBreakfast;
    public int countOfServedEggToastBaconBreakfast;
    public int countOfServedFriedEggTomatoesBreakfast;
    public int countOfServedFriedEggBeansBreakfast;
    public int countOfServedFriedEggTomatoesBeansBreakfast;
    public int countOfServedCroissantBreakfast;
    public int countOfServedWaffleBreakfast;
}
