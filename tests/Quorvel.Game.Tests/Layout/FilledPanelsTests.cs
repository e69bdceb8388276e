using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;

namespace Quorvel.Game.Tests.Layout;

/// <summary>
/// The offers and panels as the game fills and opens them, from their own data and their own triggers or
/// buttons, in each language: each reads at a glance, every price says what it is in, and none is shown
/// without the content its data gives it.
/// </summary>
public sealed class FilledPanelsTests
{
    private static readonly string Folder = Path.Combine(LayoutTests.Folder, "filled");

    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void Offers_opened_by_the_game_read_at_a_glance_name_their_prices_and_show_their_content(string locale)
    {
        var survey = new ScreenSurvey(Folder, locale);
        var missing = new List<string>();
        foreach (var (name, open) in Screens)
        {
            using var road = Road.OnMap(locale: locale);
            var panel = open(road);
            Assert.True(panel.ActiveInHierarchy, name + " did not open");
            survey.Look(road.Host, name, panel);
            missing.AddRange(Missing(road, panel, name));
        }
        Assert.True(survey.Faults.Count == 0 && missing.Count == 0, string.Join(Environment.NewLine, survey.Faults.Concat(missing)));
    }

    /// <summary>Each screen with the way the game comes to it; the panel it opens.</summary>
    private static readonly (string Name, Func<Road, GameObject> Open)[] Screens =
    [
        ("BusinessOfferAfterBreakfastLevel2", BusinessOfferPopup),
        ("SpecialOfferBothPacks", road => SpecialOffer(road, starterBought: false)),
        ("SpecialOfferChefPackAlone", road => SpecialOffer(road, starterBought: true)),
        ("PiggyBankWithGems", PiggyBank),
        ("KitchenUtensilOfferPopup", KitchenUtensilPopup),
    ];

    /// <summary>Player level 3 with Pizza still locked: the offer starts as the upgrade scene opens and pops up by itself.</summary>
    private static GameObject BusinessOfferPopup(Road road)
    {
        road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[RestaurantIndex.Pizza] = 0;
        road.Data.SetDataCategory(RestaurantIndex.Breakfast);
        road.Data.maxLvlCategory = 3;
        road.Data.SetOtherLevelInfo();
        StaticDataRef.playerLvl = 3;
        road.Go(Road.BreakfastUpgrade);
        road.Host.Advance(1);
        return road.Hub.newBusinessOffer!.BusinessOfferPanel!;
    }

    private static GameObject SpecialOffer(Road road, bool starterBought)
    {
        road.Data.breakfastDataHandler!.breakfastMaxLvlNumber = 5;
        road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[RestaurantIndex.Pizza] = 1;
        if (starterBought)
            road.Hub.MainSceneDataHandler.SpecialOfferStatus[Game.Economy.SpecialOffer.StarterPack] = Game.Economy.SpecialOffer.Expired;
        road.Go(SceneNames.MainScene);
        var offer = road.Host.Component<SpecialOffer>();
        road.Host.Tap(offer.offerButton!);
        road.Host.Advance(1);
        return offer.panel!;
    }

    private static GameObject PiggyBank(Road road)
    {
        road.Hub.piggyBanks!.ActivatePiggyBankFeature();
        road.Hub.piggyBanks.Earn(30);
        road.Hub.MainSceneDataHandler!.NewPiggyPopUp = 0;
        road.Go(SceneNames.MainScene);
        var piggy = road.Host.Component<PiggyBankManagerInMain>();
        road.Host.Tap(piggy.piggyButton!);
        road.Host.Advance(1);
        return piggy.piggyPanel!;
    }

    /// <summary>Breakfast past the first package's level, its stations as a new player's: the package starts and pops up.</summary>
    private static GameObject KitchenUtensilPopup(Road road)
    {
        road.Data.SetDataCategory(RestaurantIndex.Breakfast);
        (road.Data.ActiveLevel, road.Data.maxLvlCategory) = (6, 6);
        road.Data.SetOtherLevelInfo();
        road.Go(Road.BreakfastUpgrade);
        road.Host.Advance(1);
        return road.Hub.kitchenUtensil!.KU_Panel!;
    }

    /// <summary>What the panel's data gives it that it does not draw.</summary>
    private static IEnumerable<string> Missing(Road road, GameObject panel, string screen)
    {
        var drawn = ScreenPieces.Of(road.Host).Where(p => p.IsUnder(panel)).ToList();
        var texts = drawn.Where(p => p.IsText).Select(p => p.Command.Text!).ToHashSet();
        var sprites = drawn.Where(p => !p.IsText).Select(p => p.Command.Sprite).ToHashSet();
        foreach (var want in Expected(road, screen))
            if (!texts.Contains(want) && !sprites.Contains(want))
                yield return $"{screen} does not show \"{want}\"";
    }

    private static IEnumerable<string> Expected(Road road, string screen)
    {
        switch (screen)
        {
            case "BusinessOfferAfterBreakfastLevel2":
                var offer = road.Hub.newBusinessOffer!;
                var looks = offer.OfferDataSO!.restaurantsInOffers[RestaurantIndex.Pizza];
                return [looks.restaurantSprite, .. looks.foodsSilhouetteSprite, "x " + offer.offer!.items.dessertItems[0].dessertCount];
            case "SpecialOfferBothPacks" or "SpecialOfferChefPackAlone":
                var packs = road.Data.specialOfferInfo.Skip(screen == "SpecialOfferBothPacks" ? 0 : 1);
                return packs.SelectMany(p => new[] { Amount(p.gemAmount), Amount(p.coinAmount) });
            case "PiggyBankWithGems":
                return ["30/" + road.Hub.piggyBanks!.Current!.piggyMaxAmount];
            default:
                return [];
        }
    }

    private static string Amount(int amount) => amount.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);
}
