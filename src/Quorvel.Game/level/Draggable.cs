using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>An item the player drags in the kitchen; a dessert's count is how many remain.</summary>
public class Draggable : Behaviour
{
    public int countOfItem;
}
