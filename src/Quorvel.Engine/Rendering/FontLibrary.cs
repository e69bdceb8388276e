using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// The fonts texts are drawn with, by name: the game's Latin, Persian and Chinese fonts from the fonts
/// folder beside the program, plus any registered later. A character the chosen font lacks is drawn
/// with the first other font that has it; an unknown font or a character no font has is logged once
/// and drawn as best it can, never failing the frame.
/// </summary>
public sealed class FontLibrary : FontMapper, ICharacterMatcher
{
    public const string Latin = "Latin";
    public const string Persian = "Persian";
    public const string Chinese = "Chinese";

    private static readonly (string Name, string File)[] Shipped =
    [
        (Latin, "NotoSans-Regular.ttf"),
        (Persian, "NotoSansArabic-Regular.ttf"),
        (Chinese, "NotoSansSC-Subset.otf"),
    ];

    /// <summary>The tallest line a font's text is set at, as a share of its size.</summary>
    public const float MaxLineHeight = 1.5f;

    private static readonly Lazy<FontLibrary> SharedLibrary = new(CreateShared);

    private readonly object _gate = new();
    private readonly List<(string Name, SKTypeface Typeface)> _fonts = [];

    // One font per typeface answers which characters it has; held here, it lives as long as its typeface.
    private readonly Dictionary<SKTypeface, SKFont> _glyphLookups = [];
    private readonly Dictionary<SKTypeface, float> _lineScales = [];
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    private FontLibrary()
    {
    }

    /// <summary>The one library of the process; text layout's fallback hook is global, so there is one set of fonts.</summary>
    public static FontLibrary Shared => SharedLibrary.Value;

    public static string FontsFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>Adds or replaces a font under a name; a file that cannot be read is logged and skipped.</summary>
    public bool Register(string name, string path)
    {
        var typeface = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (typeface is null)
        {
            Log.Error($"Font '{name}' could not be read from {path}");
            return false;
        }
        lock (_gate)
        {
            var at = _fonts.FindIndex(f => f.Name == name);
            if (at >= 0)
                _fonts[at] = (name, typeface);
            else
                _fonts.Add((name, typeface));
        }
        return true;
    }

    public SKTypeface Typeface(string? name)
    {
        lock (_gate)
        {
            foreach (var (fontName, typeface) in _fonts)
            {
                if (fontName == (name ?? Latin))
                    return typeface;
            }
            if (name is not null)
                ReportOnce($"font:{name}", $"No font named '{name}'; drawing with the {Latin} font");
            return _fonts.Count > 0 ? _fonts[0].Typeface : SKTypeface.Default;
        }
    }

    /// <summary>
    /// What a font's own line height is multiplied by so that it stays within <see cref="MaxLineHeight"/>:
    /// a font that reserves room for stacked marks above and below (the Persian one takes over two sizes a
    /// line) would otherwise set short texts far apart and shrink them in their boxes.
    /// </summary>
    public float LineScale(string? name)
    {
        var typeface = Typeface(name);
        lock (_gate)
        {
            if (_lineScales.TryGetValue(typeface, out var known))
                return known;
            using var font = new SKFont(typeface, 1);
            var metrics = font.Metrics;
            var natural = metrics.Descent - metrics.Ascent + metrics.Leading;
            return _lineScales[typeface] = natural > MaxLineHeight ? MaxLineHeight / natural : 1;
        }
    }

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Typeface(style.FontFamily);

    /// <summary>
    /// Splits a text into runs of one font each: the named font where it has the character, else the first
    /// other font that has it. Each run is then shaped as its own font's text, which keeps its spacing true.
    /// </summary>
    public IReadOnlyList<(int Start, int Length, string Font)> Runs(string text, string? font)
    {
        var primary = font ?? Latin;
        var runs = new List<(int Start, int Length, string Font)>();
        lock (_gate)
        {
            var primaryFace = Typeface(primary);
            var current = primary;
            var currentFace = primaryFace;
            var start = 0;
            for (var i = 0; i < text.Length;)
            {
                var rune = Rune.GetRuneAt(text, i);
                if (!Has(currentFace, rune.Value))
                {
                    var (name, face) = Has(primaryFace, rune.Value) ? (primary, primaryFace) : FirstWith(rune.Value) ?? (current, currentFace);
                    if (name != current)
                    {
                        if (i > start)
                            runs.Add((start, i - start, current));
                        (start, current, currentFace) = (i, name, face);
                    }
                }
                i += rune.Utf16SequenceLength;
            }
            if (text.Length > start)
                runs.Add((start, text.Length - start, current));
        }
        return runs;
    }

    /// <summary>Asked by the layout only for characters no run font has, since <see cref="Runs"/> found the rest a font.</summary>
    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        lock (_gate)
            ReportOnce($"glyph:{character}", $"No font has a glyph for U+{character:X4}; it shows as a box");
        return null;
    }

    private (string Name, SKTypeface Face)? FirstWith(int codePoint)
    {
        foreach (var (name, face) in _fonts)
        {
            if (Has(face, codePoint))
                return (name, face);
        }
        return null;
    }

    private bool Has(SKTypeface typeface, int codePoint)
    {
        if (!_glyphLookups.TryGetValue(typeface, out var font))
            _glyphLookups[typeface] = font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    private void ReportOnce(string what, string message)
    {
        if (_reported.Add(what))
            Log.Warning(message);
    }

    private static FontLibrary CreateShared()
    {
        var library = new FontLibrary();
        foreach (var (name, file) in Shipped)
            library.Register(name, Path.Combine(FontsFolder, file));
        FontFallback.CharacterMatcher = library;
        return library;
    }
}
