using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Shell;

/// <summary>A generated button of the tester panel that opens one restaurant's page.</summary>
public sealed class TesterModeRestaurantDataBtn : Behaviour
{
    public Button? button;
    public int id;
    public TextRenderer? restaurantName;
}
