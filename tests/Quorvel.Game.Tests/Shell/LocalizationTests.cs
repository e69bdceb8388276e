/*
 * Covers the path from a stored locale id to what the player sees: the selected language, the text
 * direction, the font sizes and the looked-up strings. LocalizationManager reads the id from the
 * preferences, and the text components then follow the selected locale. Several tests therefore
 * write the preference first and only afterwards load a scene or activate an object. Others read
 * the shipped tables or lay out text directly, without a host.
 */
using Quorvel.Engine;
using Quorvel.Engine.Localization;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Shell;

public class LocalizationTests : ShellTest
{
    /// <summary>Every entry the shell shows: the tips, the message boxes and the wait panels.</summary>
    public static readonly string[] ShellKeys =
    [
        .. Enumerable.Range(0, GoToScene.DefaultTipCount).Select(i => GoToScene.TipKeyPrefix + i),
        "Internet Error", "You're offline.Please check your network!", "Ok", "Notice", "Not enough gem", "Not enough coin",
        "Go to shop", "Your piggy bank is empty", "Coming Soon", "Coming Soon !!! ", "Close", "Error",
        BackScript.QuitTitle, BackScript.QuitDescription, BackScript.QuitButton,
        "Checking Internet", "Checking Internet connection", "Wait", "Please Wait ",
    ];

    /// <summary>
    /// Reads the table files from the build output, so they must be copied next to the test
    /// assembly. An entry with empty text counts as missing, and the missing keys of a locale are
    /// gathered into one failure message.
    /// </summary>
    [Fact]
    public void Every_shell_text_exists_in_English_Persian_and_Chinese()
    {
        foreach (var locale in Locale.All)
        {
            var file = Path.Combine(AppContext.BaseDirectory, "data", "localization", $"{Ui.ShellTable}.{locale.Code}.json");
            var entries = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
            var missing = ShellKeys.Where(k => !entries.TryGetValue(k, out var text) || text.Length == 0).ToList();
            Assert.True(missing.Count == 0, $"{locale.Name} lacks: {string.Join(" | ", missing)}");
        }
    }

    /// <summary>
    /// Character order in the string says nothing about order on screen in a right-to-left layout,
    /// so the test measures glyph positions. In Persian, unprotected figures could be drawn as 10/3
    /// while the string still reads 3/10.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void Joined_figures_show_the_current_one_first_from_the_left_in_every_language(string code)
    {
        var locale = Locale.FromCode(code)!;
        var text = TextFontManager.Join("3", "10", "/");
        var layout = TextLayout.Lay(text, new TextStyle { Font = locale.Font, RightToLeft = locale.RightToLeft }, new System.Numerics.Vector2(400, 80), FontLibrary.Shared, SkiaSharp.SKColors.White);

        // A glyph's cluster is the index of its character in the text, which pairs each x position
        // with a character. No character occurs twice in 3/10, so taking the first match is
        // unambiguous.
        var glyphs = layout.Block.FontRuns.SelectMany(run => run.Clusters.Select((cluster, i) => (Char: text[cluster], X: run.GlyphPositions[i].X))).ToList();
        var x = (char c) => glyphs.First(g => g.Char == c).X;
        Assert.Equal("3/10", text);
        Assert.True(x('3') < x('/') && x('/') < x('1') && x('1') < x('0'), $"{code}: {string.Join(' ', glyphs)}");
    }

    /// <summary>
    /// Having no stored id gives Persian, whereas an id outside the known range, such as 7 or -1,
    /// gives English. The label starts left-aligned with needRTL set, so only the Persian case may
    /// flip its direction and alignment.
    /// </summary>
    [Theory]
    [InlineData(null, "Persian", true)]
    [InlineData(0, "English", false)]
    [InlineData(2, "Chinese", false)]
    [InlineData(7, "English", false)]
    [InlineData(-1, "English", false)]
    public void The_stored_locale_id_picks_the_language_and_any_other_value_is_English(int? stored, string name, bool rightToLeft)
    {
        TextRenderer text = null!;
        using var host = Games.WithScene(() =>
        {
            var obj = new GameObject("Label");
            text = obj.AddComponent<TextRenderer>();
            text.Alignment = TextAlign.Left;
            var fonts = obj.AddComponent<TextFontManager>();
            fonts.needRTL = true;
            fonts.myFontSize = TextFontManager.fontSize.dontChange;
            new GameObject("Locale").AddComponent<LocalizationManager>();
        });
        if (stored is { } id)
            Prefs.SetInt(LocalizationDefaultValue.LocaleKey, id);
        // Loads the scene again so that the manager and the label are built with the id already
        // stored, then gives the selection three frames to reach the text.
        host.World.LoadSceneImmediately("Fixture");
        host.Step(3);
        Assert.Equal(name, host.World.Services.Localization.SelectedLocale.Name);
        text = host.Get("Label").GetComponent<TextRenderer>()!;
        Assert.Equal(rightToLeft, text.RightToLeft);
        Assert.Equal(rightToLeft ? TextAlign.Right : TextAlign.Left, text.Alignment);
    }

    /// <summary>
    /// The ids follow the order English 0, Persian 1, Chinese 2. Saved preferences hold these
    /// numbers, so changing the order would switch the language of existing players.
    /// </summary>
    [Theory]
    [InlineData("en", 0)]
    [InlineData("fa", 1)]
    [InlineData("zh", 2)]
    public void The_command_line_locale_is_stored_as_the_players_choice(string code, int id)
    {
        using var host = Games.Start(locale: code);
        Assert.Equal(id, Prefs.GetInt(LocalizationDefaultValue.LocaleKey));
        Assert.Equal(code, host.World.Services.Localization.SelectedLocale.Code);
    }

    /// <summary>
    /// While isActive is true, a call to SetLocaleID leaves the stored id at 0. After 0.8 s the
    /// same call stores 2 and starts a scene change.
    /// </summary>
    [Fact]
    public void A_locale_chosen_while_the_selection_runs_is_ignored_and_later_reopens_the_map()
    {
        using var host = Games.Start(scene: "MainScene", locale: "en");
        var manager = host.Component<LocalizationManager>();
        Assert.True(manager.isActive);
        manager.SetLocaleID(2);
        Assert.Equal(0, Prefs.GetInt(LocalizationDefaultValue.LocaleKey));

        host.Advance(0.8);
        Assert.False(manager.isActive);
        manager.SetLocaleID(2);
        Assert.Equal(2, Prefs.GetInt(LocalizationDefaultValue.LocaleKey));
        var curtain = host.Component<GoToScene>();
        Assert.True(curtain.isChagingScene);
        // The map is loaded over itself, so the scene name can't show that the change happened. A
        // different curtain instance does.
        host.AdvanceUntil(() => host.Component<GoToScene>() != curtain);
        host.Step(3);
        Assert.Equal("Chinese", host.World.Services.Localization.SelectedLocale.Name);
    }

    /// <summary>
    /// An empty table name means keep the current one, so the key Ok is still looked up in the
    /// shell table. A non-empty name replaces the table, and the shown text must follow in both
    /// cases.
    /// </summary>
    [Fact]
    public void Changing_the_key_keeps_the_table_unless_one_is_given()
    {
        using var host = Games.WithScene(() => Ui.AddLocalizedText(new GameObject("Tip"), 40, "tipText0"));
        host.Step();
        var text = host.Component<ChangeLocalizedTxt>();
        text.ChangeKey("Ok", "");
        Assert.Equal(Ui.ShellTable, text.localizedString!.Table);
        Assert.Equal(host.World.Services.Localization.Get(Ui.ShellTable, "Ok"), text.txt!.Text);
        text.ChangeKey("title", "Splash");
        Assert.Equal("Splash", text.localizedString.Table);
        Assert.Equal(host.World.Services.Localization.Get("Splash", "title"), text.txt.Text);
    }

    /// <summary>
    /// The object is inactive while it is set up, so ChangeValue finds no arguments to update and
    /// logs the error. The values are still remembered: activating the object applies 1 and 2, and
    /// later calls replace them directly.
    /// </summary>
    [Fact]
    public void A_smart_text_takes_its_arguments_and_reports_a_change_before_it_has_any()
    {
        using var host = Games.WithScene(() => { });
        var obj = new GameObject("Goal");
        obj.SetActive(false);
        obj.AddComponent<TextRenderer>();
        var smart = obj.AddComponent<ChangeSmartLocalizedTxt>();
        smart.Table = "Missing";
        smart.Key = "{0} of {1}";
        smart.is2Arg = true;
        smart.ChangeValue("1", "2");
        Assert.True(Games.Logged(ChangeSmartLocalizedTxt.NoArgumentsError));

        obj.SetActive(true);
        Assert.Equal(["1", "2"], smart.localizedString!.Arguments!.Cast<string>());
        smart.ChangeValue("3", "4");
        Assert.Equal(["3", "4"], smart.localizedString.Arguments!.Cast<string>());
    }

    /// <summary>
    /// The order matters: the locale id comes first, then the Sizes object is activated to publish
    /// that locale's sizes, and only then does the label wake up and read them. Objects are kept
    /// inactive until their fields are set, because activation is what triggers the reading.
    /// </summary>
    [Theory]
    [InlineData(1, 34, 4f)]
    [InlineData(0, 32, 0f)]
    public void Font_sizes_of_the_locale_reach_the_texts(int locale, int normalSize, float spacing)
    {
        using var host = Games.WithScene(() => { });
        Prefs.SetInt(LocalizationDefaultValue.LocaleKey, locale);
        var sizes = new GameObject("Sizes");
        sizes.SetActive(false);
        sizes.AddComponent<DiffrentFontSizes>().languages = DiffrentFontSizes.Load();
        sizes.SetActive(true);
        var label = new GameObject("Label");
        label.SetActive(false);
        var text = label.AddComponent<TextRenderer>();
        label.AddComponent<TextFontManager>().myFontSize = TextFontManager.fontSize.Normal;
        label.SetActive(true);
        Assert.Equal(normalSize, text.FontSize);
        Assert.Equal(spacing, text.LineSpacing);
    }

    /// <summary>
    /// The component has no language list here, so it must leave the preference key absent instead
    /// of storing a zero. The label then uses the default of 20, and with AutoSize on it goes into
    /// both the lower and the upper bound.
    /// </summary>
    [Fact]
    public void Without_font_sizes_for_the_locale_nothing_is_written_and_texts_fall_back_to_20()
    {
        using var host = Games.WithScene(() => new GameObject("Sizes").AddComponent<DiffrentFontSizes>());
        host.Step();
        Assert.False(Prefs.HasKey("FontSizeNormalSize"));
        var label = new GameObject("Label");
        label.SetActive(false);
        var text = label.AddComponent<TextRenderer>();
        text.AutoSize = true;
        label.AddComponent<TextFontManager>();
        label.SetActive(true);
        Assert.Equal(TextFontManager.DefaultFontSize, text.MinFontSize);
        Assert.Equal(TextFontManager.DefaultFontSize, text.MaxFontSize);
    }

    /// <summary>
    /// Keys are numbered from 0, so a count of 2 ends at index 1.
    /// </summary>
    [Fact]
    public void Task_keys_name_the_active_restaurant() =>
        Assert.Equal(["taskBreakfast0", "taskBreakfast1"], LocalizationRefs.TaskKeys("Breakfast", 2));
}
