using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;
using Quorvel.Game.Tests.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Layout;

/// <summary>
/// The offers and panels as the game fills and opens them, from their own data and their own triggers or
/// buttons, in each language: each reads at a glance, every price says what it is in, and none is shown
/// without the content its data gives it.
/// </summary>
public sealed partial class FilledPanelsTests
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
            Assert.True(panel?.ActiveInHierarchy != false, name + " did not open");
            survey.Look(road.Host, name, panel);
            if (panel is not null)
                missing.AddRange(Missing(road, panel, name));
        }
        Assert.True(survey.Faults.Count == 0 && missing.Count == 0, string.Join(Environment.NewLine, survey.Faults.Concat(missing)));
    }

    /// <summary>The interior tutorial as a player reads it, from its welcome to the chair's upgrade: each box clear of the tabs and of what it explains.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void The_interior_tutorial_reads_clear_of_the_tabs_and_the_chair_it_explains(string locale)
    {
        var survey = new ScreenSurvey(Path.Combine(Folder, "interior"), locale);
        using var road = Road.OnMap(upgradeTutorials: true, locale: locale);
        road.Data.breakfastDataHandler!.isSeenKitchenHelpBreakfast = 1;
        road.Data.SetDataCategory(RestaurantIndex.Breakfast);
        road.Data.maxLvlCategory = 2;
        road.Data.SetOtherLevelInfo();
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (100000, 100);
        road.Go(Road.BreakfastUpgrade);
        var host = road.Host;
        host.Tap(host.Component<UpgradeSceneManager>().goToInteriorBtn!);
        var help = host.Component<Game.Tutorials.HelpBreakfastInterior>();
        var zones = host.Component<UpgradeSceneManager>();
        var faults = new List<string>();
        for (var step = 0; step <= Game.Tutorials.HelpBreakfastInterior.UpgradeStep; step++)
        {
            host.Advance(1);
            survey.Look(host, "InteriorTutorialStep" + step, help.helpPanel.GameObject);
            // What the player needs in sight: the tabs, the Tasks and Levels buttons, the left chair and the top bar.
            var drawn = ScreenPieces.Of(host);
            var kept = new[] { zones.goToKitchenBtn!, zones.goToLevelInterior!, host.Get("TaskButton"), help.BtnAllElemans[Game.Tutorials.HelpBreakfastInterior.LeftChair].GameObject }
                .Select(o => (o.Name, Bounds: drawn.Where(p => p.Owner == o).Select(p => p.Bounds).FirstOrDefault()))
                .Append((Name: "TopBar", Bounds: new RectF(0, 0, Ui.Screen.X, Game.Scenes.Progression.TopBarBuilder.StripSize.Y))).ToList();
            foreach (var piece in drawn.Where(p => p.IsUnder(help.helpPanel.GameObject) && p.Bounds.Width < Ui.Screen.X - 2))
            {
                foreach (var (name, bounds) in kept.Where(k => k.Bounds.Intersect(piece.Bounds) is { Width: > 2, Height: > 2 }))
                    faults.Add($"step {step}: {piece.Path} covers {name}");
            }
            if (step == Game.Tutorials.HelpBreakfastInterior.InfoStep)
                host.Tap(help.BtnAllElemans[Game.Tutorials.HelpBreakfastInterior.LeftChair].GameObject);
            else if (help.ButtonTabSkip.GameObject.ActiveInHierarchy)
                host.TapWhenRead(help.ButtonTabSkip.GameObject);
        }
        Assert.True(survey.Faults.Count == 0 && faults.Count == 0, string.Join(Environment.NewLine, survey.Faults.Concat(faults.Distinct())));
    }

    /// <summary>The restaurants by index, as their kitchens' scenes are named.</summary>
    private static readonly string[] Kitchens = ["Breakfast", "Pizza", "Ramen", "Seafood", "HabibiHouse"];

    /// <summary>Each screen with the way the game comes to it; the panel it opens, or none where the whole screen is looked at.</summary>
    private static readonly (string Name, Func<Road, GameObject?> Open)[] Screens =
    [
        ("MapWithTheTopLevelAndTheMostCoinsAndGems", road => WithTheMost(road, SceneNames.MainScene)),
        ("UpgradeSceneWithTheTopLevelAndTheMostCoinsAndGems", road => WithTheMost(road, Road.BreakfastUpgrade)),
        ("BusinessOfferAfterBreakfastLevel2", BusinessOfferPopup),
        ("SpecialOfferBothPacks", road => SpecialOffer(road, starterBought: false)),
        ("SpecialOfferChefPackAlone", road => SpecialOffer(road, starterBought: true)),
        ("PiggyBankWithGems", PiggyBank),
        ("KitchenUtensilOfferPopup", KitchenUtensilPopup),
        ("PizzaUnlockFromTheMap", PizzaUnlock),
        ("LevelsPastLevel20", LevelsPastLevel20),
        ("AchievementsPastATier", AchievementsPastATier),
        ("StoreAsItOpens", road => Store(road, moreOffers: false)),
        ("StoreMoreOffers", road => Store(road, moreOffers: true)),
        ("DailyRewardOnAClaimedDay", DailyRewardClaimed),
        .. Enumerable.Range(0, RewardBarManager.ChestTargets.Length).Select(chest => ("RewardBarAtChest" + chest, (Func<Road, GameObject?>)(road => RewardBarAt(road, chest)))),
        .. Enumerable.Range(0, RestaurantIndex.Count).SelectMany(r => new (string, Func<Road, GameObject?>)[]
        {
            (Kitchens[r] + "LevelLost", road => LevelEnd(road, r, won: false)),
            (Kitchens[r] + "LevelWon", road => LevelEnd(road, r, won: true)),
        }),
    ];

    /// <summary>The map with Pizza open and the Ramen offer running beside Ramen's lock: the street as the player finds it.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void The_map_with_its_offers_running_keeps_every_building_and_its_button_clear(string locale)
    {
        var survey = new ScreenSurvey(Path.Combine(Folder, "map"), locale);
        using var road = Road.OnMap(locale: locale);
        road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[RestaurantIndex.Pizza] = 0;
        road.Data.breakfastDataHandler!.breakfastMaxLvlNumber = 5;
        StaticDataRef.playerLvl = 3;
        road.Go(SceneNames.MainScene);
        ClosePopups(road);
        Assert.True(road.Hub.newBusinessOffer!.goToBusinessOffer!.businessOfferBtn!.ActiveSelf);

        survey.Look(road.Host, "MapWithOffers");
        var faults = survey.Faults.ToList();
        // The first three buildings and Ramen's lock are what the street shows before any scroll.
        var street = Enumerable.Range(0, 3).Select(i => road.Host.Get("Building" + i)).Append(road.Host.Get("Lock" + RestaurantIndex.Ramen))
            .Select(obj => (obj.Name, Bounds: obj.Transform.LocalRect.TransformBounds(obj.Transform.WorldMatrix))).ToList();
        foreach (var button in ScreenPieces.Of(road.Host).Where(p => p.Owner.GetComponent<Engine.UI.Button>() is not null && !p.Path.Contains("Street", StringComparison.Ordinal)))
        {
            foreach (var (name, bounds) in street.Where(s => s.Bounds.Intersect(button.Bounds) is { Width: > 2, Height: > 2 }))
                faults.Add($"button {button.Path} covers {name}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>A scene's top bar with the balances at the most a save holds.</summary>
    private static GameObject? WithTheMost(Road road, string scene)
    {
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal, StaticDataRef.playerLvl) = (MostSaved, MostSaved, LevelUpInfo.Levels);
        road.Go(scene);
        ClosePopups(road);
        return null;
    }

    private const int MostSaved = 1_000_000_000;

    /// <summary>
    /// The Breakfast upgrade scene once the remote configuration has switched Gem Rush on, with the
    /// business, utensil and piggy offers running and the most a save holds: every button, and the Gem
    /// Rush panel, stands clear of the others.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void The_upgrade_scene_with_Gem_Rush_and_its_offers_running_keeps_its_buttons_apart(string locale)
    {
        var survey = new ScreenSurvey(Path.Combine(Folder, "upgrade"), locale);
        using var road = Road.OnMap(locale: locale);
        road.Host.World.Services.Analytics.RemoteConfigs.Apply("{\"configs\":{\"GemRush\":\"1\"},\"abId\":\"ab-1\",\"abVariantId\":\"v-1\"}");
        road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[RestaurantIndex.Pizza] = 0;
        road.Hub.piggyBanks!.ActivatePiggyBankFeature();
        road.Data.SetDataCategory(RestaurantIndex.Breakfast);
        (road.Data.ActiveLevel, road.Data.maxLvlCategory) = (6, 6);
        road.Data.SetOtherLevelInfo();
        StaticDataRef.playerLvl = 3;
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (MostSaved, MostSaved);
        road.Go(Road.BreakfastUpgrade);
        ClosePopups(road);
        var gemRush = road.Host.Component<UpgradeSceneGemRush>().GemRushPanel!;
        Assert.True(gemRush.ActiveInHierarchy && road.Hub.newBusinessOffer!.goToBusinessOffer!.businessOfferBtn!.ActiveSelf && road.Hub.kitchenUtensil!.KU_Button!.ActiveSelf);

        survey.Look(road.Host, "UpgradeSceneWithGemRushAndOffers");
        var drawn = ScreenPieces.Of(road.Host);
        var standing = drawn.Where(p => p.Owner == gemRush || p.Owner.GetComponent<Engine.UI.Button>() is not null && p.Command.Kind != Engine.Rendering.DrawKind.Text).ToList();
        var faults = survey.Faults.ToList();
        for (var i = 0; i < standing.Count; i++)
        {
            for (var j = i + 1; j < standing.Count; j++)
            {
                if (!standing[i].IsUnder(standing[j].Owner) && !standing[j].IsUnder(standing[i].Owner) && standing[i].Bounds.Intersect(standing[j].Bounds) is { Width: > 2, Height: > 2 })
                    faults.Add($"{standing[i].Path} meets {standing[j].Path}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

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

    /// <summary>The popups a scene opened as it started, closed, and the ones still waiting dropped, as a player who has seen them.</summary>
    private static void ClosePopups(Road road)
    {
        road.Host.Component<PopupManager>().displayablePanels.Clear();
        foreach (var popup in road.Host.World.ActiveScene!.RootObjects.Where(o => o.ActiveSelf && o.Name.EndsWith("Panel", StringComparison.Ordinal)))
            popup.SetActive(false);
        road.Host.Step();
    }

    /// <summary>Pizza is for sale at player level 3; its building's price button opens what it asks for.</summary>
    private static GameObject PizzaUnlock(Road road)
    {
        road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[RestaurantIndex.Pizza] = 0;
        StaticDataRef.playerLvl = 3;
        road.Go(SceneNames.MainScene);
        ClosePopups(road);
        road.Host.Tap("Sale" + RestaurantIndex.Pizza);
        road.Host.Advance(1);
        return road.Hub.unlockRestaurant!.unlockRestaurantPanel!;
    }

    private static GameObject LevelsPastLevel20(Road road)
    {
        road.Data.SetDataCategory(RestaurantIndex.Breakfast);
        (road.Data.ActiveLevel, road.Data.maxLvlCategory) = (22, 22);
        road.Data.SetOtherLevelInfo();
        road.Go(Road.BreakfastUpgrade);
        ClosePopups(road);
        road.Host.Tap("GoToLevelKitchen");
        road.Host.Advance(1);
        return road.Hub.createLvlPanel!.panelLevel!;
    }

    private static GameObject AchievementsPastATier(Road road)
    {
        road.Hub.MainSceneDataHandler!.acheivementAmountMain[4] = 11;
        road.Go(SceneNames.MainScene);
        ClosePopups(road);
        road.Hub.achievementsManager!.OpenAchievement();
        road.Host.Advance(1);
        return road.Hub.achievementsManager.panel!;
    }

    /// <summary>A kitchen's level ended as the finisher ends one, its result screen over the kitchen.</summary>
    private static GameObject LevelEnd(Road road, int restaurant, bool won)
    {
        EnterKitchen(road, restaurant, LaterLevel);
        var finisher = road.Host.Component<Game.Level.GameFinisher>();
        finisher.finishPanel!.SetActive(true);
        finisher.currencyPanel?.SetActive(true);
        if (won)
            finisher.GameWon();
        else
            finisher.GameLost();
        road.Host.Advance(3);
        return finisher.finishPanel;
    }

    /// <summary>The store opened from the top bar's coin counter with the special packs on offer, its cards filled from the catalogue.</summary>
    private static GameObject Store(Road road, bool moreOffers)
    {
        using var server = new LoopbackServer();
        server.Reply("/probe", 200, "ok", "text/plain");
        OnlineSettings.Use(OnlineSettings.Current with { probeUrls = [server.BaseUrl + "/probe"] });
        road.Data.breakfastDataHandler!.breakfastMaxLvlNumber = 5;
        road.Go(SceneNames.MainScene);
        ClosePopups(road);
        var store = road.Hub.storeManager!;
        road.Host.Tap(road.Host.Get("Coins"));
        road.Host.RunOnlineUntil(server, () => store.PanelStore!.ActiveSelf);
        if (moreOffers)
            store.OpenMoreOffers();
        road.Host.Advance(1);
        return store.PanelStore!;
    }

    /// <summary>The fourth day of the week, its reward claimed today.</summary>
    private static GameObject DailyRewardClaimed(Road road)
    {
        var main = road.Hub.MainSceneDataHandler!;
        (main.dailyComingToGame, main.getDailyReward) = (3, 0);
        var reward = road.Hub.dailyReward!;
        reward.GetTheDailyReward(3);
        ClosePopups(road);
        reward.OpenDailyReward();
        road.Host.Advance(1);
        return reward.panel!;
    }

    /// <summary>The entry panel's star bar grown to a chest, the chests before it claimed, this one's reward shown.</summary>
    private static GameObject RewardBarAt(Road road, int chest)
    {
        var stars = RewardBarManager.ChestTargets[chest];
        var handler = road.Data.breakfastDataHandler!;
        for (var level = 0; level < handler.StarLvl.Length; level++)
            handler.StarLvl[level] = Math.Clamp(stars - level * RestaurantRules.StarsPerLevel, 0, RestaurantRules.StarsPerLevel);
        handler.RewardBarStarCount = RewardBarManager.ChestTargets.Take(chest).LastOrDefault();
        handler.RewardBarReceived = Enumerable.Range(0, RewardBarManager.ChestTargets.Length).Select(c => c < chest ? 2 : 0).ToArray();
        ClosePopups(road);
        road.Hub.enterRestaurant!.OpenPanelEnter(RestaurantIndex.Breakfast);
        road.Host.Advance(RewardBarGrown);
        return road.Hub.enterRestaurant.PanelEnter!;
    }

    private const double RewardBarGrown = 2.5;

    /// <summary>What the panel's data gives it that it does not draw.</summary>
    private static IEnumerable<string> Missing(Road road, GameObject panel, string screen)
    {
        var drawn = ScreenPieces.Of(road.Host).Where(p => p.IsUnder(panel)).ToList();
        var texts = drawn.Where(p => p.IsText).Select(p => p.Command.Text!).ToHashSet();
        var sprites = drawn.Where(p => !p.IsText).Select(p => p.Command.Sprite).ToHashSet();
        foreach (var want in Expected(road, screen))
        {
            if (!texts.Contains(want) && !sprites.Contains(want))
                yield return $"{screen} does not show \"{want}\"";
        }
        if ((screen.EndsWith("LevelWon", StringComparison.Ordinal) || screen.EndsWith("LevelLost", StringComparison.Ordinal)) && !drawn.Any(p => p.Command.Sprite is null && !p.IsText && p.Command.Tint.A >= Ui.Dim.A - 0.01f && p.Bounds.Width >= Ui.Screen.X - 2))
            yield return $"{screen} does not dim the kitchen behind it";
        // Asked for coins and gems, the player sees what they hold.
        if (screen == "PizzaUnlockFromTheMap")
        {
            var all = ScreenPieces.Of(road.Host).ToList();
            var cover = all.FindLastIndex(p => !p.IsText && p.Bounds.Width >= Ui.Screen.X - 2 && p.Bounds.Height >= Ui.Screen.Y - 2);
            var balances = new[] { road.Hub.currencyManager!.menuBarCoinText!, road.Hub.currencyManager.menuBarGemText! };
            foreach (var balance in balances.Where(b => !all.Skip(cover + 1).Any(p => p.Owner == b.GameObject)))
                yield return $"{screen} hides the balance {balance.GameObject.Name}";
        }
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
            case "PizzaUnlockFromTheMap":
                var pizza = road.Data.restaurantDatas!.Main.RestaurantField[RestaurantIndex.Pizza];
                return [DigitSpace.getDigit(pizza.coinPrice), DigitSpace.getDigit(pizza.gemPrice)];
            case "PiggyBankWithGems":
                return ["30/" + road.Hub.piggyBanks!.Current!.piggyMaxAmount];
            default:
                return [];
        }
    }

    private static string Amount(int amount) => DigitSpace.getDigit(amount);
}
