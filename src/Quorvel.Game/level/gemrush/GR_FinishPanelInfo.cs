/*
 * Holds the scene objects GemRush drives when a level ends; they start null despite their types,
 * so they must be assigned before use.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Level;

/// <summary>The Gem Rush result panel's parts.</summary>
public sealed class GR_FinishPanelInfo
{
    public GameObject panel = null!;
    public TextRenderer gemAmountTxt = null!;
    public Button nextButton = null!;
    public SkeletonAnimation SaraSkeleton = null!;
    public SkeletonAnimation Gems = null!;
}
