using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>The business offer's button: the offered restaurant's picture and the time left.</summary>
public sealed class GoToBusinessOffer : Behaviour
{
    public GameObject? businessOfferBtn;
    public Image? businessOfferImg;
    public TextRenderer? btnSliderTxtTextFontManager;
}
