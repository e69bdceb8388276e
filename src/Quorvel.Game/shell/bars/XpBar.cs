using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Shell;

/// <summary>Holds the top bar's experience slider and its text.</summary>
public sealed class XpBar : Behaviour
{
    public SliderBarScript? sliderBarScript;
    public TextRenderer? menuBarXpText;
}
