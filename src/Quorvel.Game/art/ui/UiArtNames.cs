/*
 * Holds the names that tie a picture's painter to the code that asks for it. UiArt, UiControls and
 * UiIcons register painters under the single names, and the lists group names that are picked by
 * position or level. The values must stay different from one another, or two painters would claim
 * one name. Constants are compiled into the code that uses them, so an assembly built against an
 * old value keeps it until it is rebuilt.
 */
namespace Quorvel.Game.Art;

/// <summary>Names of the tokens, controls, panels and icons every screen shares.</summary>
public static class UiArtNames
{
    public const string Coin = "ui.coin";
    public const string Gem = "ui.gem";
    public const string StarFull = "ui.star.full";
    public const string StarEmpty = "ui.star.empty";
    public const string Xp = "ui.xp";
    public const string Heart = "ui.heart";
    public const string Candy = "ui.candy";

    /// <summary>
    /// Green, blue and red also appear in NoticeButtons, where the position counts; reordering
    /// these constants changes nothing there.
    /// </summary>
    public const string ButtonGreen = "ui.button.green";
    public const string ButtonBlue = "ui.button.blue";
    public const string ButtonRed = "ui.button.red";
    /// <summary>
    /// Painted as the green button under pen.Greyed(), so it keeps that button's shape and follows
    /// any change to it.
    /// </summary>
    public const string ButtonDisabled = "ui.button.disabled";
    /// <summary>
    /// Registered with Square, unlike the other buttons, which stretch with the width.
    /// </summary>
    public const string ButtonRound = "ui.button.round";

    /// <summary>The message box's buttons, in the order of its button colours: green, blue, red.</summary>
    public static readonly IReadOnlyList<string> NoticeButtons = [ButtonGreen, ButtonBlue, ButtonRed];

    public const string Panel = "ui.panel";
    public const string PanelRibbon = "ui.panel.ribbon";
    public const string BarFrame = "ui.bar.frame";
    /// <summary>
    /// Both fills run from y 16 to 84 inside a frame from 10 to 90, which leaves 6 units of frame
    /// above and below them.
    /// </summary>
    public const string BarFillGreen = "ui.bar.fill.green";
    public const string BarFillGold = "ui.bar.fill.gold";
    public const string OrderBubble = "ui.bubble.order";
    public const string TabOn = "ui.tab.on";
    public const string TabOff = "ui.tab.off";
    public const string PipOn = "ui.pip.on";
    public const string PipOff = "ui.pip.off";
    public const string LevelTile = "ui.level.tile";

    /// <summary>
    /// The four timer pictures come from one Ring painter with the same radii, so a coloured ring
    /// lies exactly over the track.
    /// </summary>
    public const string TimerTrack = "ui.timer.track";
    public const string TimerCooking = "ui.timer.cooking";
    public const string TimerReady = "ui.timer.ready";
    public const string TimerBurning = "ui.timer.burning";

    public const string IconPause = "ui.icon.pause";
    public const string IconPlay = "ui.icon.play";
    public const string IconSettings = "ui.icon.settings";
    public const string IconStore = "ui.icon.store";
    public const string IconAchievements = "ui.icon.achievements";
    public const string IconDailyReward = "ui.icon.daily-reward";
    public const string IconClose = "ui.icon.close";
    public const string IconLock = "ui.icon.lock";
    public const string IconClock = "ui.icon.clock";
    public const string IconCustomer = "ui.icon.customer";
    public const string IconBack = "ui.icon.back";
    public const string IconUpgrade = "ui.icon.upgrade";
    public const string IconCheck = "ui.icon.check";
    public const string IconPiggy = "ui.icon.piggy";
    public const string IconHome = "ui.icon.home";
    public const string IconKitchen = "ui.icon.kitchen";
    public const string IconInterior = "ui.icon.interior";
    public const string IconLevels = "ui.icon.levels";
    public const string IconCookbook = "ui.icon.cookbook";
    public const string IconVideo = "ui.icon.video";
    public const string IconSoundOn = "ui.icon.sound-on";
    public const string IconSoundOff = "ui.icon.sound-off";
    /// <summary>
    /// The closed bin; KitchenArtNames.TrashBinOpen names the one with the lid up, drawn on the
    /// same body.
    /// </summary>
    public const string TrashBin = "ui.trash-bin";
    public const string HintHand = "ui.hint-hand";
    public const string TagNew = "ui.tag.new";

    /// <summary>The upgrade scene's shelf under each kitchen element, finer with the element's level.</summary>
    public static readonly IReadOnlyList<string> Shelf = ArtNames.Levels("ui.shelf");

    public const string Smoke = "ui.fx.smoke";
    public const string Steam = "ui.fx.steam";
    public const string Sparkle = "ui.fx.sparkle";

    /// <summary>The coin piles a served customer leaves, in the order the seats' pile holders list them.</summary>
    public static readonly IReadOnlyList<string> Piles =
    [
        "ui.pile.coins", "ui.pile.coins.tip",
        "ui.pile.piggy", "ui.pile.piggy.tip",
        "ui.pile.candy", "ui.pile.candy.tip",
        "ui.pile.candy-piggy", "ui.pile.candy-piggy.tip",
        "ui.pile.gems", "ui.pile.gems.tip",
    ];
}
