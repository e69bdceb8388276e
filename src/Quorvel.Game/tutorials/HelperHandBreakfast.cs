namespace Quorvel.Game.Tutorials;

/// <summary>Breakfast's hints; which hint shows when comes with the tutorials.</summary>
public sealed class HelperHandBreakfast : HelperHandController
{
}
