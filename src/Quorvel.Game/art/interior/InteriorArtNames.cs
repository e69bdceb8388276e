using Quorvel.Game.Progression;

namespace Quorvel.Game.Art;

/// <summary>
/// Names of the interior elements' pictures: four looks each, as an element series, the first the element
/// as the player finds it (level 0) and the last fully upgraded (level 3).
/// </summary>
public static class InteriorArtNames
{
    public const string Clutter = "interior.clutter";
    public const string IntroPainting = "interior.intro.painting", IntroLustre = "interior.intro.lustre", IntroGlow = "interior.intro.glow";

    /// <summary>Every element's looks of every restaurant, read from the interior data.</summary>
    public static readonly IReadOnlyList<string> All =
        InteriorArt.Restaurants.SelectMany(r => InteriorTables.Load(r).elements.SelectMany(e => Levels(r, e.objectNameToShow))).ToArray();

    public static IReadOnlyList<string> Levels(string restaurant, string element) =>
        ArtNames.Levels($"interior.{Segment(restaurant)}.{Segment(element)}");

    /// <summary>"TableRight" becomes "table-right".</summary>
    private static string Segment(string name) =>
        string.Concat(name.Select((c, i) => char.IsUpper(c) && i > 0 ? "-" + char.ToLowerInvariant(c) : char.ToLowerInvariant(c).ToString()));
}
