/*
 * Builds the restaurant entry dialog once and stores its changeable parts in the given
 * EnterRestaurant, which can then fill them for a chosen restaurant. Build lays out the picture,
 * dish slots, bars and buttons, then BuildUpdate adds the download controls to the same card.
 * Enter and Update occupy the same place, so one has to be hidden while the other shows. The panel
 * is hidden at the end, and its close button is handed back to the caller.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The entry panel of a playable restaurant: picture, name, dishes, the two progress bars, Enter.</summary>
public static class EntryPanelBuilder
{
    public const int SortOrder = 300;
    /// <summary>
    /// Sizes both arrays and drives the loop, so FoodSample[i] and questionMarks[i] belong to the
    /// same slot.
    /// </summary>
    private const int SampleCount = 3;
    private static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    private static readonly Vector2 CardSize = new(1200, 960);
    private static readonly Vector2 PictureCentre = new(300, 320);
    private static readonly Vector2 PictureSize = new(380, 380);
    private static readonly Vector2 FirstSampleCentre = new(640, 220);
    /// <summary>
    /// Slot centres fall at x 640, 810 and 980; with slots 140 wide this leaves 30 between
    /// neighbours.
    /// </summary>
    private const float SampleSpacing = 170f;
    private static readonly Vector2 SampleSize = new(140, 140);
    private static readonly Vector2 UpgradesBarCentre = new(820, 380);
    private static readonly Vector2 TasksBarCentre = new(820, 500);
    private static readonly Vector2 BarSize = new(420, 48);
    private static readonly Vector2 EnterCentre = new(600, 700);
    private static readonly Vector2 EnterSize = new(360, 120);
    private static readonly Vector2 CloseCentre = new(1150, 50);
    private static readonly Vector2 UpdateBarCentre = new(600, 600);
    private static readonly Vector2 UpdateBarSize = new(700, 44);
    private static readonly Vector2 UpdateCancelOffset = new(390, 0);
    private static readonly Vector2 BookCentre = new(150, 700);
    private static readonly Vector2 BookSize = new(120, 120);
    private static readonly Vector2 RewardBarCentre = new(640, 865);
    private const float RewardBarWidth = 820;

    /// <returns>The panel's close button, which the first-start tutorial holds.</returns>
    public static Engine.UI.Button Build(myReferenceManager hub, EnterRestaurant enter)
    {
        var (root, card) = Ui.Card("PanelEnter", SortOrder, CardSize, Dim);
        enter.PanelEnter = root;
        enter.restaurantNameChangingKeyTxt = Ui.CardTitle(card, CardSize.X, "restaurantName0", ProgressionHubBuilder.Table);
        enter.EnterRestaurantPic = Ui.Picture(card, "EnterRestaurantPic", PictureCentre, PictureSize, null);
        enter.FoodSample = new Engine.UI.Image[SampleCount];
        enter.questionMarks = new GameObject[SampleCount];
        for (var i = 0; i < SampleCount; i++)
        {
            var slot = Ui.Picture(card, "FoodSample" + i, FirstSampleCentre + new Vector2(i * SampleSpacing, 0), SampleSize, UiArtNames.LevelTile).GameObject;
            // The dish has no picture yet and fills the same rectangle as the question mark added
            // next. Both are left active, so the code that fills the slot decides which is seen.
            enter.FoodSample[i] = Ui.AddPicture(Ui.FullRect(slot.Transform, "FoodSampleDish" + i), null);
            enter.questionMarks[i] = Ui.AddText(Ui.FullRect(slot.Transform, "QuestionMark" + i), 80, "?", Color.White).GameObject;
        }
        (enter.SliderUpgrades, enter.percentageUpgradesText) = Bar(card, "Upgrades", UpgradesBarCentre);
        (enter.SliderTasks, enter.percentageTasksText) = Bar(card, "Tasks", TasksBarCentre);
        // The handler is empty, so a click does nothing until a listener is set through
        // enter.EnterRestaurantBtn.
        enter.EnterRestaurantBtn = Ui.TextButton(card, "EnterRestaurantBtn", EnterCentre, EnterSize, () => { }, key: "Enter", label: ProgressionHubBuilder.ButtonLabel);
        enter.BookButton = Ui.IconButton(card, "BookButton", BookCentre, BookSize, UiArtNames.IconCookbook, enter.OpenRelatedBook).GameObject;
        BuildUpdate(hub, enter, root, card);
        RewardBarBuilder.Build<RewardBarInMain>(card, RewardBarCentre, RewardBarWidth, hub, isMain: true);
        // Closing goes through the hub's panel manager, looked up at click time; when there is
        // none the click does nothing and the panel stays open.
        var close = Ui.CloseButton(card, CloseCentre, () => hub.panelManager?.ClosePanels(root));
        root.SetActive(false);
        return close;
    }

    /// <summary>The update of a downloadable restaurant: its button in Enter's place and its download bar.</summary>
    private static void BuildUpdate(myReferenceManager hub, EnterRestaurant enter, GameObject root, Transform card)
    {
        // Has the centre and size of the Enter button, so it is hidden at once to leave Enter
        // visible and clickable.
        enter.UpdateRestaurantBtn = Ui.TextButton(card, "UpdateRestaurantBtn", EnterCentre, EnterSize, () => { }, key: "Update", look: UiArtNames.ButtonBlue);
        enter.UpdateRestaurantBtn.GameObject.SetActive(false);
        // Sits on the panel's root rather than on the bar, which is switched off below.
        var update = root.AddComponent<DownloadingAddressableUpdate>();
        (update.myRefs, update.enterRestaurant) = (hub, enter);
        var bar = Ui.FillBar(card, "UpdateBar", UpdateBarCentre, UpdateBarSize, UiArtNames.BarFillGreen);
        (update.updateBarParent, update.updateBar) = (bar.GameObject, bar.Slider!.GameObject);
        // A child of the bar, so it shows and hides with it. The bar reaches 350 from its centre,
        // so an offset of 390 puts the button 40 beyond the right end.
        Ui.CloseButton(bar.Transform, UpdateCancelOffset, () => update.CancelDownloading(update.updateBarParent));
        bar.GameObject.SetActive(false);
        // Mind the names: enter.updateBar is the whole bar, the same object as
        // update.updateBarParent, while update.updateBar is only the slider inside it.
        enter.updateBar = bar.GameObject;
        enter.downloadingAddressableUpdate = update;
    }

    /// <summary>
    /// The key serves both as the label's text key and as the prefix of the object names, so it
    /// must be unique within the card. The label is centred 50 above the bar, and the percentage
    /// lies over the bar and starts at 0.
    /// </summary>
    private static (SliderBarScript Bar, ChangeSmartLocalizedTxt Percent) Bar(Transform card, string key, Vector2 centre)
    {
        Ui.LocalizedText(card, key + "Label", centre - new Vector2(0, 50), new Vector2(420, 50), 34, key, table: ProgressionHubBuilder.Table);
        var slider = Ui.FillBar(card, key + "Bar", centre, BarSize, UiArtNames.BarFillGold);
        return (slider, Ui.AddFormattedText(Ui.FullRect(slider.Transform, key + "Percent"), 30, "Percent", ProgressionHubBuilder.Table, "0", Color.White));
    }
}
