namespace Quorvel.AutoPlayer.Campaign;

/// <summary>Levels of one restaurant played in one process with one profile at one pace; Gem Rush levels are 0 to 4.</summary>
public sealed record SweepJob(string Restaurant, string Profile, double Pace, bool GemRush, int[] Levels)
{
    public string[] Arguments() =>
        [GemRush ? "gemrush" : "play", Restaurant, Profile, Pace.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Join(',', Levels)];

    public static SweepJob Parse(string[] args) =>
        new(args[1], args[2], double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture), args[0] == "gemrush", args[4].Split(',').Select(int.Parse).ToArray());
}
