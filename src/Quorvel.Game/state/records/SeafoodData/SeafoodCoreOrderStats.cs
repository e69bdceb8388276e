// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Running int counters for the Seafood orders, with no logic of their own; SeafoodData.KeepInRange
/// passes every one of them by ref with limits of 0 and 1000000000.
/// </summary>
public sealed class SeafoodCoreOrderStats
{
    public int countOfUnsatisfiedCustomersSeafood;
    public int countOfSatisfiedCustomersSeafood;
    /// <summary>
    /// The next 24 counters cover each main item with each set of extras: Salmon, Crab and Shrimp
    /// times the 8 subsets of Lemon, Asparagus and Corn, including the empty one. Each combination
    /// has its own counter, so the total for Salmon is the sum of eight fields, and a fourth extra
    /// would double the 24 to 48.
    /// </summary>
    public int countOfServedSalmonSeafood;
    public int countOfServedCrabSeafood;
    public int countOfServedShrimpSeafood;
    public int countOfServedSalmonLemonSeafood;
    public int countOfServedCrabLemonSeafood;
    public int countOfServedShrimpLemonSeafood;
    public int countOfServedSalmonAsparagusSeafood;
    public int countOfServedCrabAsparagusSeafood;
    public int countOfServedShrimpAsparagusSeafood;
    public int countOfServedSalmonCornSeafood;
    public int countOfServedCrabCornSeafood;
    public int countOfServedShrimpCornSeafood;
    public int countOfServedSalmonLemonAsparagusSeafood;
    public int countOfServedCrabLemonAsparagusSeafood;
    public int countOfServedShrimpLemonAsparagusSeafood;
    public int countOfServedSalmonLemonCornSeafood;
    public int countOfServedCrabLemonCornSeafood;
    public int countOfServedShrimpLemonCornSeafood;
    public int countOfServedSalmonAsparagusCornSeafood;
    public int countOfServedCrabAsparagusCornSeafood;
    public int countOfServedShrimpAsparagusCornSeafood;
    public int countOfServedSalmonLemonAsparagusCornSeafood;
    public int countOfServedCrabLemonAsparagusCornSeafood;
    public int countOfServedShrimpLemonAsparagusCornSeafood;
    public int countOfServedMashedPotatoSeafood;
    public int countOfServedLemonadeSeafood;
    public int countOfServedlemonCheesecakeSeafood;
}
