/*
 * Groups the scene objects that GemRush.GR_StartPanel_UI shows, animates and closes; they start
 * null despite their types, so they must be assigned before that routine runs.
 */
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;

namespace Quorvel.Game.Level;

/// <summary>The Gem Rush start panel's parts.</summary>
public sealed class GR_StartPanelRefs
{
    public GameObject panel = null!;
    public Animator startLevelNote = null!;
    public Animator startLevelCharecter = null!;
    public Animator startLevelSlider = null!;
    public Animator startLevelPanel = null!;
    public TextRenderer MaxGemAmountText = null!;
    public SkeletonAnimation Gems = null!;
}
