using System.Globalization;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// Prices and discounts as the offers and the store write them: a price always says what it is in. Persian
/// shows the local prices in tomans and writes the percent sign first; the other languages show dollar
/// prices and "40%". The store's catalogue holds local prices only, so its packs read in tomans everywhere.
/// </summary>
public static class PriceLabel
{
    private static readonly string[] TomanWords = ["Toman", "تومان", "托曼"];

    /// <summary>The locale's price of an offer that carries a dollar price and a local one.</summary>
    public static string Offer(float dollars, float local) =>
        CountdownText.CurrentLocale == CountdownText.Persian ? Local((long)local) : Dollars(dollars);

    public static string Dollars(float price) => price.ToString(CultureInfo.InvariantCulture) + "$";

    /// <summary>A local price grouped by three, "149 000 Toman".</summary>
    public static string Local(long price) =>
        DigitSpace.getDigit(price) + " " + TomanWords[Math.Clamp(CountdownText.CurrentLocale, 0, TomanWords.Length - 1)];

    public static string Discount(float percent)
    {
        var number = Math.Round(percent).ToString(CultureInfo.InvariantCulture);
        return CountdownText.CurrentLocale == CountdownText.Persian ? "%" + number : number + "%";
    }
}
