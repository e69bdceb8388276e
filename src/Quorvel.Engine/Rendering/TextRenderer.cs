using Quorvel.Engine.Localization;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// Draws a text in the object's rectangle, shaped and ordered for its direction, wrapped to the width
/// and optionally sized to fit. Its colour is the renderer's <see cref="Renderer.Color"/>.
/// </summary>
public sealed class TextRenderer : Renderer
{
    public TextRenderer() => RaycastTarget = false;

    public string Text { get; set; } = "";

    /// <summary>All the looks at once; the properties below read and write it.</summary>
    public TextStyle Style { get; set; } = new();

    public float FontSize
    {
        get => Style.FontSize;
        set => Style = Style with { FontSize = value };
    }

    public bool AutoSize
    {
        get => Style.AutoSize;
        set => Style = Style with { AutoSize = value };
    }

    public float MinFontSize
    {
        get => Style.MinFontSize;
        set => Style = Style with { MinFontSize = value };
    }

    public float MaxFontSize
    {
        get => Style.MaxFontSize;
        set => Style = Style with { MaxFontSize = value };
    }

    public TextAlign Alignment
    {
        get => Style.Align;
        set => Style = Style with { Align = value };
    }

    public TextVerticalAlign VerticalAlignment
    {
        get => Style.VerticalAlign;
        set => Style = Style with { VerticalAlign = value };
    }

    public bool RightToLeft
    {
        get => Style.RightToLeft;
        set => Style = Style with { RightToLeft = value };
    }

    public float LineSpacing
    {
        get => Style.LineSpacing;
        set => Style = Style with { LineSpacing = value };
    }

    public bool Wrap
    {
        get => Style.Wrap;
        set => Style = Style with { Wrap = value };
    }

    /// <summary>A <see cref="FontLibrary"/> name; null draws with the Latin font.</summary>
    public string? Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    /// <summary>Draws with the locale's font and reading direction.</summary>
    public void UseLocale(Locale locale)
    {
        Style = Style with { Font = locale.Font, RightToLeft = locale.RightToLeft };
    }

    public override void Emit(DisplayList list, in WalkNode node)
    {
        if (Text.Length == 0)
            return;
        var command = Base(DrawKind.Text, node);
        command.Text = Text;
        command.TextStyle = Style;
        list.Add(command);
    }
}
