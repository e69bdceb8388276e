/*
 * Signature shared by the three callbacks that Draggable.OnDrag can raise.
 */
namespace Quorvel.Game.Level;

public delegate void DraggingDelegate(Draggable draggable);
