/*
 * Prepares a text for the stored locale each time it is enabled: direction, alignment and colour
 * first, then font sizes and line spacing from the preferences that DiffrentFontSizes writes.
 * Sizes changed in the preferences reach the text at its next enable. ChangeText and Join only put
 * figures and separators together and do not look at the locale.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Shell;

/// <summary>Applies the locale to a text: right to left in Persian, the size class from the preferences, joined figures.</summary>
public sealed class TextFontManager : Behaviour
{
    /// <summary>
    /// Used when a size preference is missing, as before DiffrentFontSizes has written any.
    /// </summary>
    public const int DefaultFontSize = 20;

    public enum fontSize
    {
        TitleBold = 0,
        Medium = 1,
        Normal = 2,
        Small = 3,
        Number = 4,
        /// <summary>
        /// Has no key in playerPrefskey, so OnEnable must return before the lookup.
        /// </summary>
        dontChange = 5,
    }

    public enum SelectPersianOutLine
    {
        changeColor = 0,
        changeMaterial = 1,
        changeColorAndMaterial = 2,
    }

    public TextRenderer? txt;
    public fontSize myFontSize = fontSize.Normal;
    public bool needRTL;
    public bool needChangeColorOrMaterialInPersian;
    public SelectPersianOutLine mySelectPersianOutLine;
    public Color changedColor = Color.White;
    public string changedMaterialName = "";
    /// <summary>
    /// Indexed by fontSize, so the order must match the enum: Small, 3, gives "FontSizeSmall".
    /// </summary>
    public string[] playerPrefskey = ["FontSizeTitleBold", "FontSizeMedium", "FontSizeNormal", "FontSizeSmall", "FontSizeNumbers"];

    public int localeID => LocalizationDefaultValue.StoredLocaleID();

    protected override void OnEnable()
    {
        txt ??= GetComponent<TextRenderer>();
        if (txt is null)
            return;
        if (localeID == LocalizationDefaultValue.Persian)
        {
            txt.RightToLeft = true;
            // Left turns to right only when needRTL is set; other alignments stay as they are.
            if (needRTL && txt.Alignment == TextAlign.Left)
                txt.Alignment = TextAlign.Right;
            // The desktop draws no text materials, so only the colour part of an outline choice shows.
            if (needChangeColorOrMaterialInPersian && mySelectPersianOutLine != SelectPersianOutLine.changeMaterial)
                txt.Color = changedColor;
        }
        else
        {
            txt.RightToLeft = false;
        }
        // Line spacing is skipped too, so such a text keeps both its own size and its own spacing.
        if (myFontSize == fontSize.dontChange)
            return;
        var key = playerPrefskey[(int)myFontSize];
        // An auto-sized text takes the two bounds, any other the fixed size: "FontSizeNormalMin"
        // and "FontSizeNormalMax" against "FontSizeNormalSize".
        if (txt.AutoSize)
        {
            txt.MinFontSize = Prefs.GetInt(key + "Min", DefaultFontSize);
            txt.MaxFontSize = Prefs.GetInt(key + "Max", DefaultFontSize);
        }
        else
        {
            txt.FontSize = Prefs.GetInt(key + "Size", DefaultFontSize);
        }
        txt.LineSpacing = Prefs.GetFloat(DiffrentFontSizes.LineSpacingKey, 0f);
    }

    /// <summary>"current, separator, maximum" in reading order; the text layer sets the figures left to right in Persian too.</summary>
    public void ChangeText(string Value1, string Value2, string Between)
    {
        if (txt is not null)
            txt.Text = Join(Value1, Value2, Between);
    }

    public void ChangeText(string Value1, string Value2, string Value3, string Between1and2, string Between2and3)
    {
        if (txt is not null)
            txt.Text = Join(Value1, Value2, Value3, Between1and2, Between2and3);
    }

    /// <summary>
    /// The separator is the last parameter but stands in the middle: "3", "10" and "/" give "3/10".
    /// </summary>
    public static string Join(string value1, string value2, string between) => value1 + between + value2;

    /// <summary>
    /// "1", "2", "3" with "-" and "/" give "1-2/3".
    /// </summary>
    public static string Join(string value1, string value2, string value3, string between1and2, string between2and3) =>
        value1 + between1and2 + value2 + between2and3 + value3;
}
