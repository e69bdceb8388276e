/*
 * Checks the shipped localization tables as data, then the splash title on a running host. The
 * data tests read the tables from the build output's data folder and compare them across locales:
 * the keys, the game's name, and whether the shipped fonts have the glyphs. The last test starts
 * the Splash scene in a given locale and reads the title's text, font and direction.
 */
using System.Text;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Localization;
using Quorvel.Engine.Rendering;
using SkiaSharp;

namespace Quorvel.Game.Tests;

public class LocalizationDataTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "data", "localization");

    [Fact]
    public void Every_table_loads_cleanly_with_the_same_keys_in_all_three_locales()
    {
        // The history is cleared so that the check below sees what this read logged; a single
        // warning or error from the reader fails the test.
        Log.ClearHistory();
        var tables = StringTableFiles.Read(Folder);

        Assert.NotEmpty(tables);
        Assert.DoesNotContain(Log.Entries, e => e.Kind != LogKind.Info);
        foreach (var table in tables)
        {
            // Both key lists are sorted, so the order of entries may differ between locales, while
            // a missing or extra key fails.
            var english = table.Entries(Locale.English.Code).Keys.Order();
            foreach (var locale in Locale.All)
                Assert.True(english.SequenceEqual(table.Entries(locale.Code).Keys.Order()), $"{table.Name} in {locale.Name} has other keys than in English");
        }
    }

    /// <summary>The game's name is written one way in each language: as the splash screen writes it.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void The_game_is_named_as_on_the_splash_in_every_text_of_a_language(string locale)
    {
        var tables = StringTableFiles.Read(Folder);
        var title = tables.Single(t => t.Name == "Splash").Entries(locale)["title"];
        Assert.Contains(title, tables.Single(t => t.Name == "tutorial_main").Entries(locale)["step0"]);
        // The English title must not appear in the other locales' texts. For English itself the
        // condition below is met by the locale alone.
        var english = tables.Single(t => t.Name == "Splash").Entries(Locale.English.Code)["title"];
        foreach (var table in tables)
        {
            foreach (var (key, text) in table.Entries(locale))
                Assert.True(locale == Locale.English.Code || !text.Contains(english), $"{table.Name}/{key} in {locale} names the game in English");
        }
    }

    /// <summary>A language's own name is written in its script on every screen, so a character may come from another shipped font.</summary>
    [Fact]
    public void Every_character_of_the_game_texts_is_in_a_shipped_font()
    {
        var fonts = FontLibrary.Shared;
        var shipped = new[] { FontLibrary.Latin, FontLibrary.Persian, FontLibrary.Chinese }.Select(name => new SKFont(fonts.Typeface(name))).ToList();
        // Misses are gathered instead of asserted one by one, so a single run lists them together.
        // If the first character of the Chinese title had no glyph, the entry would read
        // "Splash.zh/title: U+5938".
        var missing = new List<string>();
        foreach (var table in StringTableFiles.Read(Folder))
        {
            foreach (var locale in Locale.All)
            {
                foreach (var (key, text) in table.Entries(locale.Code))
                {
                    // Runes are used instead of chars, so a character stored as a surrogate pair
                    // is looked up as one code point. White space and control characters are left
                    // out, as they need no glyph.
                    foreach (var rune in text.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r) && !Rune.IsControl(r)))
                    {
                        if (!shipped.Any(font => font.ContainsGlyph(rune.Value)))
                            missing.Add($"{table.Name}.{locale.Code}/{key}: U+{rune.Value:X4}");
                    }
                }
            }
        }

        // A Chinese glyph missing here means the font subset needs rebuilding: tools/subset-chinese-font.sh
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("en", "Quorvel", FontLibrary.Latin, false)]
    [InlineData("fa", "کورول", FontLibrary.Persian, true)]
    [InlineData("zh", "夸沃尔", FontLibrary.Chinese, false)]
    public void The_splash_title_is_shown_in_the_start_locale(string locale, string title, string font, bool rightToLeft)
    {
        using var host = HeadlessHost.Start(new QuorvelGame(), "Splash", options: new HostOptions { Locale = locale });
        // Gives the scene a frame before its title is read.
        host.Step();

        var text = host.Get("Title").GetComponent<TextRenderer>()!;
        Assert.Equal((title, font, rightToLeft), (text.Text, text.Font, text.RightToLeft));
    }
}
