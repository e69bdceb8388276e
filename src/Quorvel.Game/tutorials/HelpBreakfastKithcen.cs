namespace Quorvel.Game.Tutorials;

/// <summary>Breakfast's kitchen tutorial in the upgrade scene.</summary>
public sealed class HelpBreakfastKithcen : TutorialController
{
}
