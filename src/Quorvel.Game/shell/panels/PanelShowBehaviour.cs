/*
 * Tells PanelManager.ShowPanel whether the previous top panel stays active underneath.
 */
namespace Quorvel.Game.Shell;

public enum PanelShowBehaviour
{
    KEEP_PREVIOUS = 0,
    HIDE_PREVIOUS = 1,
}
