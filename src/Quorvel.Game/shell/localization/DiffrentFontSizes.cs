/*
 * Copies one locale's font sizes into the preferences, from which TextFontManager reads them in
 * its OnEnable. Awake takes the entry of languages at the stored locale id, so the array must be
 * filled by then and follow the id order: English, Persian, Chinese.
 */
using Newtonsoft.Json;
using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>Writes the current locale's font size classes to the preferences the texts read.</summary>
public sealed class DiffrentFontSizes : Behaviour
{
    public const string FileName = "font-sizes.json";
    public const string LineSpacingKey = "FontLineSpacing";

    public diffrentFontSizeNum[] languages = [];

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "data", "shell", FileName);

    public static diffrentFontSizeNum[] Load(string? path = null) =>
        JsonConvert.DeserializeObject<diffrentFontSizeNum[]>(File.ReadAllText(path ?? DefaultPath), GameDataJson.Lenient) ?? [];

    protected override void Awake()
    {
        var id = LocalizationDefaultValue.StoredLocaleID();
        // A normalised id is never negative, so only the upper end is checked. Without an entry
        // the preferences keep what they held.
        if (id >= languages.Length)
            return;
        var sizes = languages[id];
        Write("TitleBold", sizes.TitleBold);
        Write("Medium", sizes.Medium);
        Write("Normal", sizes.Normal);
        Write("Small", sizes.Small);
        Write("Numbers", sizes.Numbers);
        Prefs.SetFloat(LineSpacingKey, sizes.LineSpacing);
    }

    private static void Write(string group, FontautSize size)
    {
        // The group must match TextFontManager's keys: "Small" writes FontSizeSmallMin,
        // FontSizeSmallMax and FontSizeSmallSize.
        Prefs.SetInt("FontSize" + group + "Min", size.min);
        Prefs.SetInt("FontSize" + group + "Max", size.max);
        Prefs.SetInt("FontSize" + group + "Size", size.size);
    }
}
