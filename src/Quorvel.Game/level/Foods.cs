using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Level;

/// <summary>Base of each restaurant's kitchen stations: the dessert shelf and the burn timer the level reads.</summary>
public abstract class Foods : Behaviour
{
    public const float BurnSeconds = 10f;

    public Image[] dessert = [];
    public Image? dessertDrag;
    public float remainTimeToBurn;
    public int incomeOfSideOrder2;

    /// <summary>Lays out the counter for the current upgrade levels.</summary>
    public abstract void ArrangeDeskEleman();
}
