using Quorvel.Engine;
using Quorvel.Engine.Platform;

namespace Quorvel.Game.Shell;

/// <summary>The events that go to both analytics services, in the shapes both expect.</summary>
public static class GameEvents
{
    public const string BusinessCurrency = "IRR";

    /// <summary>A level start or end; ordinary levels are mirrored to the attribution service's progression slug.</summary>
    public static void Progression(MetrixSlugs slugs, ProgressionStatus status, string restaurant, int level, int? score = null, bool gemRush = false)
    {
        var services = World.Current.Services;
        var tag = gemRush ? EventIds.ProgressionGemRushLevel(level) : EventIds.ProgressionLevel(level);
        services.Analytics.Progression(status, restaurant + EventIds.Separator + tag, score);
        if (gemRush)
            return;
        services.Attribution.NewEvent(slugs.Slug(MetrixEnum.progression), new Dictionary<string, string>
        {
            ["status"] = status.ToString(),
            ["Restaurant"] = restaurant,
            ["Lvl"] = level.ToString(System.Globalization.CultureInfo.InvariantCulture),
        });
    }

    /// <summary>A completed purchase: the business event, and the revenue in tenths with the remainder dropped.</summary>
    public static void Purchase(MetrixSlugs slugs, int price, string itemType, string itemId, string cartType)
    {
        var services = World.Current.Services;
        services.Analytics.Business(BusinessCurrency, price, itemType, itemId, cartType);
        services.Attribution.NewRevenue(slugs.Slug(MetrixEnum.Purchase), price / 10, itemId);
    }
}
