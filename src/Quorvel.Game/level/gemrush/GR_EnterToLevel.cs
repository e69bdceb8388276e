using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Level;

/// <summary>The Gem Rush dialog of the upgrade scene: enter the level, or learn that stars are missing.</summary>
public sealed class GR_EnterToLevel : Behaviour
{
    public GameObject? Panel;
    public ChangeLocalizedTxt? description;
    public Button? GoToLvl;
    public Button? GoToKitchen;
    public Button? Okey;
}
