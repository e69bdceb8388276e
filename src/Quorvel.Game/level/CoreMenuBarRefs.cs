using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Level;

/// <summary>The level's top bar: the goal bar of an ordinary level or the gem bar of a Gem Rush level.</summary>
public sealed class CoreMenuBarRefs : Behaviour
{
    public GameObject GR_Bar = null!;
    public GameObject starBar = null!;
    public TextRenderer gemAmountTxt = null!;
}
