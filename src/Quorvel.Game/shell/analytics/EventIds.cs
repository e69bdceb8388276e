namespace Quorvel.Game.Shell;

/// <summary>
/// The one place analytics ids are built: parts joined by ":" from general to particular
/// (feature, restaurant, item), and the few ids the game sends outside that grammar.
/// </summary>
public static class EventIds
{
    public const string Separator = ":";

    public const string EnterToMain = "Enter To Main";
    public const string TapOnPiggyBank = "Tap On Piggy Bank";
    public const string TapOnSpecialOffer = "Tap On Special Offer";
    public const string GiftCodeChest = "GiftCodeChest";
    public const string GetAchievement = "Get Achievement :";

    /// <summary>Ids sent exactly as the game always sent them, outside the grammar.</summary>
    public static readonly string[] Outliers = [EnterToMain, TapOnPiggyBank, TapOnSpecialOffer, GiftCodeChest];

    public static string Design(params string[] parts)
    {
        foreach (var part in parts)
        {
            if (string.IsNullOrEmpty(part) || part.Contains(Separator, StringComparison.Ordinal))
                throw new ArgumentException($"An event id part must be non-empty text without '{Separator}': '{part}'");
        }
        return string.Join(Separator, parts);
    }

    public static string GetTask(string restaurant, int task) => Design("Get Task", restaurant, task.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static string NotEnoughPanel(string currency, string action, string restaurant, string? element = null) =>
        element is null ? Design("NotEnoughPanel", currency, action, restaurant) : Design("NotEnoughPanel", currency, action, restaurant, element);

    /// <summary>A tutorial step; the first-start tutorial's name is spelt "Sart" in its ids.</summary>
    public static string TutorialStep(string tutorial, int step, params string[] scope) =>
        Design([tutorial + "Tutorial", .. scope, "step" + step]);

    public static string TutorialCompleted(string tutorial, params string[] scope) =>
        Design([tutorial + "Tutorial", .. scope, "stepCompleted"]);

    public static string RestaurantTutorialStep(string restaurant, int level, int step) =>
        TutorialStep("Restaurant", step, restaurant, "lvl" + level);

    public static string GemRushFinishLevel(string restaurant, int level) => Design("GemRush", "FinishLevel", restaurant, "lvl" + level);

    /// <summary>A tap in the upgrade scene's Gem Rush panel or dialog; the game's own detail parts keep their leading spaces.</summary>
    public static string GemRushClick(string restaurant, params string[] detail) => Design(["GemRush", "ClickOnGemRush", restaurant, .. detail]);

    public static string UpgradeSceneAction(string action, string restaurant) => "Upgrade Scene Action :" + action + Separator + restaurant;

    public static string AdsChest(int number) => "AdsChest" + number;

    public static string ProgressionLevel(int level) => "Lvl " + level;

    public static string ProgressionGemRushLevel(int level) => "gemRushLvl " + level;
}
