/*
 * Receives the press; on UI, the nearest enabled handler up the parents.
 */
namespace Quorvel.Engine.Input;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}
