using System.Numerics;
using System.Text.RegularExpressions;
using Quorvel.Engine;
using Quorvel.Engine.Localization;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using SkiaSharp;

namespace Quorvel.Game.Tests.Layout;

/// <summary>
/// What a person would find wrong on a screen: a text that does not fit its box, two texts on top of each
/// other, a text under, over or against a picture or button that is not its own background, a text across the
/// inner line of the card it sits on, something off the
/// screen, a word built in code left in English in another language, or a price that does not say what it
/// is in (a currency in its text, or a coin or gem beside it), a figure spilling off the round badge it sits on (its box centred on it). A picture counts as a text's background when
/// it belongs to one of the text's own objects, or when it is drawn first and holds the text whole.
/// </summary>
public sealed partial class LayoutCheck(TextPainter painter, bool english)
{
    // Less than this is anti-aliasing and line spacing, not something a person sees covered.
    private const float Slack = 2;
    // Glyphs nearer than this to a picture on their row read as run into it.
    private const float Breathing = 6;
    private static readonly RectF ScreenRect = new(0, 0, Ui.Screen.X, Ui.Screen.Y);

    /// <summary>The round pictures, with the circle each paints in its square: centre and radius as parts of the side.</summary>
    private static readonly Dictionary<string, (float X, float Y, float Radius)> Rounds = new()
    {
        [UiArtNames.Xp] = (0.5f, 0.5f, 0.44f),
        [UiArtNames.ButtonRound] = (0.5f, 0.48f, 0.42f),
    };

    /// <summary>
    /// The faults among what <paramref name="pieces"/> show above the last picture over the whole screen (a
    /// dim cover, a curtain: what lies below it is not for reading); with a <paramref name="focus"/>, among
    /// the focus's own pieces only.
    /// </summary>
    public IEnumerable<string> Faults(IReadOnlyList<DrawnPiece> pieces, GameObject? focus = null)
    {
        var mine = pieces.Where(p => focus is null || p.IsUnder(focus)).ToList();
        var shown = mine.Skip(mine.FindLastIndex(p => !p.IsText && Inside(ScreenRect, p.Bounds))).ToList();
        var texts = shown.Where(p => p.IsText).Select(p => new LaidText(p, painter.Layout(p.Command, SKColors.White)))
            .Where(t => t.Ink is { Width: > 0, Height: > 0 }).ToList();

        foreach (var laid in texts)
        {
            var (text, layout, ink) = (laid.Piece, laid.Layout, laid.Ink);
            if (!layout.Fits)
                yield return $"{Name(text)} does not fit its {Size(text.Command)} box even at size {layout.FontSize}";
            if (!Inside(ink, ScreenRect))
                yield return $"{Name(text)} runs off the screen";
            if (!english && LatinWord().IsMatch(text.Command.Text!) && !FromTable(text))
                yield return $"{Name(text)} is not translated";
            var met = shown.Where(p => !p.IsText && Meet(ink, p.Bounds)).ToList();
            // What lies below the background that holds the whole text is hidden by it.
            var floor = met.Where(p => IsBackground(p, text, ink) && Inside(ink, p.Bounds)).Select(p => p.DrawOrder).DefaultIfEmpty(-1).Max();
            foreach (var picture in met.Where(p => p.DrawOrder > floor && !IsBackground(p, text, ink)))
                yield return $"{Name(text)} {(picture.DrawOrder > text.DrawOrder ? "is covered by" : "overlaps")} {Kind(picture)} {picture.Path}";
            var near = ink with { X = ink.X - Breathing, Width = ink.Width + 2 * Breathing };
            foreach (var picture in shown.Where(p => !p.IsText && p.DrawOrder > floor && !Meet(ink, p.Bounds) && Meet(near, p.Bounds) && !IsBackground(p, text, ink)))
                yield return $"{Name(text)} runs into {Kind(picture)} {picture.Path}";
            if (IsPrice(text) && !Currency().IsMatch(text.Command.Text!) && !shown.Any(p => p.Command.Sprite is UiArtNames.Coin or UiArtNames.Gem && Beside(p.Bounds, ink)))
                yield return $"{Name(text)} is a price that does not say what it is in";
            if (shown.LastOrDefault(p => !p.IsText && text.IsUnder(p.Owner) && p.Bounds.Contains(text.Bounds.Center)) is { Command.Sprite: { } sprite } ground
                && Rounds.TryGetValue(sprite, out var round) && !InCircle(ink, ground.Bounds, round))
                yield return $"{Name(text)} runs over the round {ground.Path}";
            if (met.Where(p => IsBackground(p, text, ink)).MinBy(p => p.Bounds.Width * p.Bounds.Height) is { Command.Sprite: UiArtNames.Panel } card && !Inside(ink, InnerArea(card)))
                yield return $"{Name(text)} crosses the inner line of the card {card.Path}";
        }

        for (var i = 0; i < texts.Count; i++)
            for (var j = i + 1; j < texts.Count; j++)
                if (Meet(texts[i].Ink, texts[j].Ink))
                    yield return $"{Name(texts[i].Piece)} and {Name(texts[j].Piece)} overlap";

        foreach (var button in shown.Where(p => p.Owner.GetComponent<Button>() is not null && !Inside(p.Bounds, ScreenRect)))
            yield return $"button {button.Path} runs off the screen";
    }

    /// <summary>A table's entry is the translators' word, a name such as "Quorvel" included; a text built in code is not.</summary>
    private static bool FromTable(DrawnPiece text) =>
        text.Owner.GetComponent<LocalizedTextBinding>() is not null || text.Owner.GetComponent<LocalizedText>() is not null;

    /// <summary>Where the builders put a card's texts, as the vocabulary measures it.</summary>
    private static RectF InnerArea(DrawnPiece card)
    {
        var inside = Ui.CardInside(new Vector2(card.Bounds.Width, card.Bounds.Height));
        return inside with { X = inside.X + card.Bounds.Center.X, Y = inside.Y + card.Bounds.Center.Y };
    }

    /// <summary>Also a text's own marks, such as the line that strikes out an old price.</summary>
    private static bool IsBackground(DrawnPiece picture, DrawnPiece text, RectF ink) =>
        text.IsUnder(picture.Owner) || picture.IsUnder(text.Owner) || (picture.DrawOrder < text.DrawOrder && Inside(ink, picture.Bounds));

    /// <summary>A figure in a price's place: a text named for a price or a cost, or the label of a Buy button.</summary>
    private static bool IsPrice(DrawnPiece text) =>
        text.Command.Text!.Any(char.IsAsciiDigit) && (new[] { "Price", "Cost" }.Any(word => Named(text.Owner, word) || Named(text.Owner.Transform.Parent?.GameObject, word))
            || text.Owner.Transform.Parent?.GameObject is { Name: "Buy" } buy && buy.GetComponent<Button>() is not null);

    private static bool Named(GameObject? obj, string word) => obj?.Name.Contains(word, StringComparison.Ordinal) == true;

    /// <summary>On the text's row and no further from it than twice its height, where an eye takes them as one.</summary>
    private static bool Beside(RectF icon, RectF ink) =>
        icon.Bottom > ink.Y && icon.Y < ink.Bottom && Math.Max(icon.X - ink.Right, ink.X - icon.Right) < 2 * ink.Height;

    private static string Name(DrawnPiece text) => $"\"{text.Command.Text}\" ({text.Path})";

    private static bool Meet(RectF a, RectF b)
    {
        var overlap = a.Intersect(b);
        return overlap.Width > Slack && overlap.Height > Slack;
    }

    /// <summary>Every corner of the ink on the circle the picture paints.</summary>
    private static bool InCircle(RectF ink, RectF picture, (float X, float Y, float Radius) round)
    {
        var centre = new Vector2(picture.X + round.X * picture.Width, picture.Y + round.Y * picture.Height);
        var radius = round.Radius * Math.Min(picture.Width, picture.Height) + Slack;
        return new[] { new Vector2(ink.X, ink.Y), new Vector2(ink.Right, ink.Y), new Vector2(ink.X, ink.Bottom), new Vector2(ink.Right, ink.Bottom) }
            .All(corner => Vector2.Distance(corner, centre) <= radius);
    }

    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.Right <= outer.Right + Slack && inner.Bottom <= outer.Bottom + Slack;

    private static string Size(in DrawCommand c) => $"{c.Size.X:0}x{c.Size.Y:0}";

    private static string Kind(DrawnPiece picture) => picture.Owner.GetComponent<Button>() is not null ? "button" : "picture";

    /// <summary>A text with the layout it is drawn with and where its glyphs show on screen.</summary>
    private sealed record LaidText(DrawnPiece Piece, TextLayout Layout)
    {
        public RectF Ink { get; } = ScreenPieces.InkOf(Piece, Layout);
    }

    [GeneratedRegex(@"\$|Toman|تومان|托曼")]
    private static partial Regex Currency();

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord();
}
