/*
 * Fixes the numbers that index arrays such as tagName and tapItemAnimators and that draggables
 * carry as their kind, so renumbering a member changes what those entries and items mean.
 */
namespace Quorvel.Game.Economy;

public static partial class MainEnum
{
    /// <summary>The Breakfast stations and items: the index of every per-station array.</summary>
    public enum BreakfastKitchenware
    {
        juiceDispenser = 0,
        orangeJuice = 1,
        friedEggPan = 2,
        egg = 3,
        friedEggTabletop = 4,
        friedEggPlate = 5,
        eggToastPan = 6,
        eggToastTabletop = 7,
        eggToastPlate = 8,
        eggToast = 9,
        foodWarmer = 10,
        bacon = 11,
        cherryTomatoes = 12,
        beans = 13,
        croissantOven = 14,
        croissant = 15,
        waffle = 16,
    }
}
