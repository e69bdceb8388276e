namespace Quorvel.Game.Level;

/// <summary>A restaurant's level-table reader: fills the roster's order grids with the level's rows.</summary>
public interface ILevelRowReader
{
    void fileToDataScriptableObject();
}
