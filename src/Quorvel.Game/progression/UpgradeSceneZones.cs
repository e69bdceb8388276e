namespace Quorvel.Game.Progression;

/// <summary>The two halves of a restaurant's upgrade scene.</summary>
public enum UpgradeSceneZones
{
    Interior = 0,
    Kitchen = 1,
}
