using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Localization;

/// <summary>A language the game can show: its code, the font its texts use and its reading direction.</summary>
public sealed record Locale(string Code, string Name, string Font, bool RightToLeft)
{
    public static readonly Locale English = new("en", "English", FontLibrary.Latin, false);
    public static readonly Locale Persian = new("fa", "Persian", FontLibrary.Persian, true);
    public static readonly Locale Chinese = new("zh", "Chinese", FontLibrary.Chinese, false);

    private static readonly Locale[] Available = [English, Persian, Chinese];

    /// <summary>The available locales; a locale's index here is its id.</summary>
    public static IReadOnlyList<Locale> All => Available;

    public static Locale? FromCode(string code) => All.FirstOrDefault(l => l.Code == code);

    public int Index => Array.IndexOf(Available, this);
}
