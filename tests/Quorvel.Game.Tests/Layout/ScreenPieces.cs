using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Tests.Layout;

/// <summary>
/// What a frame draws, piece by piece with the object behind each, in drawing order: the same walk and
/// the same commands as the display list, kept apart per renderer so a check can tell whose each one is.
/// </summary>
public static class ScreenPieces
{
    public static IReadOnlyList<DrawnPiece> Of(HeadlessHost host)
    {
        var walker = new SceneWalker();
        walker.Walk(host.World);
        var list = new DisplayList();
        var drawn = new List<(DrawnPiece Piece, long Key)>();
        foreach (var node in walker.Nodes)
        {
            foreach (var renderer in node.Target.Components.OfType<Renderer>().Where(r => r.IsActiveAndEnabled))
            {
                list.Clear();
                renderer.Emit(list, node);
                foreach (var command in list.Commands)
                {
                    if (Shown(command) is { } bounds)
                        drawn.Add((new DrawnPiece(node.Target, command, bounds, 0), command.SortKey));
                }
            }
        }
        return drawn.OrderBy(d => d.Key).Select((d, order) => d.Piece with { DrawOrder = order }).ToList();
    }

    /// <summary>Where a command shows on screen, cut by its mask; none when it shows nothing.</summary>
    private static RectF? Shown(in DrawCommand command)
    {
        if (command.Tint.A < 0.05f || command.Size.X <= 0 || command.Size.Y <= 0)
            return null;
        var bounds = new RectF(0, 0, command.Size.X, command.Size.Y).TransformBounds(command.Transform);
        if (command.Clipped)
            bounds = bounds.Intersect(command.Clip);
        return bounds.Width > 0 && bounds.Height > 0 ? bounds : null;
    }

    /// <summary>Where a text's lines show on screen, cut by its mask like the text itself.</summary>
    public static RectF InkOf(DrawnPiece text, TextLayout layout)
    {
        var ink = layout.Ink.TransformBounds(text.Command.Transform);
        return text.Command.Clipped ? ink.Intersect(text.Command.Clip) : ink;
    }
}
