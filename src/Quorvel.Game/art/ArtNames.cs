namespace Quorvel.Game.Art;

/// <summary>
/// Sprite names are dotted, lowercase and go from the area to the detail:
/// "area.thing[.part][.state][.lvlN]", with a hyphen joining the words of one segment.
/// </summary>
public static class ArtNames
{
    /// <summary>The names of one picture at each upgrade level, level 1 first: "<paramref name="name"/>.lvl1" and on.</summary>
    public static IReadOnlyList<string> Levels(string name) =>
        Enumerable.Range(1, Kit.Upgrade.Levels).Select(i => $"{name}.lvl{i}").ToArray();

    /// <summary>
    /// Four icons per kitchenware, one per level, from each kitchenware's series; a picture with no
    /// level looks stands for all four.
    /// </summary>
    public static IReadOnlyList<string> Icons(params IReadOnlyList<string>[] kitchenware) =>
        kitchenware.SelectMany(looks => Enumerable.Range(0, Kit.Upgrade.Levels).Select(i => looks[Math.Min(i, looks.Count - 1)])).ToArray();
}
