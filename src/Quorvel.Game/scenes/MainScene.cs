/*
 * Puts the map scene together by calling the other builders in a fixed order. The hub comes first,
 * since nearly everything after it reads or fills its fields, then the street, then the panels
 * with their buttons at the screen's edges. Some calls need what an earlier one returned, such as
 * the street for the Christmas look or the piggy bank manager for the start panels, so check those
 * links before reordering.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes;

/// <summary>The restaurant map: the street with the five restaurants, the top bar, and the panels they open.</summary>
public static class MainScene
{
    public const string Name = SceneNames.MainScene;
    /// <summary>
    /// Buttons on the edges share one grid: x 75 on the left, with rows at 210, 370, 530, 690 and
    /// 850, and x 1850 on the right. A step of 160 leaves 40 between buttons 120 high. The right
    /// row at 210 belongs to the settings button.
    /// </summary>
    private static readonly Vector2 AchievementButtonCentre = new(1850, 370);
    private static readonly Vector2 DailyRewardButtonCentre = new(75, 210);
    private static readonly Vector2 AdsPathButtonCentre = new(75, 530);
    private static readonly Vector2 RoundButton = new(120, 120);
    private static readonly Vector2 BusinessOfferButtonCentre = new(1850, 850);
    private static readonly Vector2 BusinessOfferTimerOffset = new(-80, 90);
    private static readonly Vector2 BusinessOfferTimerSize = new(270, 48);
    private static readonly Vector2 RemoteSpecialOfferButtonCentre = new(75, 370);
    private static readonly Vector2 CandyCaneButtonCentre = new(75, 690);
    private static readonly Vector2 ChristmasOfferButtonCentre = new(75, 850);

    public static void Build()
    {
        var fonts = new GameObject("DiffrentFontSizes").AddComponent<DiffrentFontSizes>();
        fonts.languages = DiffrentFontSizes.Load();

        var datas = RestaurantDatasLoader.Load();
        // The templates are passed as a function because the hub they need does not exist until
        // this call makes it.
        var hub = ProgressionHubBuilder.Build<LocalizationRefsInMain>(datas, createMissingFiles: true, MapStartPanelsBuilder.Templates);
        var (street, streetPicture) = MapBuilder.Build(hub, datas);
        // The hub's enterRestaurant must have been set by the calls above.
        hub.enterRestaurant!.bookScript = BookPanelBuilder.Build(hub);
        ChristmasPanelsBuilder.BuildLook(hub, street, streetPicture);
        var achievements = AchievementPanelBuilder.Build(Ui.Layer("AchievementButton", TopBarBuilder.SortOrder).Transform, AchievementButtonCentre, RoundButton, hub.achievementsManager!, isMain: true, hub.panelManager);
        // Takes the achievements panel's result, so it has to follow that builder.
        MapTutorialBuilder.BuildAchievement(hub.helpMainManager!, hub.achievementsManager!, achievements);
        DailyRewardPanelBuilder.Build(hub, Ui.Layer("DailyRewardButton", TopBarBuilder.SortOrder).Transform, DailyRewardButtonCentre, RoundButton);
        AdsPathPanelBuilder.Build(hub, Ui.Layer("AdsPathButton", TopBarBuilder.SortOrder).Transform, AdsPathButtonCentre);
        // Decided on the map, before any upgrade scene shows a Gem Rush panel.
        new GameObject("GR_UserStateIdentifier").AddComponent<GR_UserStateIdentifier>().myRef = hub;
        // The argument is evaluated first, so the credits exist before the settings panel gets the
        // action that opens them.
        OnlinePanelsBuilder.Build(hub, MainSceneExtrasBuilder.BuildCredits());
        MainSceneExtrasBuilder.BuildSurvey();
        var piggyBankManager = PiggyBankPanelBuilder.Build(hub, PiggyBankPanelBuilder.MapButtonCentre);
        SpecialOfferPanelBuilder.Build(hub);
        BusinessOfferPanelBuilder.Build(hub, BusinessOfferButtonCentre, BusinessOfferTimerOffset, BusinessOfferTimerSize);
        RemoteSpecialOfferPanelBuilder.Build(hub, RemoteSpecialOfferButtonCentre);
        CandyCanePanelBuilder.Build(hub, CandyCaneButtonCentre);
        ChristmasPanelsBuilder.BuildOffer(hub, ChristmasOfferButtonCentre);
        if (DeveloperMode.IsOn)
            TesterPanelBuilder.Build(hub);
        // Runs last, when the hub has been filled by the builders above.
        MapStartPanelsBuilder.Build(hub, piggyBankManager);
    }
}
