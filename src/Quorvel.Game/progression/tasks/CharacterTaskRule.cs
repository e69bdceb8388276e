using Quorvel.Game.Level;

namespace Quorvel.Game.Progression;

/// <summary>Tasks advanced when the served customer is one of <see cref="names"/>.</summary>
public sealed class CharacterTaskRule
{
    public CharacterNames[] names = [];
    public int[] tasks = [];
}
