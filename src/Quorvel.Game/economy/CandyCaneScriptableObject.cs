using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The candy event's data: the chests along the path and the candy the customers bring.</summary>
public sealed class CandyCaneScriptableObject
{
    public const string FileName = "candy-cane.json";

    /// <summary>The saved claims have this many entries.</summary>
    public const int MaxChests = 8;

    public List<CandyCaneRewards> CandeCaneRewards = new();
    public CandyCaneCustomerAmount CandyCaneCustomerAmountData = new();

    public static CandyCaneScriptableObject Load(string? path = null) =>
        Validated(GameDataJson.Read<CandyCaneScriptableObject>(path ?? GameDataJson.PathOf("economy", FileName)));

    public static CandyCaneScriptableObject Parse(string json) => Validated(GameDataJson.Parse<CandyCaneScriptableObject>(json, FileName));

    /// <summary>
    /// The progress bar divides by the gap between neighbouring chests and by the first requirement, so the
    /// requirements must rise strictly from above zero.
    /// </summary>
    private static CandyCaneScriptableObject Validated(CandyCaneScriptableObject data)
    {
        var rows = data.CandeCaneRewards;
        if (rows.Count is 0 or > MaxChests)
            throw new InvalidDataException($"{FileName}: {rows.Count} chests; 1 to {MaxChests} are kept");
        for (var i = 0; i < rows.Count; i++)
        {
            var floor = i == 0 ? 0 : rows[i - 1].CandyRequired;
            if (rows[i].CandyRequired <= floor)
                throw new InvalidDataException($"{FileName}: chest {i} needs {rows[i].CandyRequired} candy; requirements rise strictly from above 0");
            if (!Enum.IsDefined(rows[i].ChestType) || rows[i].coinReward < 0 || rows[i].GemReward < 0)
                throw new InvalidDataException($"{FileName}: chest {i} has an unknown look or a negative reward");
        }
        var amounts = data.CandyCaneCustomerAmountData;
        if (amounts.CandyAmountPerCustomer is not { Length: 3 } perCustomer || perCustomer.Any(a => a < 0)
            || amounts.PastLevelPercentage is < 0 or > 1 || amounts.NewLevelPercentage is < 0 or > 1)
        {
            throw new InvalidDataException($"{FileName}: shares lie between 0 and 1, and three candy amounts are not negative");
        }
        return data;
    }
}
