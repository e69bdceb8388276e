using System.Numerics;
using System.Text.RegularExpressions;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Shell;

/// <summary>The overlay's log text: its last lines, bottom up, each in the colour of its entry's tag.</summary>
public sealed partial class LogLinesView : Behaviour
{
    public const int ShownLines = 40;
    private const float LineHeightPerPoint = 1.35f;

    private readonly List<TextRenderer> _rows = new();
    private readonly Queue<(string Text, Color Color)> _lines = new();
    private Color _colour = Color.White;

    public float FontSize { get; set; } = LogManager.DefaultFontSize;

    /// <summary>The shown lines without their tags, top to bottom.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Shows the last lines of the whole log.</summary>
    public void Show(string log)
    {
        _lines.Clear();
        _colour = Color.White;
        Append(log);
    }

    /// <summary>Adds the lines of one more entry; only the entry is read, not the log before it.</summary>
    public void Append(string entry)
    {
        foreach (var line in Parse(entry, _colour, colour => _colour = colour))
        {
            _lines.Enqueue(line);
            if (_lines.Count > ShownLines)
                _lines.Dequeue();
        }
        Draw(_lines.ToList());
    }

    private void Draw(List<(string Text, Color Color)> lines)
    {
        Text = string.Join('\n', lines.Select(l => l.Text));
        var height = FontSize * LineHeightPerPoint;
        for (var i = 0; i < lines.Count; i++)
        {
            var row = Row(i);
            row.Text = lines[i].Text;
            row.Color = lines[i].Color;
            row.FontSize = FontSize;
            row.Transform.Size = new Vector2(Transform.Size.X, height);
            row.Transform.LocalPosition = new Vector3(0, Transform.Size.Y / 2 - (lines.Count - i - 0.5f) * height, 0);
        }
        for (var i = lines.Count; i < _rows.Count; i++)
            _rows[i].Text = "";
    }

    /// <summary>Each line with the colour of the tag it stands in; text outside any tag is white.</summary>
    public static IEnumerable<(string Text, Color Color)> Parse(string log) => Parse(log, Color.White, _ => { });

    // The colour a text starts in, and the one its last line leaves open for the next text.
    private static IEnumerable<(string Text, Color Color)> Parse(string log, Color colour, Action<Color> leftOpen)
    {
        foreach (var line in log.TrimEnd('\n').Split('\n'))
        {
            var open = OpenTag().Match(line);
            if (open.Success)
                colour = Named(open.Groups[1].Value);
            yield return (AnyTag().Replace(line, ""), colour);
            if (line.Contains("</color>", StringComparison.Ordinal))
                colour = Color.White;
        }
        leftOpen(colour);
    }

    private static Color Named(string name) => name switch
    {
        "red" => LogManager.ErrorColor,
        "yellow" => LogManager.WarningColor,
        "green" => new Color(0.3f, 0.85f, 0.3f),
        _ => Color.White,
    };

    private TextRenderer Row(int index)
    {
        while (_rows.Count <= index)
        {
            var row = new GameObject("Line " + _rows.Count, Transform).AddComponent<TextRenderer>();
            row.Alignment = TextAlign.Left;
            row.Wrap = false;
            _rows.Add(row);
        }
        return _rows[index];
    }

    [GeneratedRegex("<color=([a-z]+)>")]
    private static partial Regex OpenTag();

    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex AnyTag();
}
