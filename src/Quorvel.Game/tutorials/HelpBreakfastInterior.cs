namespace Quorvel.Game.Tutorials;

/// <summary>Breakfast's interior tutorial in the upgrade scene.</summary>
public sealed class HelpBreakfastInterior : TutorialController
{
}
