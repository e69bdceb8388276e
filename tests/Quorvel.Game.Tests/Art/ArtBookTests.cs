/*
 * Checks the game's sprite painters as a set: that each name paints, has a constant, and looks
 * suitably different from its related states and levels. Tests register all the art in a fresh
 * ArtBook, then measure sprites through SpriteProof or read the names classes by reflection. A
 * painter that throws is only logged, so the painting tests gather failures through
 * ErrorsLoggedBy. Name endings such as .raw, .cooked and .lvl1 decide which sprites are compared.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using SkiaSharp;

namespace Quorvel.Game.Tests.Art;

public sealed partial class ArtBookTests
{
    /// <summary>Where the review picture of all sprites is written, beside the test binaries; one per area sits next to it.</summary>
    private static readonly string ContactSheetPath = Path.Combine(AppContext.BaseDirectory, "art", "contact-sheet.png");

    private static ArtBook Book()
    {
        var book = new ArtBook();
        GameArt.Register(book);
        return book;
    }

    [Fact]
    public void Every_sprite_paints_without_error_and_is_not_blank_on_the_contact_sheet()
    {
        var book = Book();
        // Ordinal order keeps each sprite's place on the sheet the same under any culture.
        var names = book.Names.Order(StringComparer.Ordinal).ToList();
        var proofs = new List<SpriteProof>();
        // Select is lazy; AddRange runs it inside the action, while the error listener is
        // attached.
        var failures = ErrorsLoggedBy(() => proofs.AddRange(names.Select(name => SpriteProof.Of(book, name))));

        // The sheets are saved before anything is asserted, so a failing run still leaves pictures
        // to look at.
        ContactSheet.Save(book, names, ContactSheetPath);
        // The area is the text before the first dot, so "pizza.dough" goes to
        // contact-sheet-pizza.png. A name without a dot would throw here.
        foreach (var area in names.GroupBy(n => n[..n.IndexOf('.')]))
            ContactSheet.Save(book, area.ToList(), Path.ChangeExtension(ContactSheetPath, null) + "-" + area.Key + ".png");

        Assert.Empty(failures);
        Assert.Empty(proofs.Where(p => p.IsBlank).Select(p => p.Name));
        proofs.ForEach(p => p.Dispose());
    }

    [Theory]
    [InlineData(24, 24)]
    [InlineData(320, 64)]
    [InlineData(64, 320)]
    public void Every_sprite_paints_at_any_size_and_leaves_the_canvas_as_it_found_it(int width, int height)
    {
        var book = Book();
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Starting away from the identity matrix exposes a painter that resets the transform
        // instead of restoring it.
        canvas.Translate(3, 5);
        var before = canvas.TotalMatrix;
        var saves = canvas.SaveCount;
        var failures = ErrorsLoggedBy(() =>
        {
            foreach (var name in book.Names)
            {
                book.Paint(name, canvas, width, height);
                // Checked after each sprite, so the message names the painter that left a save
                // open or the matrix moved.
                Assert.True(canvas.SaveCount == saves && canvas.TotalMatrix == before, $"{name} left the canvas changed");
            }
        });
        Assert.Empty(failures);
    }

    [Fact]
    public void Every_name_constant_is_dotted_unique_and_has_a_painter_and_every_painter_a_constant()
    {
        var book = Book();
        var constants = NameFields().Select(f => f.GetValue(null)).OfType<string>().ToList();
        var series = NameFields().Select(f => f.GetValue(null)).OfType<IReadOnlyList<string>>().ToList();
        var names = constants.Concat(series.SelectMany(s => s)).ToList();

        Assert.NotEmpty(names);
        Assert.All(names, n => Assert.Matches(DottedName(), n));
        Assert.All(names, n => Assert.True(book.Has(n), $"{n} has no painter"));
        // The reverse check: a painter registered under a name that no constant or list holds
        // fails here.
        Assert.All(book.Names, n => Assert.Contains(n, names));
        // Lists may gather other names, but no two constants or level series may share one.
        var levelSeries = series.Where(s => s.SequenceEqual(ArtNames.Levels(s[0][..^".lvl1".Length]))).SelectMany(s => s);
        // A list counts as a level series when it equals the levels built from its first name
        // without the ".lvl1" ending. Lists that mix several series fail that comparison and may
        // repeat names freely.
        Assert.Empty(Repeated(constants.Concat(levelSeries)));
    }

    [Fact]
    public void Cooked_food_is_larger_and_warmer_than_raw_and_burnt_is_darker()
    {
        var book = Book();
        var raws = book.Names.Where(n => n.EndsWith(".raw", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(raws);
        foreach (var raw in raws)
        {
            var food = raw[..^".raw".Length];
            using var rawProof = SpriteProof.Of(book, raw);
            // Cooked food may be a single sprite or a series of levels; for a series, the first
            // level stands for it.
            using var cooked = SpriteProof.Of(book, FirstLook(book, food + ".cooked"));
            Assert.True(cooked.Coverage > rawProof.Coverage, $"{food}: cooked should cover more than raw");
            Assert.True(cooked.Warmth > rawProof.Warmth, $"{food}: cooked should be warmer than raw");
            var burntName = FirstLook(book, food + ".burnt");
            // Food without a burnt painter is still compared raw against cooked, and only the
            // darkness check is skipped.
            if (!book.Has(burntName))
                continue;
            using var burnt = SpriteProof.Of(book, burntName);
            // Burnt must stay below 80 percent of the cooked brightness: for cooked at 150, below
            // 120.
            Assert.True(burnt.Luminance < cooked.Luminance * 0.8f, $"{food}: burnt ({burnt.Luminance:0}) should be clearly darker than cooked ({cooked.Luminance:0})");
        }
    }

    [Fact]
    public void Each_upgrade_level_looks_different_from_the_level_before()
    {
        var book = Book();
        var series = book.Names.Where(n => n.EndsWith(".lvl1", StringComparison.Ordinal)).Select(n => n[..^".lvl1".Length]).ToList();
        Assert.NotEmpty(series);
        foreach (var name in series)
        {
            var levels = ArtNames.Levels(name).Select(n => SpriteProof.Of(book, n)).ToList();
            // Each level is compared with its neighbour only. At 96 by 96 there are 9216 pixels,
            // so at least 93 must differ clearly.
            for (var i = 1; i < levels.Count; i++)
                Assert.True(levels[i].DifferenceFrom(levels[i - 1]) > 0.01f, $"{levels[i].Name} hardly differs from {levels[i - 1].Name}");
            levels.ForEach(p => p.Dispose());
        }
    }

    [Fact]
    public void Counter_icons_hold_four_levels_of_every_kitchenware_in_kitchenware_order()
    {
        Assert.Equal(17 * 4, BreakfastArtNames.DeskIcons.Count);
        Assert.Equal(13 * 4, PizzaArtNames.DeskIcons.Count);
        Assert.Equal(BreakfastArtNames.JuiceDispenser, BreakfastArtNames.DeskIcons.Take(4));
        // The icons of kitchenware k start at 4 * k, so index 62 is the third level of the one at
        // position 15.
        Assert.Equal(BreakfastArtNames.Croissant[2], BreakfastArtNames.DeskIcons[4 * 15 + 2]);
        // Bread is one name rather than a series, so its four places, 36 to 39, repeat it.
        Assert.All(BreakfastArtNames.DeskIcons.Skip(4 * 9).Take(4), icon => Assert.Equal(BreakfastArtNames.Bread, icon));
        Assert.All(PizzaArtNames.DeskIcons.Skip(4 * 12), icon => Assert.Equal(PizzaArtNames.BowlMushroom, icon));
    }

    /// <summary>The errors logged while the action runs: a painter that throws is logged, not raised.</summary>
    private static List<string> ErrorsLoggedBy(Action action)
    {
        var errors = new List<string>();
        void Listen(LogEntry entry)
        {
            if (entry.Kind == LogKind.Error)
                errors.Add(entry.Message);
        }
        // The log event is shared, so the listener must come off even when the action throws, as a
        // failed assertion inside it does.
        Log.MessageReceived += Listen;
        try
        {
            action();
        }
        finally
        {
            Log.MessageReceived -= Listen;
        }
        return errors;
    }

    /// <summary>
    /// Falls back to the first level without checking that it has a painter, so callers for which
    /// the sprite is optional must ask Has themselves.
    /// </summary>
    private static string FirstLook(ArtBook book, string name) => book.Has(name) ? name : ArtNames.Levels(name)[0];

    /// <summary>
    /// Yields each repeated name once, however often it occurs.
    /// </summary>
    private static IEnumerable<string> Repeated(IEnumerable<string> names) => names.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key);

    /// <summary>The public fields of the game's names classes: single names and series of them.</summary>
    private static IEnumerable<FieldInfo> NameFields() =>
        typeof(GameArt).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(GameArt).Namespace && t.Name.EndsWith("ArtNames", StringComparison.Ordinal))
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static));

    /// <summary>
    /// Needs at least two dotted parts of lowercase letters and digits, with single hyphens inside
    /// a part: "pizza.dough-ball" matches, while "pizza" and "pizza..raw" do not.
    /// </summary>
    [GeneratedRegex(@"^[a-z0-9]+(-[a-z0-9]+)*(\.[a-z0-9]+(-[a-z0-9]+)*)+$")]
    private static partial Regex DottedName();
}
