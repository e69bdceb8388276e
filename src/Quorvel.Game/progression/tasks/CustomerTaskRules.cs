namespace Quorvel.Game.Progression;

/// <summary>What a customer served in full does to the tasks.</summary>
public sealed class CustomerTaskRules
{
    public int[] tasks = [];
    public CharacterTaskRule[] characters = [];

    /// <summary>Advanced when the customer is shown happy.</summary>
    public int[] happy = [];

    public SatisfiedInARowRule? satisfiedInARow;
}
