/*
 * Builds the tester tools: an invisible corner button that calls TesterMode.Activating, a password
 * dialog and a panel of stacked pages. BuildPanel creates all pages first and then fills each by
 * its index, which the home buttons and OpenPage also rely on. Restaurant and feature rows are not
 * built up front; the builder stores factories on TesterMode that make a row when called. Two of
 * the features open sub-panels with their own components instead of the shared feature page.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes;

/// <summary>The developer builds' tester panel: a hidden corner control, the password box and the panel's six pages.</summary>
public static class TesterPanelBuilder
{
    /// <summary>
    /// The corner control uses this order and both dialogs one more, so an open dialog covers the
    /// control.
    /// </summary>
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
    private static readonly Vector2 WideButton = new(420, 82);
    private static readonly Vector2 SmallButton = new(100, 66);
    private static readonly Vector2 OperationButton = new(560, 82);
    private static readonly Vector2 RowLabel = new(460, 70);
    private static readonly Vector2 RowAmount = new(220, 70);
    private const float RowTop = 70;
    // A row is taller than its buttons, so buttons one above the other never touch.
    private const float RowStep = 95;
    /// <summary>
    /// Column values are centres. With the widths above, a row runs label 30 to 490, amount 510 to
    /// 730, plus 750 to 850, reset 870 to 970 and action 1040 to 1460, inside a page 1500 wide.
    /// </summary>
    private const float LabelColumn = 260;
    private const float AmountColumn = 620;
    private const float PlusColumn = 800;
    private const float ResetColumn = 920;
    private const float ActionColumn = 1250;
    private const float OperationColumn = 1180;
    private const float FeatureListColumn = 250;
    /// <summary>
    /// This and the next value are positions in FeaturePages; moving an entry there means changing
    /// them too, or the wrong features get the sub-panels.
    /// </summary>
    private const int BusinessOfferPage = 2;
    private const int UtensilOfferPage = 3;
    private const float OfferLabelColumn = 180;
    private const float OfferFieldColumn = 400;
    private const float OfferActionColumn = 1330;
    /// <summary>
    /// Tighter than the normal row step, but still 10 more than the 66-high buttons and fields of
    /// these panels.
    /// </summary>
    private const float OfferRowStep = 76;
    private const int BusinessStatusFields = 6;
    private const int HomePage = 0;
    /// <summary>
    /// The last page index. BuildPanel creates this many pages plus one, so a page added after it
    /// must raise that count.
    /// </summary>
    private const int TestOperationsPage = 6;
    private static readonly Color PageColour = Color.FromHex("#FFF8EA");

    /// <summary>
    /// A row's position is the number passed to ChangePlayerData and ResetPlayerData, so the order
    /// here has to match their cases.
    /// </summary>
    private static readonly string[] PlayerRows = ["Coins", "Gems", "Player level"];
    /// <summary>
    /// The position is passed to ChangeRestaurantLvls and also indexes restaurantDataItems, so
    /// reordering the labels alone would mislabel the values.
    /// </summary>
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
        // Lives on its own object, outside the dialogs, so hiding the panel does not disable it.
        var tester = new GameObject("TesterMode").AddComponent<TesterMode>();
        tester.myRef = hub;
        var corner = Ui.Layer("TesterControl", SortOrder);
        var control = Ui.Node(corner.Transform, "TesterHiddenControl", HiddenControlCentre, HiddenControlSize);
        // Invisible, but still a target for taps.
        Ui.AddPicture(control, null, Color.Clear);
        Ui.AddButton(control, tester.Activating);
        BuildPassword(tester);
        BuildPanel(tester);
    }

    /// <summary>
    /// Checking the text is left to TesterMode.CheckPassword; this just gives it the dialog, the
    /// input field and the message for a wrong entry.
    /// </summary>
    private static void BuildPassword(TesterMode tester)
    {
        var (root, card) = Ui.Dialog("TesterPassword", PasswordSize, "Password", sortOrder: SortOrder + 1);
        tester.getPassWordPanel = root;
        tester.inputfield = Ui.Field(card, "PasswordField", PasswordFieldCentre, FieldSize, 64);
        var wrong = Ui.LocalizedText(card, "WrongPassword", WrongCentre, FieldSize, 36, "Wrong password", Color.FromHex("#C0392B"));
        tester.passIsWrong = wrong.GameObject;
        Ui.TextButton(card, "PasswordOk", PasswordOkCentre, WideButton, tester.CheckPassword, key: "Ok");
    }

    private static void BuildPanel(TesterMode tester)
    {
        var (root, card) = Ui.Dialog("TesterPanel", PanelSize, "Tester", tester.Close, sortOrder: SortOrder + 1);
        tester.mainPanel = root;
        // ToArray keeps the pages from being built again by the later uses. Each entry is a page's
        // inner Rows node, on which content is placed, while the page itself is that node's
        // parent.
        var rows = Enumerable.Range(0, TestOperationsPage + 1).Select(i => Page(card, i, tester)).ToArray();
        // Pages are switched on and off by the outer object, so the background and back button go
        // with the rows.
        tester.pages = rows.Select(r => r.Parent!.GameObject).ToArray();
        BuildHome(tester, rows[HomePage]);
        BuildPlayer(tester, rows[1]);
        tester.prefabsParent = rows[2];
        // The row is taken from the list's length at the moment of the call. The caller must add
        // each button to the list before asking for the next, or two share a row.
        tester.restaurantButtonPrefab = parent => RestaurantButton(parent, tester.buttonList.Count);
        BuildRestaurant(tester, rows[3]);
        BuildFeatureList(tester, rows[4]);
        BuildFeature(tester, rows[5]);
        BuildTestOperations(tester, rows[TestOperationsPage]);
        // Comes last, when all the pages and the fields on them have been assigned.
        tester.GoToHome();
    }

    /// <summary>A page of the panel; its rows are laid out from its top-left corner.</summary>
    private static Transform Page(Transform card, int index, TesterMode tester)
    {
        var page = Ui.Node(card, "Page" + index, PageCentre, PageSize);
        // Pages open over the one they were opened from, so each covers what lies below it.
        Ui.AddPicture(page, null, PageColour);
        var content = Ui.TopLeftOrigin(page.Transform, "Rows");
        // Home has nothing to go back to. On the other pages the offset from the centre, (-690,
        // 340), puts the button in the bottom-left corner.
        if (index != HomePage)
            Ui.IconButton(page.Transform, "Back", new Vector2(-PageSize.X / 2 + 60, PageSize.Y / 2 - 40), SmallButton, UiArtNames.IconBack, tester.GoToHome);
        return content.Transform;
    }

    /// <summary>
    /// The numbers given to HomeBtn are one less than the index of the page BuildPanel fills for
    /// that label: 0, 1 and 3 stand beside pages 1, 2 and 4.
    /// </summary>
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
            ("Tutorial editor", () => Engine.Scenes.Load(TutorialEditorScene.Name)),
        ];
        // The position in the list is also the row. The two switches below use rows 3 and 4 to sit
        // beside the log overlay and analytics buttons, so reordering the list means changing
        // those numbers.
        for (var i = 0; i < buttons.Length; i++)
            Ui.TextButton(page, buttons[i].Label, Row(LabelColumn + 200, i), WideButton, buttons[i].Click, text: buttons[i].Label, look: UiArtNames.ButtonBlue);
        Ui.TextButton(page, "Test operations", Row(ActionColumn, 0), WideButton, () => OpenPage(tester, TestOperationsPage), text: "Test operations", look: UiArtNames.ButtonBlue);
        (tester.logManagerOnBtn, tester.logManagerOffBtn) = Switch(page, "LogOverlay", 3);
        (tester.GAOnBtn, tester.GAOffBtn) = Switch(page, "Analytics", 4);
    }

    /// <summary>
    /// Shows the target before hiding home. Missing entries are skipped, but an index outside the
    /// array throws. The page's back button returns through GoToHome.
    /// </summary>
    private static void OpenPage(TesterMode tester, int index)
    {
        tester.pages[index]?.SetActive(true);
        tester.pages[HomePage]?.SetActive(false);
    }

    /// <summary>The handlers' shortcuts for testing a restaurant's later levels, the data reset and the package scenes' reload.</summary>
    private static void BuildTestOperations(TesterMode tester, Transform page)
    {
        // Relies on Build having set myRef before the panel is built.
        var hub = tester.myRef!;
        var reset = tester.GameObject.AddComponent<ResetData>();
        reset.myRef = hub;
        // OfType drops the restaurants without an operation, so the rest close up: if the second
        // of three has none, the third gets the second row.
        var buttons = QuorvelGame.Restaurants.Select(r => r.TesterOperation).OfType<(string Label, Action<DataManager> Run)>().ToArray();
        for (var i = 0; i < buttons.Length; i++)
        {
            // Copied into a local because the handler runs after the loop. Reading buttons[i]
            // inside it would use the final value of i, which is past the end. The data manager,
            // by contrast, is meant to be looked up at the click.
            var run = buttons[i].Run;
            Ui.TextButton(page, buttons[i].Label, Row(LabelColumn + 200, i), OperationButton, () => run(hub.DataManager!), text: buttons[i].Label, look: UiArtNames.ButtonBlue);
        }
        Ui.TextButton(page, "Reset save data", Row(OperationColumn, 0), OperationButton, reset.ResetMainData, text: "Reset save data", look: UiArtNames.ButtonRed);
        Ui.TextButton(page, "Reload package scenes", Row(OperationColumn, 1), OperationButton, () => ReloadPackageScenes(hub), text: "Reload package scenes", look: UiArtNames.ButtonBlue);
    }

    /// <summary>The active restaurant's package scenes, one after the other; chosen on the restaurants page.</summary>
    private static void ReloadPackageScenes(myReferenceManager hub)
    {
        // Each click makes a new object, and the data manager has to be set on it before
        // ReloadScene starts.
        var reload = new GameObject("reloadTest").AddComponent<reloadTest>();
        reload.DataManager = hub.DataManager;
        reload.ReloadScene();
    }

    /// <summary>
    /// Both pictures share one spot, 200 right of the amount column, so they show a state properly
    /// just when one of them is visible. They are indicators; the button on the same row does the
    /// switching.
    /// </summary>
    private static (GameObject On, GameObject Off) Switch(Transform page, string name, int row)
    {
        var on = Ui.Picture(page, name + "On", Row(AmountColumn + 200, row), SmallButton, UiArtNames.IconCheck).GameObject;
        var off = Ui.Picture(page, name + "Off", Row(AmountColumn + 200, row), SmallButton, OnlineArtNames.MarkerOff).GameObject;
        return (on, off);
    }

    private static void BuildPlayer(TesterMode tester, Transform page)
    {
        for (var i = 0; i < PlayerRows.Length; i++)
        {
            // A fresh copy for each turn of the loop; the handlers would otherwise all see the
            // loop variable's final value, 3.
            var row = i;
            Ui.Text(page, PlayerRows[i], Row(LabelColumn, i), RowLabel, 38, PlayerRows[i]);
            // Writes into an array TesterMode already owns, which needs a slot for every entry in
            // PlayerRows.
            tester.playerDataAmountTxt[i] = Ui.Text(page, PlayerRows[i] + "Amount", Row(AmountColumn, i), RowAmount, 38);
            Ui.TextButton(page, PlayerRows[i] + "Plus", Row(PlusColumn, i), SmallButton, () => tester.ChangePlayerData(row), text: "+");
            Ui.TextButton(page, PlayerRows[i] + "Reset", Row(ResetColumn, i), SmallButton, () => tester.ResetPlayerData(row), text: "0", look: UiArtNames.ButtonRed);
        }
        Ui.TextButton(page, "ApplyPlayer", Row(ActionColumn, 0), WideButton, tester.ApplyPlayerDataChanges, key: "Apply");
    }

    /// <summary>
    /// Called through the factory set in BuildPanel. The click action is empty here, and the button
    /// is handed to the row component along with its label.
    /// </summary>
    private static GameObject RestaurantButton(Transform? parent, int index)
    {
        var button = Ui.TextButton(parent!, "RestaurantButton", Row(LabelColumn + 200, index), WideButton, () => { }, text: "", look: UiArtNames.ButtonBlue);
        var row = button.GameObject.AddComponent<TesterModeRestaurantDataBtn>();
        row.button = button;
        // Takes the button's first child as its label, so it depends on TextButton placing the
        // text there.
        row.restaurantName = button.Transform.Children[0].GameObject.GetComponent<Engine.Rendering.TextRenderer>();
        return button.GameObject;
    }

    private static void BuildRestaurant(TesterMode tester, Transform page)
    {
        tester.restaurantName = Ui.Text(page, "RestaurantName", new Vector2(PageSize.X / 2, RowTop - 20), RowLabel, 44);
        // Items start on row 1, leaving the top of the page to the restaurant's name.
        for (var i = 0; i < RestaurantRows.Length; i++)
        {
            // Copied for the click handler, as the loop variable will have moved on by then.
            var row = i;
            var item = Ui.Node(page, RestaurantRows[i], Row(LabelColumn, i + 1), RowLabel).AddComponent<TesterModeRestaurantData>();
            item.Title = Ui.AddText(item.GameObject, 36, RestaurantRows[i]);
            item.Amount = Ui.Text(page, RestaurantRows[i] + "Amount", Row(AmountColumn, i + 1), RowAmount, 36);
            tester.restaurantDataItems[i] = item;
            Ui.TextButton(page, RestaurantRows[i] + "Plus", Row(PlusColumn, i + 1), SmallButton, () => tester.ChangeRestaurantLvls(row), text: "+");
        }
        Ui.TextButton(page, "ApplyBase", Row(ActionColumn, 1), WideButton, tester.ApplyRestaurantBaseData, text: "Apply levels and stars");
        Ui.TextButton(page, "ApplyRestaurant", Row(ActionColumn, 2), WideButton, tester.ApplyRestaurantDataChanges, text: "Apply with kitchen");
        tester.resetRestaurantData = Ui.TextButton(page, "ResetRestaurant", Row(ActionColumn, 3), WideButton, tester.ResetRestaurantData, text: "Reset restaurant", look: UiArtNames.ButtonRed);
    }

    private static void BuildFeatureList(TesterMode tester, Transform page)
    {
        tester.featuresDataTitle = FeaturePages;
        // Up from Rows to the page and from there to the card, so the offer panels become siblings
        // of the pages and not children of the list.
        var card = page.Parent!.Parent!;
        var business = OfferPanel(card, "BusinessOfferPanel");
        var utensil = OfferPanel(card, "KitchenUtensilPanel");
        BuildBusinessOffer(tester, business.Rows);
        BuildUtensilOffer(tester, utensil.Rows);
        for (var i = 0; i < FeaturePages.Length; i++)
        {
            // Captured by the default case below, so each button keeps its own feature id after
            // the loop ends. The two offer ids show their ready-made sub-panels, and the other ids
            // ask TesterMode to fill the shared feature page.
            var id = i;
            Action open = id switch
            {
                BusinessOfferPage => () => business.Panel.SetActive(true),
                UtensilOfferPage => () => utensil.Panel.SetActive(true),
                _ => () => tester.CreateFeatureDataPanel(id),
            };
            Ui.TextButton(page, "Feature" + i, Row(FeatureListColumn + 200, i), WideButton, open, text: FeaturePages[i].Name, look: UiArtNames.ButtonBlue);
        }
    }

    /// <summary>An offer's sub-panel over the feature list, closed by its own back button.</summary>
    private static (GameObject Panel, Transform Rows) OfferPanel(Transform card, string name)
    {
        var panel = Ui.Picture(card, name, PageCentre, PageSize, null, PageColour).GameObject;
        var rows = Ui.TopLeftOrigin(panel.Transform, "Rows");
        // Just hides this panel, which uncovers the feature list again, while the back button of a
        // page goes all the way home.
        Ui.IconButton(panel.Transform, "Back", new Vector2(-PageSize.X / 2 + 60, PageSize.Y / 2 - 40), SmallButton, UiArtNames.IconBack, () => panel.SetActive(false));
        panel.SetActive(false);
        return (panel, rows.Transform);
    }

    private static void BuildFeature(TesterMode tester, Transform page)
    {
        tester.featureName = Ui.Text(page, "FeatureName", new Vector2(PageSize.X / 2, RowTop - 20), RowLabel, 44);
        tester.featuresPrefabParent = page;
        // Runs each time TesterMode needs a feature row, not while the panel is being built.
        tester.featureButtonPrefab = parent =>
        {
            // The list's length chooses the row, one down to clear the heading: the first goes to
            // row 1, at a height of 165. As with restaurants, each result must join the list
            // before the next call.
            var index = tester.featuresButtonList.Count;
            var rowObject = Ui.Node(parent!, "FeatureRow", Row(LabelColumn, index + 1), RowLabel);
            var row = rowObject.AddComponent<TesterModeFeatureDataBtn>();
            row.featureName = Ui.AddText(rowObject, 36);
            // Children are placed from the row's centre, which lies on the label column, so that
            // column is subtracted: 620 - 260 = 360, and 540 for the plus button.
            row.Amount = Ui.Text(rowObject.Transform, "Amount", new Vector2(AmountColumn - LabelColumn, 0), RowAmount, 36);
            row.button = Ui.TextButton(rowObject.Transform, "Plus", new Vector2(PlusColumn - LabelColumn, 0), SmallButton, row.increseAmount, text: "+");
            return rowObject;
        };
        tester.featureApplyBtn = Ui.TextButton(page, "ApplyFeature", Row(ActionColumn, 1), WideButton, () => { }, key: "Apply");
    }

    private static void BuildBusinessOffer(TesterMode tester, Transform page)
    {
        var offer = page.GameObject.AddComponent<TesterModeBusinessOffer>();
        offer.testerMode = tester;
        // Fields returns an array even for a single box, which is why the one-field lines below
        // take entry 0.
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
        // The number of boxes comes from TesterModeKU itself, so the row follows that constant.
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
        // Keeps the normal label height but narrows the width to 300, so the label ends at 330,
        // before the first field's edge at 350.
        Ui.Text(page, name + "Label", new Vector2(OfferLabelColumn, RowTop + row * OfferRowStep), RowLabel with { X = 300 }, 30, label);
        // Fields are 110 apart from centre to centre. The longest row here with a fixed count, the
        // six business statuses, ends at 1000, clear of the action buttons that begin at 1180.
        return Enumerable.Range(0, count)
            .Select(i => Ui.Field(page, name + i, new Vector2(OfferFieldColumn + i * (SmallButton.X + 10), RowTop + row * OfferRowStep), SmallButton, 4))
            .ToArray();
    }

    private static void Actions(Transform page, (string Label, Action Click)[] actions, int firstRow)
    {
        // One button per action going down from firstRow; the seven utensil actions end at a
        // height of 70 + 6 * 76 = 526.
        for (var i = 0; i < actions.Length; i++)
            Ui.TextButton(page, actions[i].Label, new Vector2(OfferActionColumn, RowTop + (firstRow + i) * OfferRowStep), SmallButton with { X = 300 }, actions[i].Click, text: actions[i].Label);
    }

    /// <summary>
    /// Turns a column and a zero-based row into a centre on the page: row 0 is at 70 and row 2 at
    /// 70 + 2 * 95 = 260.
    /// </summary>
    private static Vector2 Row(float column, int row) => new(column, RowTop + RowStep * row);
}
