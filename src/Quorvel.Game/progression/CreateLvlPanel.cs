using Quorvel.Engine;

namespace Quorvel.Game.Progression;

/// <summary>The 40-level select panel of the upgrade scene.</summary>
public sealed class CreateLvlPanel : Behaviour
{
    public GameObject? levelPanel;
    public GameObject? SumStar;

    public void openLvlPanel() => levelPanel?.SetActive(true);
}
