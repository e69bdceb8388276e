namespace Quorvel.AutoPlayer;

/// <summary>Seconds between two actions of the people the automated player stands for.</summary>
public static class Pace
{
    public const double Casual = 1.0;
    public const double Skilled = 0.5;
}
