namespace Quorvel.Game.Shell;

/// <summary>The locale id kept in "LocaleID": 0 English, 1 Persian (the default), 2 Chinese.</summary>
public static class LocalizationDefaultValue
{
    public const string LocaleKey = "LocaleID";
    public const int localeID_defaultValue = 1;
    public const int English = 0;
    public const int Persian = 1;
    public const int Chinese = 2;

    /// <summary>"Any other value is English": a hand-edited id outside 0 to 2 must not index past the locale list.</summary>
    public static int Normalize(int id) => id is English or Persian or Chinese ? id : English;

    /// <summary>The stored id, normalised, ready to index the locale list.</summary>
    public static int StoredLocaleID() => Normalize(Engine.Prefs.GetInt(LocaleKey, localeID_defaultValue));
}
