/*
 * Builds customer picture names by joining a fixed prefix to a key, and lists them for the tones,
 * outfits, hair colours, scarves and moods in CustomerArt. The lists are filled once, when the
 * class initialises, through the same methods callers use for a single name, so both spellings
 * agree.
 */
namespace Quorvel.Game.Art;

/// <summary>Names of the customer rigs' pictures: "customer.part.variant".</summary>
public static class CustomerArtNames
{
    public static readonly IReadOnlyList<string> Heads = CustomerArt.Tones.Keys.Select(Head).ToArray();
    public static readonly IReadOnlyList<string> Arms = CustomerArt.Tones.Keys.Select(Arm).ToArray();
    public static readonly IReadOnlyList<string> Bodies = CustomerArt.Outfits.Keys.Select(Body).ToArray();
    public static readonly IReadOnlyList<string> HairStyles = CustomerArt.HairColours.Keys.Select(Hair).ToArray();
    public static readonly IReadOnlyList<string> ScarfColours = CustomerArt.Scarves.Keys.Select(Scarf).ToArray();
    /// <summary>
    /// Moods is listed directly; the lists above take dictionary keys.
    /// </summary>
    public static readonly IReadOnlyList<string> Faces = CustomerArt.Moods.Select(Face).ToArray();

    public static string Body(string outfit) => "customer.body." + outfit;
    public static string Head(string tone) => "customer.head." + tone;
    public static string Arm(string tone) => "customer.arm." + tone;
    public static string Hair(string style) => "customer.hair." + style;
    public static string Scarf(string colour) => "customer.scarf." + colour;
    public static string Face(string mood) => "customer.face." + mood;
}
