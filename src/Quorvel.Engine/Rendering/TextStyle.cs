namespace Quorvel.Engine.Rendering;

/// <summary>Everything besides the string that decides how a text looks in its rectangle.</summary>
public readonly record struct TextStyle
{
    public TextStyle()
    {
    }

    /// <summary>A font name of the <see cref="FontLibrary"/>; null takes the Latin font.</summary>
    public string? Font { get; init; }

    public float FontSize { get; init; } = 36;

    /// <summary>When set, the largest whole size from <see cref="MinFontSize"/> to <see cref="MaxFontSize"/> that fits the rectangle replaces <see cref="FontSize"/>.</summary>
    public bool AutoSize { get; init; }

    public float MinFontSize { get; init; } = 18;
    public float MaxFontSize { get; init; } = 72;
    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;

    /// <summary>Lays the paragraph out right to left: bidi order starts at the right, and Start aligns right.</summary>
    public bool RightToLeft { get; init; }

    /// <summary>Extra space between lines in hundredths of the font size; 0 keeps the font's own.</summary>
    public float LineSpacing { get; init; }

    /// <summary>Breaks lines at the rectangle's width; otherwise each line runs on past it.</summary>
    public bool Wrap { get; init; } = true;
}
