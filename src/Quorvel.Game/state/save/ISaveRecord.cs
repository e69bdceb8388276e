namespace Quorvel.Game.State;

/// <summary>The root record of a save file, which the loader keeps in the ranges its key table gives.</summary>
public interface ISaveRecord
{
    void KeepInRange(LoadedRange range);
}
