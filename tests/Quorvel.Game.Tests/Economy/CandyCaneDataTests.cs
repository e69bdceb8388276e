/*
 * Checks how the candy event's chest data is read: generated JSON that breaks a chest rule must
 * make CandyCaneScriptableObject.Parse throw, while the data that Load returns must hold between
 * one chest and MaxChests.
 */
using Quorvel.Game.Economy;

namespace Quorvel.Game.Tests.Economy;

public sealed class CandyCaneDataTests
{
    private const string Amounts = """, "CandyCaneCustomerAmountData": {"PastLevelPercentage": 0.2, "NewLevelPercentage": 0.3, "CandyAmountPerCustomer": [1, 3, 10]}}""";

    private static string Chests(params int[] required) =>
        """{"CandeCaneRewards": [""" + string.Join(", ", required.Select(r => $$"""{"ChestType": 0, "CandyRequired": {{r}}, "coinReward": 10, "GemReward": 1, "Dessert": 0}""")) + "]" + Amounts;

    /// <summary>
    /// Each row breaks one rule: a first requirement of 0, a repeat, a fall, nine that rise
    /// correctly but are too many, and none.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 10 })]
    [InlineData(new[] { 10, 10 })]
    [InlineData(new[] { 20, 10 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(new int[0])]
    public void Chest_requirements_must_rise_strictly_from_above_zero_and_fit_the_saved_claims(int[] required) =>
        Assert.Throws<InvalidDataException>(() => CandyCaneScriptableObject.Parse(Chests(required)));

    [Fact]
    public void The_shipped_data_reads()
    {
        var data = CandyCaneScriptableObject.Load();
        Assert.InRange(data.CandeCaneRewards.Count, 1, CandyCaneScriptableObject.MaxChests);
    }
}
