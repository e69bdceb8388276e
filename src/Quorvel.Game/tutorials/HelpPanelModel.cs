using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// The tutorial's speech panel as built in the scene: the speech box with its text, guide pictures and
/// arrows, the focus frame over a dark layer, and the hand with its tap point and drag target.
/// </summary>
public sealed class HelpPanelModel : Behaviour
{
    public const int ArrowLeft = 0, ArrowUp = 1, ArrowRight = 2, ArrowDown = 3;

    public int Id;
    public string PanelName = "";
    public TextRenderer TextDescription = null!;
    public ChangeLocalizedTxt changingKeyTextDescription = null!;
    public RectLayout PanelTransform = null!;
    public RectLayout HandTransform = null!;
    public RectLayout TargetTransform = null!;
    public string TargetSkeleton = "";
    public SkeletonAnimation HandSkeleton = null!;
    public GameObject LeftSide = null!;
    public GameObject RightSide = null!;

    /// <summary>In the order left, up, right, down.</summary>
    public GameObject[] ArrowDirection = [];
    public bool HasTabSkip;
    public bool HasFocus;
    public bool HasHandAnime;
    public GameObject FocusBlackBg = null!;
    public Transform FocusBox = null!;
    public HandAnimationType HandType;

    /// <summary>
    /// Lays the speech box on its anchors; the step's size is added to what the anchors span, so a box on
    /// one anchor point takes that size and a box stretched between anchors with size zero fills them.
    /// </summary>
    public void PlaceSpeechBox(HelpPanelInfo r) =>
        PanelTransform.Set(HelpPanelInfo.Pair(r.anchorsPanelMin), HelpPanelInfo.Pair(r.anchorsPanelMax), System.Numerics.Vector2.Zero, HelpPanelInfo.Pair(r.ScalePanel));

    /// <summary>The place of an arrow in <see cref="ArrowDirection"/>; −1 for none.</summary>
    public static int ArrowIndex(ArrowPoint arrow) => arrow switch
    {
        ArrowPoint.Left => ArrowLeft,
        ArrowPoint.Up => ArrowUp,
        ArrowPoint.Right => ArrowRight,
        ArrowPoint.Down => ArrowDown,
        _ => -1,
    };
}
