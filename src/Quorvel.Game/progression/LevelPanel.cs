using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Progression;

/// <summary>The level panel's objects: the grid the tiles go under and its scroll view.</summary>
public sealed class LevelPanel : Behaviour
{
    public GameObject[] lvlpanel = [];
    public ScrollView? scrollLevels;
    public LayoutGroup? panelBtnLevels;
    public TextRenderer? sumStarTxt;
    public GameObject? SumStar;
}
