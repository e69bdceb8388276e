/*
 * Builds the restaurant map: a street that scrolls sideways, a building with its buttons for each
 * entry of the restaurant data, and the panels that open from them. Build makes the
 * UnlockRestaurant and EnterRestaurant components first and registers them in the hub, because the
 * buttons made later call into them. Restaurant then fills slot i of the arrays on
 * UnlockRestaurant, so one index stands for the same restaurant in all of them. The entry panel,
 * unlock panel, tutorial and developer shortcuts come last, as the tutorial needs finished
 * buttons.
 */
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The map: a street scrolling sideways with the five restaurants, each with its Play, price or lock.</summary>
public static class MapBuilder
{
    private static readonly Vector2 ViewportCentre = new(960, 600);
    private static readonly Vector2 ViewportSize = new(1920, 960);
    /// <summary>
    /// Buildings sit at 400 + 570 * i, so the fifth is centred at 2680 and ends at 2920. A sixth
    /// would end at 3490, past this width, so adding restaurants means widening the street.
    /// </summary>
    private const float StreetWidth = 3400f;
    // Three buildings fit between the map's left and right columns of round buttons.
    public const float FirstBuildingX = 400f;
    public const float BuildingSpacing = 570f;
    private const float BuildingY = 400f;
    private static readonly Vector2 BuildingSize = new(480, 480);
    private const float ButtonY = 740f;
    private static readonly Vector2 ButtonSize = new(320, 110);
    private static readonly Vector2 PriceIconSize = new(56, 56);
    private static readonly Vector2 PadlockCentre = new(0, 40);
    private static readonly Vector2 PadlockSize = new(180, 180);

    /// <returns>The street's scrolled content and its picture, which the season's look dresses.</returns>
    public static (Transform Street, Image Picture) Build(myReferenceManager hub, RestaurantDatas datas)
    {
        // One object carries UnlockRestaurant, EnterRestaurant and MainSceneScript. The restaurant
        // data must be set on it before the loop below, since SaleButton reads gem prices through
        // it.
        var unlock = new GameObject("UnlockRestaurant").AddComponent<UnlockRestaurant>();
        (unlock.myRef, unlock.restaurantDatas) = (hub, datas);
        hub.unlockRestaurant = unlock;
        var enter = unlock.GameObject.AddComponent<EnterRestaurant>();
        enter.myRefs = hub;
        enter.FoodSampleRestaurant = EntrySamples.Load();
        hub.enterRestaurant = enter;
        ProgressionSounds.Fill(enter);
        ProgressionSounds.Fill(unlock);
        hub.mainSceneScript = unlock.GameObject.AddComponent<MainSceneScript>();
        hub.mainSceneScript.myRefs = hub;

        var (street, scroll, picture) = Street(Ui.Layer("Map", 0).Transform);
        // The data decides how many buildings there are. The art lists in MapArtNames are read
        // with the same index, so they need an entry for each restaurant.
        var count = datas.Main.RestaurantField.Length;
        (unlock.RestaurantPlayBtn, unlock.RestaurantSaleBtn, unlock.RestaurantLockBtn) = (new GameObject[count], new GameObject[count], new GameObject[count]);
        (unlock.RestaurantSaleBtn_Text, unlock.RestaurantSaleBtn_AB_Text, unlock.salePriceTxt) = (new GameObject[count], new GameObject[count], new Engine.Rendering.TextRenderer?[count]);
        unlock.RestourantDeactiveForSale = new Button[count];
        unlock.restourantsOnMaps = new RestourantsOnMap[count];
        for (var i = 0; i < count; i++)
            Restaurant(street, unlock, enter, datas.Main.RestaurantField[i], i);

        // The close button returned here goes to the tutorial, which also reads the positions of
        // the Enter and Breakfast Play buttons, so the tutorial is built after the entry panel and
        // the loop.
        var close = EntryPanelBuilder.Build(hub, enter);
        UnlockPanelBuilder.Build(hub, unlock);
        MapTutorialBuilder.Build(hub, enter, scroll, unlock.RestaurantPlayBtn[RestaurantIndex.Breakfast], close);
        DeveloperShortcutBuilder.Build(Ui.Layer("Developer", TopBarBuilder.SortOrder).Transform, enter.coinGemSet);
        return (street, picture);
    }

    private static (Transform Content, ScrollView Scroll, Image Picture) Street(Transform layer)
    {
        var (content, scroll) = Ui.ScrollArea(layer, "Street", ViewportCentre, ViewportSize, StreetWidth, sideways: true);
        // Made before the buildings, so it lies behind them, and stretched over the whole content,
        // so it scrolls along with them.
        var backdrop = new GameObject("StreetPicture", content);
        backdrop.AddComponent<RectLayout>().Stretch();
        return (content, scroll, Ui.AddPicture(backdrop, MapArtNames.Street));
    }

    private static void Restaurant(Transform street, UnlockRestaurant unlock, EnterRestaurant enter, RestaurantField field, int i)
    {
        var x = FirstBuildingX + i * BuildingSpacing;
        var building = Ui.Node(street, "Building" + i, new Vector2(x, BuildingY), BuildingSize);
        var grey = Ui.FullRect(building.Transform, "Grey");
        Ui.AddPicture(grey, MapArtNames.LockedBuildings[i]);
        // Over the grey one, so that lighting up shows while the grey one is still there.
        var lit = Ui.FullRect(building.Transform, "Lit");
        Ui.AddPicture(lit, MapArtNames.Buildings[i]);
        var record = new RestourantsOnMap { activeRestaurant = lit, inactiveRestaurant = grey, lockSpine = Padlock(building.Transform) };
        // The clips take their state names and duration from the record, so the record has to
        // exist before the animator that is stored in it.
        record.activateRestaurantAnimator = LightingUp(lit, record);
        unlock.restourantsOnMaps[i] = record;
        var index = i;
        unlock.RestourantDeactiveForSale[i] = Ui.AddButton(grey, () => unlock.OpenRestaurantUnlockPanel(index));

        // Play, sale and lock share this spot, so they overlap unless UnlockRestaurant, which gets
        // all three, switches them.
        var at = new Vector2(x, ButtonY);
        var play = Ui.TextButton(street, "Play" + i, at, ButtonSize, () => enter.OpenPanelEnter(index), key: "Play", label: ProgressionHubBuilder.ButtonLabel);
        unlock.RestaurantPlayBtn[i] = play.GameObject;
        play.GameObject.SetActive(false);
        unlock.RestaurantSaleBtn[i] = SaleButton(street, "Sale" + i, at, unlock, i);
        unlock.RestaurantLockBtn[i] = LockButton(street, "Lock" + i, at, field.openLvl, () => unlock.OpenRestaurantUnlockPanel(index));
    }

    /// <summary>The lit building at rest, and fading in with a small bounce when it is bought.</summary>
    private static Animator LightingUp(GameObject lit, RestourantsOnMap record)
    {
        var animator = lit.AddComponent<Animator>();
        animator.AddState(new AnimationClip(record.idle).Alpha("", (0, 1f)).Scale("", (0, Vector2.One)));
        // With a duration of 1 second the building is opaque and slightly too large, 1.04, at 0.6,
        // then settles to 1. It ends on the idle state's values, so the change to idle shows no
        // jump.
        animator.AddState(new AnimationClip(record.active)
            .Alpha("", (0, 0f), (record.activatingDuration * 0.6f, 1f))
            .Scale("", (0, new Vector2(0.92f)), (record.activatingDuration * 0.6f, new Vector2(1.04f)), (record.activatingDuration, Vector2.One)));
        animator.DefaultState = record.idle;
        return animator;
    }

    /// <summary>The padlock over a bought building: it shakes, then springs off and fades, each time it is shown.</summary>
    private static GameObject Padlock(Transform building)
    {
        var padlock = Ui.Picture(building, "LockAnimation", PadlockCentre, PadlockSize, UiArtNames.IconLock, order: 2).GameObject;
        var animator = padlock.AddComponent<Animator>();
        // Shakes until 0.4, then grows to 1.4 and fades out by 0.6. The clip is not set to loop,
        // so it ends invisible though the object is still active.
        animator.AddState(new AnimationClip("Open")
            .Rotation("", (0, 0f), (0.08f, -14f), (0.16f, 14f), (0.24f, -10f), (0.32f, 8f), (0.4f, 0f))
            .Scale("", (0.4f, Vector2.One), (0.6f, new Vector2(1.4f)))
            .Alpha("", (0, 1f), (0.4f, 1f), (0.6f, 0f)));
        padlock.SetActive(false);
        return padlock;
    }

    /// <summary>The coin price, written when the restaurant goes on sale, or for the free-restaurants group its own caption.</summary>
    private static GameObject SaleButton(Transform street, string name, Vector2 at, UnlockRestaurant unlock, int i)
    {
        var button = Ui.Button(street, name, at, ButtonSize, UiArtNames.ButtonBlue, () => unlock.OpenRestaurantUnlockPanel(i)).GameObject;
        // Holds the icons and amounts together, so one switch trades the whole price for the free
        // caption, which lies in the same place.
        var price = Ui.Node(button.Transform, name + "Caption", Vector2.Zero, ButtonSize);
        // A restaurant that asks for gems too names them beside its coins.
        var gems = unlock.restaurantDatas!.Main.RestaurantField[i].gemPrice;
        // With gems, four pieces share the 320-wide button: coin icon -153 to -97, coins -95 to
        // 25, gem icon 27 to 83, gems 83 to 147. Without gems the coin amount gets 220 instead of
        // 120.
        var (coinIcon, coinText, coinSize) = gems > 0 ? (new Vector2(-125, 0), new Vector2(-35, 0), new Vector2(120, 80)) : (new Vector2(-120, 0), new Vector2(20, 0), new Vector2(220, 80));
        Ui.Picture(price.Transform, name + "CoinIcon", coinIcon, PriceIconSize, UiArtNames.Coin);
        unlock.salePriceTxt[i] = Ui.Text(price.Transform, name + "Price", coinText, coinSize, 38, "", Color.White);
        if (gems > 0)
        {
            Ui.Picture(price.Transform, name + "GemIcon", new Vector2(55, 0), PriceIconSize, UiArtNames.Gem);
            Ui.Text(price.Transform, name + "GemPrice", new Vector2(115, 0), new Vector2(64, 80), 38, Economy.DigitSpace.getDigit(gems), Color.White);
        }
        unlock.RestaurantSaleBtn_Text[i] = price;
        var free = Ui.LocalizedText(button.Transform, name + "FreeCaption", Vector2.Zero, new Vector2(300, 80), 40, "Free", Color.White, ProgressionHubBuilder.Table).GameObject;
        free.SetActive(false);
        unlock.RestaurantSaleBtn_AB_Text[i] = free;
        return button;
    }

    private static GameObject LockButton(Transform street, string name, Vector2 at, int openLevel, Action onClick)
    {
        // Drawn with the disabled look but still clickable: its tap opens the unlock panel.
        var button = Ui.Button(street, name, at, ButtonSize, UiArtNames.ButtonDisabled, onClick).GameObject;
        Ui.Picture(button.Transform, name + "Icon", new Vector2(-110, 0), PriceIconSize, UiArtNames.IconLock);
        Ui.FormattedText(button.Transform, name + "Level", new Vector2(20, 0), new Vector2(220, 80), 38, "LevelRequired", ProgressionHubBuilder.Table, openLevel.ToString(CultureInfo.InvariantCulture), Color.White);
        return button;
    }
}
