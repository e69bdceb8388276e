/*
 * Fixes each reported event's position in the slug table, so reordering only one of the two would
 * send events under wrong slugs.
 */
namespace Quorvel.Game.Shell;

/// <summary>Positions in the slug table.</summary>
public enum MetrixEnum
{
    AchievmentTutorial = 0,
    AdsPathTutorial = 1,
    DessertInKitchenTutorial = 2,
    InteriorTutorial = 3,
    IntroInteriorTutorial = 4,
    KitchenTutorial = 5,
    LevelPanelTutorial = 6,
    PiggyTutorial = 7,
    progression = 8,
    Purchase = 9,
    RestaurantTutorial = 10,
    StartTutorial = 11,
    mainPiggyTutorial = 12,
}
