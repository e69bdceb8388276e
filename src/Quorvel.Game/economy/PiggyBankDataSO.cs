/*
 * Reads the piggy bank rows from JSON and throws an InvalidDataException at the first broken rule,
 * so an object returned by Parse, or by Load through it, has passed all the checks below.
 */
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The successive piggy banks, in the order they are offered; read from the game data.</summary>
public sealed class PiggyBankDataSO
{
    public const string FileName = "piggy-banks.json";
    public const string ProductMark = StoreManager.PiggyBankId;

    public PiggyBankRow[] PiggyBanksData = [];

    public static PiggyBankDataSO Load(string? path = null) =>
        Parse(File.ReadAllText(path ?? GameDataJson.PathOf("economy", FileName)));

    public static PiggyBankDataSO Parse(string json)
    {
        var data = GameDataJson.Parse<PiggyBankDataSO>(json, FileName);
        if (data.PiggyBanksData.Length is < 1 or > PiggyBanks.MostPiggies)
            throw new InvalidDataException($"{FileName}: {data.PiggyBanksData.Length} piggies, not 1 to {PiggyBanks.MostPiggies}");
        foreach (var row in data.PiggyBanksData)
        {
            if (!row.productId.Contains(ProductMark, StringComparison.Ordinal))
                throw new InvalidDataException($"{FileName}: product '{row.productId}' is no piggy bank");
            // The capacity must be strictly above the minimum: 50 and 50 is rejected. A minimum of
            // 0 passes, and PiggyBanks.PiggyIsExpired then keeps even an empty piggy on sale,
            // because 0 < 0 is false.
            if (row.gemCountPerCustomer < 1 || row.availableDuration < 1 || row.piggyMinAmount < 0 || row.piggyMaxAmount <= row.piggyMinAmount)
                throw new InvalidDataException($"{FileName}: '{row.productId}' needs gems per customer, hours and a capacity above its minimum");
        }
        return data;
    }
}
