using Quorvel.Engine;

namespace Quorvel.Game.Progression;

/// <summary>The map's restaurant entry panel.</summary>
public sealed class EnterRestaurant : Behaviour
{
    public Engine.UI.Button? EnterRestaurantBtn;
    public Engine.UI.Button? UpdateRestaurantBtn;
    public GameObject? PanelEnter;
}
