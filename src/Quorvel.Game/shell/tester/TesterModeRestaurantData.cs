using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Shell;

/// <summary>One row of the tester's restaurant page: its label and pending value.</summary>
public sealed class TesterModeRestaurantData : Behaviour
{
    public TextRenderer? Title;
    public TextRenderer? Amount;
}
