using System.Buffers;
using System.Numerics;

namespace Quorvel.Engine.Input;

/// <summary>
/// Turns the pointer into events. The press goes to the topmost hit (UI before world colliders) and that
/// target keeps the pointer until release, even if it stops being hittable meanwhile. UI follows the
/// usual event-system rules (handlers found up the parent chain, a drag past a threshold cancels the
/// click); a world collider gets a drag call every frame while held, and one more at a release away from
/// the last, on its own object.
/// </summary>
internal sealed class PointerDispatcher
{
    public const float DragThreshold = 10f;

    private readonly World _world;
    private readonly PointerEventData _event = new();
    private GameObject? _hover;
    private PointerHit? _captured;
    private GameObject? _pressHandler;
    private GameObject? _clickHandler;
    private GameObject? _dragHandler;
    private bool _dragging;
    private bool _wasHeld;
    private Vector2 _lastPosition;

    public PointerDispatcher(World world) => _world = world;

    /// <summary>
    /// Sends the events of one pointer state: the changes the host queued inside a frame come one call
    /// each, in order, before the frame's final state, so each press and release is seen by itself.
    /// </summary>
    public void Dispatch(Vector2 position, bool held, float scroll)
    {
        var pressed = held && !_wasHeld;
        var released = !held && _wasHeld;
        var delta = position - _lastPosition;
        _wasHeld = held;
        _lastPosition = position;
        // Only a press, a release, a scroll or a hover listener needs to know what lies under the pointer;
        // a held drag does not, and most frames of a level are idle or dragging.
        var needsHit = pressed || released || scroll != 0 || _world.HoverListeners > 0;
        if (!needsHit && !held)
            return;
        _event.Delta = delta;
        _event.Position = position;
        PointerHit? hit = null;
        if (needsHit)
        {
            hit = _world.Hits.Topmost(position, held ? _captured?.Target : null);
            UpdateHover(hit);
        }
        if (pressed)
            Press(hit, position);
        else if (held && _captured is { } heldTarget)
            Hold(heldTarget, position);
        if (released && _captured is { } releasedTarget)
            Release(releasedTarget, hit);
        if (scroll != 0 && hit is { Ui: true } scrolled && Handler<IScrollHandler>(scrolled.Target) is { } scroller)
            Send<IScrollHandler>(scroller, (h, e) => h.OnScroll(e, scroll));
    }

    private void UpdateHover(PointerHit? hit)
    {
        var target = hit is { Ui: true } ui ? Handler<IPointerEnterHandler>(ui.Target) ?? ui.Target : hit?.Target;
        if (target == _hover)
            return;
        if (_hover is { IsDestroyed: false } old)
            Send<IPointerExitHandler>(old, static (h, e) => h.OnPointerExit(e));
        _hover = target;
        if (target is not null)
            Send<IPointerEnterHandler>(target, static (h, e) => h.OnPointerEnter(e));
    }

    private void Press(PointerHit? hit, Vector2 position)
    {
        _captured = hit;
        _dragging = false;
        _event.PressPosition = position;
        _event.Dragging = false;
        if (hit is not { } h)
            return;
        _event.Pressed = h.Target;
        if (h.Ui)
        {
            _pressHandler = Handler<IPointerDownHandler>(h.Target);
            _clickHandler = Handler<IPointerClickHandler>(h.Target);
            _dragHandler = Handler<IDragHandler>(h.Target) ?? Handler<IBeginDragHandler>(h.Target);
            if (_pressHandler is not null)
                Send<IPointerDownHandler>(_pressHandler, static (x, e) => x.OnPointerDown(e));
        }
        else
        {
            Send<IPointerDownHandler>(h.Target, static (x, e) => x.OnPointerDown(e));
        }
    }

    private void Hold(PointerHit held, Vector2 position)
    {
        if (!held.Ui)
        {
            _event.Dragging = true;
            Send<IDragHandler>(held.Target, static (x, e) => x.OnDrag(e));
            return;
        }
        if (!_dragging && _dragHandler is not null && Vector2.Distance(position, _event.PressPosition) > DragThreshold)
        {
            _dragging = true;
            _event.Dragging = true;
            Send<IBeginDragHandler>(_dragHandler, static (x, e) => x.OnBeginDrag(e));
            if (_dragHandler != _clickHandler)
                _clickHandler = null;
        }
        if (_dragging && _event.Delta != Vector2.Zero && _dragHandler is not null)
            Send<IDragHandler>(_dragHandler, static (x, e) => x.OnDrag(e));
    }

    private void Release(PointerHit captured, PointerHit? hit)
    {
        if (captured.Ui)
        {
            if (_pressHandler is not null)
                Send<IPointerUpHandler>(_pressHandler, static (x, e) => x.OnPointerUp(e));
            if (_clickHandler is not null && hit is { Ui: true } over && Handler<IPointerClickHandler>(over.Target) == _clickHandler)
                Send<IPointerClickHandler>(_clickHandler, static (x, e) => x.OnPointerClick(e));
            if (_dragging && _dragHandler is not null)
                Send<IEndDragHandler>(_dragHandler, static (x, e) => x.OnEndDrag(e));
        }
        else
        {
            // A quick drag can move and release between two frames; the item is carried to where it is let go.
            if (_event.Delta != Vector2.Zero)
            {
                _event.Dragging = true;
                Send<IDragHandler>(captured.Target, static (x, e) => x.OnDrag(e));
            }
            Send<IPointerUpHandler>(captured.Target, static (x, e) => x.OnPointerUp(e));
            if (hit?.Target == captured.Target)
                Send<IPointerClickHandler>(captured.Target, static (x, e) => x.OnPointerClick(e));
        }
        _captured = null;
        _pressHandler = _clickHandler = _dragHandler = null;
        _dragging = false;
        _event.Pressed = null;
        _event.Dragging = false;
    }

    /// <summary>The nearest object, from this one up its parents, with an enabled handler of the kind.</summary>
    private static GameObject? Handler<T>(GameObject start) where T : class
    {
        for (var t = start.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i] is Behaviour { IsActiveAndEnabled: true })
                    return t.GameObject;
            }
        }
        return null;
    }

    /// <summary>Calls every live handler of the kind on the object; handlers may add or remove components meanwhile.</summary>
    private void Send<T>(GameObject target, Action<T, PointerEventData> call) where T : class
    {
        if (target.IsDestroyed)
            return;
        var components = target.Components;
        var count = components.Count;
        var handlers = ArrayPool<Component>.Shared.Rent(count);
        try
        {
            for (var i = 0; i < count; i++)
                handlers[i] = components[i];
            for (var i = 0; i < count; i++)
            {
                if (handlers[i] is T && handlers[i] is Behaviour { IsDestroyed: false } b)
                    World.Invoke(b, typeof(T).Name, static (x, send) => send.call((T)(object)x, send.data), (call, data: _event));
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(handlers, clearArray: true);
        }
    }
}
