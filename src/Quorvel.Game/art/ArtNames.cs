namespace Quorvel.Game.Art;

/// <summary>How the names classes build the names of pictures that come in series.</summary>
public static class ArtNames
{
    /// <summary>The names of one picture at each upgrade level, level 1 first: "<paramref name="name"/>-lvl1" and on.</summary>
    public static IReadOnlyList<string> Levels(string name) => Series(name, "-lvl", 4);

    /// <summary>"<paramref name="name"/>-1" to "-<paramref name="count"/>", for pictures chosen by a count.</summary>
    public static IReadOnlyList<string> Counts(string name, int count) => Series(name, "-", count);

    private static string[] Series(string name, string infix, int count) =>
        Enumerable.Range(1, count).Select(i => name + infix + i).ToArray();
}
