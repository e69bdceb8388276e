namespace Quorvel.Game.Progression;

/// <summary>Tasks advanced when one of <see cref="elements"/> reaches a new level (only its first, when <see cref="firstLevelOnly"/>).</summary>
public sealed class InteriorTaskRule
{
    public int[] elements = [];
    public bool firstLevelOnly;
    public int[] tasks = [];
}
