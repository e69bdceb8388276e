/*
 * Emits one Shape command per call: Base supplies placement, tint, clip and sort key, then Emit
 * adds the shape and corner radius.
 */
namespace Quorvel.Engine.Rendering;

/// <summary>Fills the object's rectangle with a flat shape.</summary>
public sealed class ShapeRenderer : Renderer
{
    public ShapeKind Shape { get; set; } = ShapeKind.Rectangle;
    public float CornerRadius { get; set; }

    public override void Emit(DisplayList list, in WalkNode node)
    {
        var command = Base(DrawKind.Shape, node);
        command.Shape = Shape;
        command.CornerRadius = CornerRadius;
        list.Add(command);
    }
}
