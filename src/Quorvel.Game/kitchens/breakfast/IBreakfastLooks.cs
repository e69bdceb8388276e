namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>The Breakfast kitchen's pictures by element level that the order bubbles show, level 1 first.</summary>
public interface IBreakfastLooks
{
    IReadOnlyList<string> firedEggCookedEachLvl { get; }
    IReadOnlyList<string> firedEggPlateEachLvl { get; }
    IReadOnlyList<string> eggToastCookedInPlateEachLvl { get; }
    IReadOnlyList<string> eggToastPlateEachLvl { get; }
    IReadOnlyList<string> cherryTomatoDragEachLvl { get; }
    IReadOnlyList<string> beanDragEachLvl { get; }
    IReadOnlyList<string> croissantReadyEachLvl { get; }
    IReadOnlyList<string> orangeJuiceReadyDragEachLvl { get; }
    IReadOnlyList<string> dessertEachLvl { get; }
}
