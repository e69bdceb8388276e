/*
 * Tags start panels so PanelManager picks those for its active scene.
 */
namespace Quorvel.Game.Shell;

public enum PanelShowScene
{
    MAINSCENE = 0,
    KITCHEN = 1,
    CORE = 2,
}
