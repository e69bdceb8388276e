/*
 * Signature of the callback through which Draggable.OnPointerUp hands over the released item.
 */
namespace Quorvel.Game.Level;

public delegate void DragEndedDelegate(Draggable draggable);
