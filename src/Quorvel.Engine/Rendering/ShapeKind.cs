/*
 * Picks the Skia call in CommandPainter.PaintShape; only RoundedRectangle uses CornerRadius.
 */
namespace Quorvel.Engine.Rendering;

public enum ShapeKind
{
    Rectangle,
    RoundedRectangle,
    Ellipse,
}
