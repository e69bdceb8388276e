namespace Quorvel.Engine.Rendering;

/// <summary>Draws a line of text in the object's rectangle.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 36;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool RightToLeft { get; set; }
    public string? Font { get; set; }

    public TextRenderer() => RaycastTarget = false;

    public override void Emit(DisplayList list, in WalkNode node)
    {
        if (Text.Length == 0)
            return;
        var command = Base(DrawKind.Text, node);
        command.Text = Text;
        command.FontSize = FontSize;
        command.Align = Align;
        command.RightToLeft = RightToLeft;
        command.Font = Font;
        list.Add(command);
    }
}
