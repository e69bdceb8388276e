namespace Quorvel.AutoPlayer.Campaign;

/// <summary>
/// One played level of the sweep. For a Gem Rush level, <see cref="Level"/> is its index and the coins are
/// its gems, against the most its orders could pay as the only goal.
/// </summary>
public sealed record SweepRow(string Restaurant, string Profile, double Pace, bool GemRush, int Level, bool Ended, int Stars, int Coins,
    int[] Goals, int Served, int Lost, int DessertsOrdered, int DessertsServed, int Xp, string[] Errors);
