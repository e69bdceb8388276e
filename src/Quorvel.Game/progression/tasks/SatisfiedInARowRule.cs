namespace Quorvel.Game.Progression;

/// <summary>The restaurant counts satisfied customers in a row and advances <see cref="task"/> once the count reaches <see cref="atLeast"/>.</summary>
public sealed class SatisfiedInARowRule
{
    public int atLeast;
    public int task;
}
