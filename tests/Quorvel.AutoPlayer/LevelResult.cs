namespace Quorvel.AutoPlayer;

/// <summary>How a played level went, with every distinct error the game logged while it ran.</summary>
public readonly record struct LevelResult(int Level, bool Ended, int Stars, int Income, int[] Goals, int Satisfied, int Unsatisfied, int DessertsOrdered, int DessertsServed, int Xp, string[] Errors)
{
    public const double TimeLimitSeconds = 900;

    public bool Won => Stars > 0;

    public int FirstGoal => Goals[0];
}
