/*
 * Closes a started UI drag at release, after any click is sent.
 */
namespace Quorvel.Engine.Input;

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData e);
}
