/*
 * Checks how texts are looked up, formatted and shown in English, Persian and Chinese. The
 * constructor writes small JSON tables named by table and locale into a temporary folder, and
 * tests load them into a bare service or into the one of a running world. Changing the locale, or
 * loading tables, pushes new text to live labels and subscribers. Problems show up as a fallback
 * text plus a log entry, so many tests count log entries, and the history is cleared before each
 * test.
 */
using System.Collections;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Localization;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quorvel-strings-" + Guid.NewGuid().ToString("N"));

    public LocalizationTests()
    {
        Directory.CreateDirectory(_folder);
        // The tables differ on purpose. Persian swaps the two placeholders, and Chinese has only
        // "play", which makes "goal" a missing entry there.
        Write("Menu.en.json", """{ "play": "Play", "goal": "{0} of {1} coins", "bank": "{0:N0} coins", "braces": "Use {curly} braces" }""");
        Write("Menu.fa.json", """{ "play": "بازی", "goal": "{1} از {0} سکه" }""");
        Write("Menu.zh.json", """{ "play": "开始" }""");
        Log.ClearHistory();
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private void Write(string name, string json) => File.WriteAllText(Path.Combine(_folder, name), json);

    /// <summary>
    /// Reads the folder at the moment of the call, so a test that needs extra files has to write
    /// them first.
    /// </summary>
    private LocalizationService Loaded()
    {
        var service = new LocalizationService();
        service.LoadTables(_folder);
        return service;
    }

    /// <summary>
    /// Counts matching entries, so a test can tell "logged once" from "logged on each call".
    /// </summary>
    private static int Logged(string fragment) => Log.Entries.Count(e => e.Message.Contains(fragment));

    [Fact]
    public void Locales_are_English_Persian_Chinese_in_index_order()
    {
        Assert.Equal(["en", "fa", "zh"], Locale.All.Select(l => l.Code));
        // The indexes matter because SelectLocale also takes one: 1 selects Persian and 2 Chinese.
        Assert.Equal([0, 1, 2], Locale.All.Select(l => l.Index));
        Assert.True(Locale.Persian.RightToLeft);
    }

    [Fact]
    public void A_localized_text_follows_the_locale_key_and_arguments_with_its_font_and_direction_until_disabled()
    {
        using var host = Hosts.WithScene(() =>
        {
            var label = new GameObject("Label");
            label.AddComponent<TextRenderer>();
            var text = label.AddComponent<LocalizedText>();
            text.Table = "Menu";
            text.Key = "play";
        });
        var localization = host.World.Services.Localization;
        var renderer = host.Get("Label").GetComponent<TextRenderer>()!;
        // No table is loaded yet, so the label shows its key.
        Assert.Equal("play", renderer.Text);

        // Loading has to refresh a label that is already live; no step or locale change comes in
        // between.
        localization.LoadTables(_folder);
        Assert.Equal(("Play", FontLibrary.Latin, false), (renderer.Text, renderer.Font, renderer.RightToLeft));

        localization.SelectLocale("fa");
        Assert.Equal(("بازی", FontLibrary.Persian, true), (renderer.Text, renderer.Font, renderer.RightToLeft));

        var localized = host.Get("Label").GetComponent<LocalizedText>()!;
        localized.Key = "goal";
        localized.SetArguments(3, 10);
        // The Persian text puts {1} first, so the arguments 3 and 10 come out with 10 before 3.
        Assert.Equal("10 از 3 سکه", renderer.Text);
        // Has to come before the switch to Chinese, whose table has no "goal".
        localized.Key = "play";

        localization.SelectLocale(2);
        Assert.Equal(("开始", FontLibrary.Chinese, false), (renderer.Text, renderer.Font, renderer.RightToLeft));

        // A disabled label stops following the locale and keeps the last text it showed, here the
        // Chinese one.
        localized.Enabled = false;
        localization.SelectLocale(Locale.English);
        Assert.Equal("开始", renderer.Text);
    }

    [Fact]
    public void Changing_the_key_or_the_arguments_of_a_live_text_shows_it_again()
    {
        var localization = Loaded();
        var shown = new List<string>();
        var goal = new LocalizedString(localization, "Menu", "play");
        // Subscribing delivers the current text at once, which is the first "Play" in the list.
        goal.Subscribe(shown.Add);

        // No arguments are set yet, so the placeholders show unfilled. Setting the arguments and
        // refreshing then add one entry between them.
        goal.Key = "goal";
        goal.Arguments = [3, 10];
        goal.RefreshString();
        localization.SelectLocale("fa");
        // Each use of shown.Add makes a new delegate, but two with the same target and method are
        // equal, so this removes the earlier one. The switch back to English then adds nothing.
        goal.Unsubscribe(shown.Add);
        localization.SelectLocale("en");

        Assert.Equal(["Play", "{0} of {1} coins", "3 of 10 coins", "10 از 3 سکه"], shown);
    }

    [Theory]
    [InlineData("goal", new object[] { 3, 10 }, "3 of 10 coins")]
    [InlineData("bank", new object[] { 12345 }, "12,345 coins")]
    [InlineData("goal", new object[] { "x", "y", "unused" }, "x of y coins")]
    [InlineData("braces", new object[0], "Use {curly} braces")]
    public void Arguments_fill_positional_placeholders(string key, object[] arguments, string expected)
    {
        // Arguments beyond the placeholders are ignored. With no arguments the text isn't parsed
        // as a format, so "{curly}" stays as written.
        Assert.Equal(expected, Loaded().Get("Menu", key, arguments));
    }

    [Fact]
    public void A_text_that_does_not_fit_its_arguments_shows_unformatted_and_logs_once()
    {
        var localization = Loaded();

        // The text needs two arguments and gets one, so it comes back with its placeholders. The
        // same call is repeated below to show that only the first failure logs.
        Assert.Equal("{0} of {1} coins", localization.Get("Menu", "goal", [1]));
        Assert.Equal("Use {curly} braces", localization.Get("Menu", "braces", [1]));
        localization.Get("Menu", "goal", [1]);

        Assert.Equal(1, Logged("'goal' of table 'Menu'"));
    }

    [Fact]
    public void A_missing_entry_or_table_shows_its_key_and_logs_once()
    {
        var localization = Loaded();
        localization.SelectLocale("zh");

        // A missing entry gives its key and doesn't fall back to the English text, which does
        // exist.
        Assert.Equal("goal", localization.Get("Menu", "goal"));
        Assert.Equal("goal", localization.Get("Menu", "goal"));
        Assert.Equal("title", localization.Get("Nowhere", "title"));
        Assert.Equal("title", localization.Get("Nowhere", "title"));

        Assert.Equal(1, Logged("'goal' missing from table 'Menu' in Chinese"));
        Assert.Equal(1, Logged("table 'Nowhere' not found"));
    }

    [Fact]
    public void Unreadable_or_misnamed_files_are_skipped_and_the_rest_still_loads()
    {
        // Each file fails in its own way: cut-off JSON, a list at the root, one entry that isn't
        // text, and a locale that isn't supported. Only the third still gives a table, without its
        // bad entry.
        Write("Broken.en.json", "{ \"a\": ");
        Write("List.en.json", "[\"a\"]");
        Write("Mixed.en.json", """{ "ok": "fine", "count": 3 }""");
        Write("Menu.de.json", """{ "play": "Spielen" }""");

        var localization = Loaded();

        Assert.Equal("Play", localization.Get("Menu", "play"));
        Assert.Equal("fine", localization.Get("Mixed", "ok"));
        // Broken and List leave no table behind. The names are sorted first, so the check doesn't
        // depend on the order of loading.
        Assert.Equal(["Menu", "Mixed"], localization.TableNames.Order());
        Assert.Equal(1, Logged("Broken.en.json could not be read"));
        Assert.Equal(1, Logged("List.en.json is not a JSON object"));
        Assert.Equal(1, Logged("entry 'count' is not a text"));
        Assert.Equal(1, Logged("Menu.de.json is not named"));
    }

    [Fact]
    public void The_start_locale_comes_from_the_host_options_and_an_unknown_one_keeps_English()
    {
        using (var persian = HeadlessHost.Start(options: new HostOptions { Locale = "fa" }))
            Assert.Equal(Locale.Persian, persian.World.Services.Localization.SelectedLocale);

        using (var unknown = HeadlessHost.Start(options: new HostOptions { Locale = "xx" }))
            Assert.Equal(Locale.English, unknown.World.Services.Localization.SelectedLocale);
        // The unknown code is logged when that host starts, and the start goes on in English.
        Assert.Equal(1, Logged("Unknown locale code 'xx'"));
    }

    [Fact]
    public void A_routine_waiting_for_initialization_resumes_once_the_tables_are_loaded()
    {
        var journal = new List<string>();
        using var host = Hosts.WithScene(() => new GameObject("Waiter").AddComponent<Probe>());
        var localization = host.World.Services.Localization;
        host.Component<Probe>().StartRoutine(WaitThenSelect(localization, journal));

        // Three frames pass with no tables loaded, and the routine must still be waiting.
        host.Step(3);
        Assert.Empty(journal);
        localization.LoadTables(_folder);
        // One step after loading is enough to resume the routine, which then selects Persian by
        // index and reads its text.
        host.Step();

        Assert.Equal(["بازی"], journal);
    }

    /// <summary>
    /// An iterator's body runs only as the world advances the routine, so the locale changes after
    /// the wait and not when this method is called.
    /// </summary>
    private static IEnumerator WaitThenSelect(LocalizationService localization, List<string> journal)
    {
        yield return localization.WaitForInitialization();
        localization.SelectLocale(1);
        journal.Add(localization.Get("Menu", "play"));
    }
}
