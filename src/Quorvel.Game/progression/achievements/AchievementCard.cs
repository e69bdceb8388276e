using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Progression;

/// <summary>One achievement's card: the next tier's description and rewards, its bar, three stars and the claim button.</summary>
public sealed class AchievementCard : Behaviour
{
    public GameObject[] star = [];
    public GameObject CoinObj = null!;
    public GameObject GemObj = null!;
    public GameObject XpObj = null!;
    public GameObject SliderObj = null!;
    public GameObject TikClaimed = null!;
    public TextRenderer coin = null!;
    public TextRenderer gem = null!;
    public TextRenderer xp = null!;
    public SliderBarScript sliderBar = null!;
    public Button btnClaim = null!;
    public ChangeLocalizedTxt keyChangingTxtDescription = null!;
    public TextFontManager progressTextFontManager = null!;

    /// <summary>Which data entry the card shows.</summary>
    public int dataIndex;

    public Vector2 ClaimPosition => btnClaim.Transform.WorldCenter;
}
