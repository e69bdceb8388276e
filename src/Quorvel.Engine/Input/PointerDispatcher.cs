using System.Numerics;

namespace Quorvel.Engine.Input;

/// <summary>
/// Turns the pointer into events. The press goes to the topmost hit (UI before world colliders) and that
/// target keeps the pointer until release, even if it stops being hittable meanwhile. UI follows the
/// usual event-system rules (handlers found up the parent chain, a drag past a threshold cancels the
/// click); a world collider gets a drag call every frame while held, on its own object.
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

    public PointerDispatcher(World world) => _world = world;

    public void Dispatch(InputState input)
    {
        if (!input.PointerPressed && !input.PointerHeld && !input.PointerReleased && input.Scroll == 0 && _world.HoverListeners == 0)
            return;
        var position = input.PointerPosition;
        _event.Delta = input.PointerDelta;
        _event.Position = position;
        var hit = _world.Hits.Topmost(position, input.PointerHeld ? _captured?.Object : null);
        _event.Hovered = hit?.Object;

        UpdateHover(hit);
        if (input.PointerPressed)
            Press(hit, position);
        else if (input.PointerHeld && _captured is { } held)
            Hold(held, position);
        if (input.PointerReleased && _captured is { } released)
            Release(released, hit);
        if (input.Scroll != 0 && hit is { Ui: true } scrolled && Handler<IScrollHandler>(scrolled.Object) is { } scroller)
            Send<IScrollHandler>(scroller, h => h.OnScroll(_event, input.Scroll));
    }

    private void UpdateHover(PointerHit? hit)
    {
        var target = hit is { Ui: true } ui ? Handler<IPointerEnterHandler>(ui.Object) ?? ui.Object : hit?.Object;
        if (target == _hover)
            return;
        if (_hover is { IsDestroyed: false } old)
            Send<IPointerExitHandler>(old, h => h.OnPointerExit(_event));
        _hover = target;
        if (target is not null)
            Send<IPointerEnterHandler>(target, h => h.OnPointerEnter(_event));
    }

    private void Press(PointerHit? hit, Vector2 position)
    {
        _captured = hit;
        _dragging = false;
        _event.PressPosition = position;
        _event.Dragging = false;
        if (hit is not { } h)
            return;
        _event.Pressed = h.Object;
        if (h.Ui)
        {
            _pressHandler = Handler<IPointerDownHandler>(h.Object);
            _clickHandler = Handler<IPointerClickHandler>(h.Object);
            _dragHandler = Handler<IDragHandler>(h.Object) ?? Handler<IBeginDragHandler>(h.Object);
            if (_pressHandler is not null)
                Send<IPointerDownHandler>(_pressHandler, x => x.OnPointerDown(_event));
        }
        else
        {
            Send<IPointerDownHandler>(h.Object, x => x.OnPointerDown(_event));
        }
    }

    private void Hold(PointerHit held, Vector2 position)
    {
        if (!held.Ui)
        {
            _event.Dragging = true;
            Send<IDragHandler>(held.Object, x => x.OnDrag(_event));
            return;
        }
        if (!_dragging && _dragHandler is not null && Vector2.Distance(position, _event.PressPosition) > DragThreshold)
        {
            _dragging = true;
            _event.Dragging = true;
            Send<IBeginDragHandler>(_dragHandler, x => x.OnBeginDrag(_event));
            if (_dragHandler != _clickHandler)
                _clickHandler = null;
        }
        if (_dragging && _event.Delta != Vector2.Zero && _dragHandler is not null)
            Send<IDragHandler>(_dragHandler, x => x.OnDrag(_event));
    }

    private void Release(PointerHit captured, PointerHit? hit)
    {
        if (captured.Ui)
        {
            if (_pressHandler is not null)
                Send<IPointerUpHandler>(_pressHandler, x => x.OnPointerUp(_event));
            if (_clickHandler is not null && hit is { Ui: true } over && Handler<IPointerClickHandler>(over.Object) == _clickHandler)
                Send<IPointerClickHandler>(_clickHandler, x => x.OnPointerClick(_event));
            if (_dragging && _dragHandler is not null)
                Send<IEndDragHandler>(_dragHandler, x => x.OnEndDrag(_event));
        }
        else
        {
            Send<IPointerUpHandler>(captured.Object, x => x.OnPointerUp(_event));
            if (hit?.Object == captured.Object)
                Send<IPointerClickHandler>(captured.Object, x => x.OnPointerClick(_event));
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
                if (components[i] is T && components[i] is Behaviour { IsActiveAndEnabled: true })
                    return t.GameObject;
        }
        return null;
    }

    private void Send<T>(GameObject target, Action<T> call) where T : class
    {
        if (target.IsDestroyed)
            return;
        foreach (var c in target.Components.ToArray())
            if (c is T handler && c is Behaviour { IsDestroyed: false } b)
                _world.Invoke(b, typeof(T).Name, _ => call(handler));
    }
}
