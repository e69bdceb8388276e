/*
 * Selects the branch of CommandPainter.Paint that draws a command.
 */
namespace Quorvel.Engine.Rendering;

public enum DrawKind
{
    Sprite,
    Shape,
    Text,
}
