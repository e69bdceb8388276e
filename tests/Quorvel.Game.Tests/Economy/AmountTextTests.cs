/*
 * Checks that amounts shown in different places group their thousands as `DigitSpace` does for the
 * wallet. Each place is a named function that builds its text, and the theory runs once per name.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Economy;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Economy;

public class AmountTextTests
{
    private const int Amount = 40000;

    /// <summary>
    /// Kept as functions because the boxes create game objects, which the test does only once its
    /// host is running.
    /// </summary>
    private static readonly Dictionary<string, Func<string>> Places = new()
    {
        ["special offer coins"] = () => OfferBox().coinText!.Text,
        ["special offer gems"] = () => OfferBox().gemText!.Text,
        ["local price"] = () => PriceLabel.Local(Amount),
    };

    public static TheoryData<string> PlaceNames => new(Places.Keys);

    private static SpecialOfferBox OfferBox()
    {
        var box = new GameObject("Box").AddComponent<SpecialOfferBox>();
        box.coinText = new GameObject("Coins").AddComponent<TextRenderer>();
        box.gemText = new GameObject("Gems").AddComponent<TextRenderer>();
        box.Show(new SpecialOfferInfo { coinAmount = Amount, gemAmount = Amount }, bought: false, "pack", Amount);
        return box;
    }

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void Every_amount_groups_its_thousands_like_the_wallet(string place)
    {
        using var host = Games.WithScene(() => { });
        // Compares just the start, so a place may add text after the number.
        Assert.StartsWith(DigitSpace.getDigit(Amount), Places[place](), StringComparison.Ordinal);
        Assert.Equal("40 000", DigitSpace.getDigit(Amount));
    }
}
