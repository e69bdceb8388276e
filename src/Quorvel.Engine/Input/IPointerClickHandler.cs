namespace Quorvel.Engine.Input;

/// <summary>A press and release on the same target, not turned into a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}
