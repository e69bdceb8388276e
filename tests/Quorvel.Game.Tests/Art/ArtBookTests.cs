using System.Reflection;
using System.Text.RegularExpressions;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;

namespace Quorvel.Game.Tests.Art;

public sealed partial class ArtBookTests
{
    /// <summary>Where the review picture of all sprites is written, beside the test binaries.</summary>
    public static readonly string ContactSheetPath = Path.Combine(AppContext.BaseDirectory, "art", "contact-sheet.png");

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
        var failures = new List<string>();
        void Listen(LogEntry entry)
        {
            if (entry.Kind == LogKind.Error)
                failures.Add(entry.Message);
        }
        Log.MessageReceived += Listen;
        List<SpriteProof> proofs;
        try
        {
            proofs = book.Names.Order(StringComparer.Ordinal).Select(name => SpriteProof.Of(book, name)).ToList();
        }
        finally
        {
            Log.MessageReceived -= Listen;
        }

        ContactSheet.Save(proofs, ContactSheetPath);

        Assert.Empty(failures);
        Assert.Empty(proofs.Where(p => p.IsBlank).Select(p => p.Name));
        proofs.ForEach(p => p.Dispose());
    }

    [Fact]
    public void Every_name_constant_is_dotted_unique_and_has_a_painter()
    {
        var book = Book();
        var names = NameConstants().ToList();

        Assert.NotEmpty(names);
        Assert.All(names, n => Assert.Matches(DottedName(), n));
        Assert.Empty(names.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.All(names, n => Assert.True(book.Has(n), $"{n} has no painter"));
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
            using var cooked = SpriteProof.Of(book, FirstLook(book, food + ".cooked"));
            Assert.True(cooked.Coverage > rawProof.Coverage, $"{food}: cooked should cover more than raw");
            Assert.True(cooked.Warmth > rawProof.Warmth, $"{food}: cooked should be warmer than raw");
            var burntName = FirstLook(book, food + ".burnt");
            if (!book.Has(burntName))
                continue;
            using var burnt = SpriteProof.Of(book, burntName);
            Assert.True(burnt.Luminance < cooked.Luminance * 0.8f, $"{food}: burnt should be clearly darker than cooked");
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
            for (var i = 1; i < levels.Count; i++)
                Assert.True(levels[i].DifferenceFrom(levels[i - 1]) > 0.01f, $"{levels[i].Name} hardly differs from {levels[i - 1].Name}");
            levels.ForEach(p => p.Dispose());
        }
    }

    private static string FirstLook(ArtBook book, string name) => book.Has(name) ? name : ArtNames.Levels(name)[0];

    /// <summary>Every sprite name the game's names classes offer, single constants and level series alike.</summary>
    private static IEnumerable<string> NameConstants()
    {
        var classes = typeof(GameArt).Assembly.GetTypes().Where(t => t.Namespace == typeof(GameArt).Namespace && t.Name.EndsWith("ArtNames", StringComparison.Ordinal));
        foreach (var field in classes.SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static)))
        {
            switch (field.GetValue(null))
            {
                case string name:
                    yield return name;
                    break;
                case IEnumerable<string> names:
                    foreach (var name in names)
                        yield return name;
                    break;
            }
        }
    }

    [GeneratedRegex(@"^[a-z]+(\.[a-z0-9]+(-[a-z0-9]+)*)+$")]
    private static partial Regex DottedName();
}
