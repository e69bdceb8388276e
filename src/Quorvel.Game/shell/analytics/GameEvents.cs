using Quorvel.Engine;
using Quorvel.Engine.Platform;

namespace Quorvel.Game.Shell;

/// <summary>The events that go to both analytics services, in the shapes both expect.</summary>
public static class GameEvents
{
    public const string BusinessCurrency = "IRR";

    /// <summary>An ordinary level's start or end, mirrored to the attribution service's progression slug.</summary>
    public static void Progression(MetrixSlugs slugs, ProgressionStatus status, string restaurant, int level, int? score = null)
    {
        var services = World.Current.Services;
        services.Analytics.Progression(status, restaurant + EventIds.Separator + EventIds.ProgressionLevel(level), score);
        services.Attribution.NewEvent(slugs.Slug(MetrixEnum.progression), new Dictionary<string, string>
        {
            ["status"] = status.ToString(),
            ["Restaurant"] = restaurant,
            ["Lvl"] = level.ToString(System.Globalization.CultureInfo.InvariantCulture),
        });
    }

    /// <summary>A Gem Rush level's start or end, to the game-analytics service only.</summary>
    public static void GemRushProgression(ProgressionStatus status, string restaurant, int level, int? score = null) =>
        World.Current.Services.Analytics.Progression(status, restaurant + EventIds.Separator + EventIds.ProgressionGemRushLevel(level), score);

    /// <summary>A completed purchase: the business event, and the revenue in tenths with the remainder dropped.</summary>
    public static void Purchase(MetrixSlugs slugs, int price, string itemType, string itemId, string cartType)
    {
        var services = World.Current.Services;
        services.Analytics.Business(BusinessCurrency, price, itemType, itemId, cartType);
        services.Attribution.NewRevenue(slugs.Slug(MetrixEnum.Purchase), price / 10, itemId);
    }
}
