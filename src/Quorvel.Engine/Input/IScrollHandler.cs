/*
 * Receives nonzero scroll over UI, searched from the hit up its parents.
 */
namespace Quorvel.Engine.Input;

public interface IScrollHandler
{
    void OnScroll(PointerEventData e, float amount);
}
