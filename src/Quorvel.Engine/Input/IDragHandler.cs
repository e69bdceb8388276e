namespace Quorvel.Engine.Input;

/// <summary>UI targets get it when the pointer moves during a drag; world colliders every frame while held.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}
