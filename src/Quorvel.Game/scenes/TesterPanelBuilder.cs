using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The developer builds' tester panel: a hidden corner control, the password box and the panel's six pages.</summary>
public static class TesterPanelBuilder
{
    public const int SortOrder = 700;
    private static readonly Vector2 HiddenControlCentre = new(60, 1020);
    private static readonly Vector2 HiddenControlSize = new(120, 120);
    private static readonly Vector2 PasswordSize = new(900, 520);
    private static readonly Vector2 PasswordFieldCentre = new(450, 230);
    private static readonly Vector2 FieldSize = new(520, 90);
    private static readonly Vector2 PasswordOkCentre = new(450, 400);
    private static readonly Vector2 WrongCentre = new(450, 310);
    private static readonly Vector2 PanelSize = new(1600, 940);
    private static readonly Vector2 PageCentre = new(800, 500);
    private static readonly Vector2 PageSize = new(1500, 760);
    private static readonly Vector2 WideButton = new(420, 100);
    private static readonly Vector2 SmallButton = new(100, 80);
    private static readonly Vector2 RowLabel = new(460, 70);
    private static readonly Vector2 RowAmount = new(220, 70);
    private const float RowTop = 70;
    private const float RowStep = 95;
    private const float LabelColumn = 260;
    private const float AmountColumn = 620;
    private const float PlusColumn = 800;
    private const float ResetColumn = 920;
    private const float ActionColumn = 1250;
    private const float FeatureListColumn = 250;
    private const int BusinessOfferPage = 2;
    private const int UtensilOfferPage = 3;
    private const float OfferLabelColumn = 180;
    private const float OfferFieldColumn = 400;
    private const float OfferActionColumn = 1330;
    private const float OfferRowStep = 76;
    private const int BusinessStatusFields = 6;
    private const int HomePage = 0;
    private static readonly Color PageColour = Color.FromHex("#FFF8EA");

    private static readonly string[] PlayerRows = ["Coins", "Gems", "Player level"];
    private static readonly string[] RestaurantRows = ["Unlocked", "Highest level", "Active level", "Total stars", "Reward bar stars", "Kitchen level"];

    /// <summary>Feature pages by id: 0 ads path, 1 monthly reward, 2 business offer, 3 kitchen-utensil offer (those two are sub-panels), 4 its reset.</summary>
    private static readonly FeaturesDataTitle[] FeaturePages =
    [
        new("Ads path", ["Tickets", "Step"]),
        new("Monthly reward", ["Day counter"]),
        new("Business offer", []),
        new("Kitchen utensil offer", []),
        new("Reset kitchen utensil offer", ["Reset (1 = yes)"]),
    ];

    public static void Build(myReferenceManager hub)
    {
        var tester = new GameObject("TesterMode").AddComponent<TesterMode>();
        tester.myRef = hub;
        var corner = SceneUi.Layer("TesterControl", SortOrder);
        var control = SceneUi.Rect(corner.Transform, "TesterHiddenControl", HiddenControlCentre, HiddenControlSize);
        // Invisible, but still a target for taps.
        SceneUi.Picture(control, null, Color.Clear);
        SceneUi.Button(control, tester.Activating);
        BuildPassword(tester);
        BuildPanel(tester);
    }

    private static void BuildPassword(TesterMode tester)
    {
        var (root, card) = OnlineUi.Card("TesterPassword", PasswordSize, "Password", null, SortOrder + 1);
        tester.getPassWordPanel = root;
        tester.inputfield = OnlineUi.Field(card, "PasswordField", PasswordFieldCentre, FieldSize, 64);
        var wrong = SceneUi.LocalizedText(SceneUi.Rect(card, "WrongPassword", WrongCentre, FieldSize), 36, "Wrong password", Color.FromHex("#C0392B"));
        tester.passIsWrong = wrong.GameObject;
        OnlineUi.TextButton(card, "PasswordOk", PasswordOkCentre, WideButton, "Ok", tester.CheckPassword);
    }

    private static void BuildPanel(TesterMode tester)
    {
        var (root, card) = OnlineUi.Card("TesterPanel", PanelSize, "Tester", tester.Close, SortOrder + 1);
        tester.mainPanel = root;
        var rows = Enumerable.Range(0, 6).Select(i => Page(card, i, tester)).ToArray();
        tester.pages = rows.Select(r => r.Parent!.GameObject).ToArray();
        BuildHome(tester, rows[HomePage]);
        BuildPlayer(tester, rows[1]);
        tester.prefabsParent = rows[2];
        tester.restaurantButtonPrefab = parent => RestaurantButton(parent, tester.buttonList.Count);
        BuildRestaurant(tester, rows[3]);
        BuildFeatureList(tester, rows[4]);
        BuildFeature(tester, rows[5]);
        tester.GoToHome();
    }

    /// <summary>A page of the panel; its rows are laid out from its top-left corner.</summary>
    private static Transform Page(Transform card, int index, TesterMode tester)
    {
        var page = SceneUi.Rect(card, "Page" + index, PageCentre, PageSize);
        // Pages open over the one they were opened from, so each covers what lies below it.
        SceneUi.Picture(page, null, PageColour);
        var content = new GameObject("Rows", page.Transform);
        content.Transform.LocalPosition = new Vector3(-PageSize / 2, 0);
        if (index != HomePage)
            OnlineUi.IconButton(page.Transform, "Back", new Vector2(-PageSize.X / 2 + 60, PageSize.Y / 2 - 40), SmallButton, UiArtNames.IconBack, tester.GoToHome);
        return content.Transform;
    }

    private static void BuildHome(TesterMode tester, Transform page)
    {
        (string Label, Action Click)[] buttons =
        [
            ("Player", () => tester.HomeBtn(0)),
            ("Restaurants", () => tester.HomeBtn(1)),
            ("Features", () => tester.HomeBtn(3)),
            ("Log overlay on/off", tester.ChangeLogManagerStatus),
            ("Analytics on/off", tester.ChangeGAStatus),
            ("Apply all and restart", tester.ApplyAll),
        ];
        for (var i = 0; i < buttons.Length; i++)
            OnlineUi.TextButton(page, buttons[i].Label, Row(LabelColumn + 200, i), WideButton, buttons[i].Label, buttons[i].Click, UiArtNames.ButtonBlue, plainText: true);
        (tester.logManagerOnBtn, tester.logManagerOffBtn) = Switch(page, "LogOverlay", 3);
        (tester.GAOnBtn, tester.GAOffBtn) = Switch(page, "Analytics", 4);
    }

    private static (GameObject On, GameObject Off) Switch(Transform page, string name, int row)
    {
        var on = SceneUi.Rect(page, name + "On", Row(AmountColumn + 200, row), SmallButton);
        SceneUi.Picture(on, UiArtNames.IconCheck);
        var off = SceneUi.Rect(page, name + "Off", Row(AmountColumn + 200, row), SmallButton);
        SceneUi.Picture(off, OnlineArtNames.MarkerOff);
        return (on, off);
    }

    private static void BuildPlayer(TesterMode tester, Transform page)
    {
        for (var i = 0; i < PlayerRows.Length; i++)
        {
            var row = i;
            OnlineUi.Label(page, PlayerRows[i], Row(LabelColumn, i), RowLabel, 38, PlayerRows[i]);
            tester.playerDataAmountTxt[i] = OnlineUi.Label(page, PlayerRows[i] + "Amount", Row(AmountColumn, i), RowAmount, 38);
            OnlineUi.TextButton(page, PlayerRows[i] + "Plus", Row(PlusColumn, i), SmallButton, "+", () => tester.ChangePlayerData(row), plainText: true);
            OnlineUi.TextButton(page, PlayerRows[i] + "Reset", Row(ResetColumn, i), SmallButton, "0", () => tester.ResetPlayerData(row), UiArtNames.ButtonRed, plainText: true);
        }
        OnlineUi.TextButton(page, "ApplyPlayer", Row(ActionColumn, 0), WideButton, "Apply", tester.ApplyPlayerDataChanges);
    }

    private static GameObject RestaurantButton(Transform? parent, int index)
    {
        var button = OnlineUi.TextButton(parent!, "RestaurantButton", Row(LabelColumn + 200, index), WideButton, "", () => { }, UiArtNames.ButtonBlue, plainText: true);
        var row = button.GameObject.AddComponent<TesterModeRestaurantDataBtn>();
        row.button = button;
        row.restaurantName = button.Transform.Children[0].GameObject.GetComponent<Engine.Rendering.TextRenderer>();
        return button.GameObject;
    }

    private static void BuildRestaurant(TesterMode tester, Transform page)
    {
        tester.restaurantName = OnlineUi.Label(page, "RestaurantName", new Vector2(PageSize.X / 2, RowTop - 20), RowLabel, 44);
        for (var i = 0; i < RestaurantRows.Length; i++)
        {
            var row = i;
            var item = SceneUi.Rect(page, RestaurantRows[i], Row(LabelColumn, i + 1), RowLabel).AddComponent<TesterModeRestaurantData>();
            item.Title = SceneUi.Text(item.GameObject, 36, SceneUi.Ink, RestaurantRows[i]);
            item.Amount = OnlineUi.Label(page, RestaurantRows[i] + "Amount", Row(AmountColumn, i + 1), RowAmount, 36);
            tester.restaurantDataItems[i] = item;
            OnlineUi.TextButton(page, RestaurantRows[i] + "Plus", Row(PlusColumn, i + 1), SmallButton, "+", () => tester.ChangeRestaurantLvls(row), plainText: true);
        }
        OnlineUi.TextButton(page, "ApplyBase", Row(ActionColumn, 1), WideButton, "Apply levels and stars", tester.ApplyRestaurantBaseData, plainText: true);
        OnlineUi.TextButton(page, "ApplyRestaurant", Row(ActionColumn, 2), WideButton, "Apply with kitchen", tester.ApplyRestaurantDataChanges, plainText: true);
        tester.resetRestaurantData = OnlineUi.TextButton(page, "ResetRestaurant", Row(ActionColumn, 3), WideButton, "Reset restaurant", tester.ResetRestaurantData, UiArtNames.ButtonRed, plainText: true);
    }

    private static void BuildFeatureList(TesterMode tester, Transform page)
    {
        tester.featuresDataTitle = FeaturePages;
        var card = page.Parent!.Parent!;
        var business = OfferPanel(card, "BusinessOfferPanel");
        var utensil = OfferPanel(card, "KitchenUtensilPanel");
        BuildBusinessOffer(tester, business.Rows);
        BuildUtensilOffer(tester, utensil.Rows);
        for (var i = 0; i < FeaturePages.Length; i++)
        {
            var id = i;
            Action open = id switch
            {
                BusinessOfferPage => () => business.Panel.SetActive(true),
                UtensilOfferPage => () => utensil.Panel.SetActive(true),
                _ => () => tester.CreateFeatureDataPanel(id),
            };
            OnlineUi.TextButton(page, "Feature" + i, Row(FeatureListColumn + 200, i), WideButton, FeaturePages[i].Name, open, UiArtNames.ButtonBlue, plainText: true);
        }
    }

    /// <summary>An offer's sub-panel over the feature list, closed by its own back button.</summary>
    private static (GameObject Panel, Transform Rows) OfferPanel(Transform card, string name)
    {
        var panel = SceneUi.Rect(card, name, PageCentre, PageSize);
        SceneUi.Picture(panel, null, PageColour);
        var rows = new GameObject("Rows", panel.Transform);
        rows.Transform.LocalPosition = new Vector3(-PageSize / 2, 0);
        OnlineUi.IconButton(panel.Transform, "Back", new Vector2(-PageSize.X / 2 + 60, PageSize.Y / 2 - 40), SmallButton, UiArtNames.IconBack, () => panel.SetActive(false));
        panel.SetActive(false);
        return (panel, rows.Transform);
    }

    private static void BuildFeature(TesterMode tester, Transform page)
    {
        tester.featureName = OnlineUi.Label(page, "FeatureName", new Vector2(PageSize.X / 2, RowTop - 20), RowLabel, 44);
        tester.featuresPrefabParent = page;
        tester.featureButtonPrefab = parent =>
        {
            var index = tester.featuresButtonList.Count;
            var rowObject = SceneUi.Rect(parent!, "FeatureRow", Row(LabelColumn, index + 1), RowLabel);
            var row = rowObject.AddComponent<TesterModeFeatureDataBtn>();
            row.featureName = SceneUi.Text(rowObject, 36);
            row.Amount = OnlineUi.Label(rowObject.Transform, "Amount", new Vector2(AmountColumn - LabelColumn, 0), RowAmount, 36);
            row.button = OnlineUi.TextButton(rowObject.Transform, "Plus", new Vector2(PlusColumn - LabelColumn, 0), SmallButton, "+", row.increseAmount, plainText: true);
            return rowObject;
        };
        tester.featureApplyBtn = OnlineUi.TextButton(page, "ApplyFeature", Row(ActionColumn, 1), WideButton, "Apply", () => { });
    }

    private static void BuildBusinessOffer(TesterMode tester, Transform page)
    {
        var offer = page.GameObject.AddComponent<TesterModeBusinessOffer>();
        offer.testerMode = tester;
        offer.restaurantStatus = Fields(page, "BusinessUnlock", 5, 0, "Restaurants unlocked");
        offer.isActive = Fields(page, "BusinessActive", 1, 1, "Active (1)")[0];
        offer.activePackageIndex = Fields(page, "BusinessIndex", 1, 2, "Offer index")[0];
        offer.status = Fields(page, "BusinessStatus", BusinessStatusFields, 3, "Offer statuses");
        (string Label, Action Click)[] actions =
        [
            ("Unlock restaurants", offer.UnlockingTheRestaurant),
            ("Set active", offer.ConfirmIsACTIVE),
            ("Set offer index", offer.ConfirmActivePanelIndex),
            ("Set offer statuses", offer.ConfirmStatus),
            ("Clear business offer", offer.ClearDate),
        ];
        Actions(page, actions, 0);
    }

    private static void BuildUtensilOffer(TesterMode tester, Transform page)
    {
        var offer = page.GameObject.AddComponent<TesterModeKU>();
        offer.testerMode = tester;
        offer.restaurantId = Fields(page, "UtensilRestaurant", 1, 0, "Restaurant")[0];
        offer.status = Fields(page, "UtensilStatus", TesterModeKU.PizzaStatuses, 1, "Package statuses");
        offer.isActive = Fields(page, "UtensilActive", 1, 2, "Active")[0];
        offer.activePackageIndex = Fields(page, "UtensilIndex", 1, 3, "Offer index")[0];
        (string Label, Action Click)[] actions =
        [
            ("Choose restaurant", offer.WhichRestaurant),
            ("Set statuses", offer.ConfirmStatus),
            ("Set active", offer.ConfirmIsACTIVE),
            ("Set offer index", offer.ConfirmActivePanelIndex),
            ("Clear end time", offer.ClearDate),
            ("Clear items", offer.ClearkitchenIndexes),
            ("Apply utensil offer", offer.ApplyChanges),
        ];
        Actions(page, actions, 0);
    }

    /// <summary>A row of small number fields on the right half of a feature page.</summary>
    private static InputField[] Fields(Transform page, string name, int count, int row, string label)
    {
        OnlineUi.Label(page, name + "Label", new Vector2(OfferLabelColumn, RowTop + row * OfferRowStep), RowLabel with { X = 300 }, 30, label);
        return Enumerable.Range(0, count)
            .Select(i => OnlineUi.Field(page, name + i, new Vector2(OfferFieldColumn + i * (SmallButton.X + 10), RowTop + row * OfferRowStep), SmallButton, 4))
            .ToArray();
    }

    private static void Actions(Transform page, (string Label, Action Click)[] actions, int firstRow)
    {
        for (var i = 0; i < actions.Length; i++)
            OnlineUi.TextButton(page, actions[i].Label, new Vector2(OfferActionColumn, RowTop + (firstRow + i) * OfferRowStep), SmallButton with { X = 300 }, actions[i].Label, actions[i].Click, plainText: true);
    }

    private static Vector2 Row(float column, int row) => new(column, RowTop + RowStep * row);
}
