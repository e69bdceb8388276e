using Quorvel.Engine.UI;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>A Ramen item: which meat or egg it is and its cooked picture.</summary>
public sealed class draggableRamen : Draggable
{
    public bool isBeef;
    public bool isChicken;
    public bool isEgg;
    public Image? cookedFoodSpite;
    public FoodsOfRamen? food;
}
