using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game;

/// <summary>
/// What shared code asks a restaurant instead of naming it. Each restaurant has one, beside its kitchen,
/// and <see cref="QuorvelGame.Restaurants"/> lists them by restaurant index.
/// </summary>
public interface IRestaurant
{
    /// <summary>Its index in every per-restaurant array.</summary>
    int Index { get; }

    RestaurantPalette Room { get; }

    void RegisterArt(ArtBook book);

    /// <summary>Paints the dish on its shopfront's round sign.</summary>
    void PaintSign(Pen pen);

    /// <summary>Its shopfront on the map.</summary>
    string MapBuilding { get; }

    string UpgradeBackdrop { get; }

    /// <summary>The achievement that counts its stars.</summary>
    int StarAchievement { get; }

    /// <summary>Whether the developer shortcut opens all its levels.</summary>
    bool DeveloperOpensLevels { get; }

    /// <summary>Its shortcut on the tester panel's operations page, if it has one.</summary>
    (string Label, Action<DataManager> Run)? TesterOperation { get; }

    TaskScript AddTasks(GameObject holder);

    /// <summary>The dish variant a main-dish delivery of this kind is, for the every-dish achievement; null for other kinds.</summary>
    AchievementsFullfill.DishEnum? ServedDish(int kind, ServedToppings toppings);
}
