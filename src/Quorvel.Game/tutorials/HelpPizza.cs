namespace Quorvel.Game.Tutorials;

/// <summary>Pizza's first-level tutorial.</summary>
public sealed class HelpPizza : TutorialController
{
}
