namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>The Pizza kitchen's pictures by element level that the order bubbles show, level 1 first.</summary>
public interface IPizzaLooks
{
    IReadOnlyList<string> pizzaTrayEachLvl { get; }
    IReadOnlyList<string> friedCheeseReadyEachLvl { get; }
    IReadOnlyList<string> sodaReadyDragEachLvl { get; }
    IReadOnlyList<string> dessertEachLvl { get; }
}
