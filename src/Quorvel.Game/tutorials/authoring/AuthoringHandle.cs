using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;

namespace Quorvel.Game.Tutorials;

/// <summary>A part of the editor's panel that follows the pointer while dragged.</summary>
public sealed class AuthoringHandle : Behaviour, IBeginDragHandler, IDragHandler
{
    /// <summary>Gets each drag step in reference pixels.</summary>
    public Action<Vector2> move = null!;

    public void OnBeginDrag(PointerEventData e)
    {
    }

    public void OnDrag(PointerEventData e) => move(e.Delta);
}
