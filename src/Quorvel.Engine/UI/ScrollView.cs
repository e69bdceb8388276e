/*
 * Moves a content rectangle under a viewport by drag, by coasting after release, or by a timed
 * glide. Positions are measured in the viewport's space through Bounds, and each kind of movement
 * ends in MoveContentTo. Pointer events place the content during a drag; LateUpdate then advances
 * a glide if there is one, or else coasts when no drag is on, and finally compares the content's
 * corner with the last frame's to raise OnValueChanged. The drag hands over to coasting through
 * _velocity, which LateUpdate measures while dragging, and starting a drag cancels both glide and
 * speed.
 */
using System.Numerics;
using Quorvel.Engine.Input;

namespace Quorvel.Engine.UI;

/// <summary>
/// Lets the player drag a content rectangle inside a viewport (its own object unless set), along the
/// allowed axes, with inertia after release and elastic or clamped edges. Normalized positions run
/// 0..1: horizontally 0 shows the left end, vertically 1 shows the top. It runs on unscaled time, so a
/// paused game still scrolls. <see cref="OnValueChanged"/> is called on every frame the content moved.
/// </summary>
public sealed class ScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float StopSpeed = 1f;

    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    /// <summary>
    /// The content's top-left corner in viewport space as of the last reported move. LateUpdate
    /// needs the old value to measure drag speed, so it is overwritten only after that.
    /// </summary>
    private Vector2 _lastContentMin;
    private Vector2 _velocity;
    private Glide? _glide;

    public Transform? Content { get; set; }
    public Transform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds an elastic edge takes, roughly, to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of its speed the content keeps after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public bool IsDragging { get; private set; }

    /// <summary>Current speed of the content in viewport units per second.</summary>
    public Vector2 Velocity { get => _velocity; set => _velocity = value; }

    public Vector2 NormalizedPosition
    {
        get
        {
            var (view, content) = Bounds();
            // With content 1000 wide in a view of 400, 600 is hidden; content shifted 150 left
            // reads 0.25. Y grows downward, so the same shift upward reads 1 - 0.25 = 0.75. An
            // axis with nothing hidden reads 0.
            var hidden = content.Size - view.Size;
            return new Vector2(
                hidden.X > 0 ? (view.Min.X - content.Min.X) / hidden.X : 0,
                hidden.Y > 0 ? 1 - (view.Min.Y - content.Min.Y) / hidden.Y : 0);
        }
        set => SetNormalized(value, Vector2.One);
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => SetNormalized(new Vector2(value, 0), Vector2.UnitX);
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => SetNormalized(new Vector2(0, value), Vector2.UnitY);
    }

    /// <summary>Glides to a normalized position over some seconds of real time; 0 jumps there.</summary>
    public void ScrollTo(Vector2 normalized, float seconds)
    {
        // Stops leftover speed from resuming as a coast once the glide is over.
        _velocity = Vector2.Zero;
        if (seconds <= 0)
            NormalizedPosition = normalized;
        else
            _glide = new Glide(NormalizedPosition, normalized, seconds);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (Content is null)
            return;
        IsDragging = true;
        _glide = null;
        _velocity = Vector2.Zero;
        // Starts from the press position, so pointer travel made before the drag was recognised
        // counts in the first move too.
        _pointerStart = ViewTransform.InverseTransformPoint(e.PressPosition);
        _contentStart = Bounds().Content.Min;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!IsDragging)
            return;
        var pulled = Axes(ViewTransform.InverseTransformPoint(e.Position) - _pointerStart);
        // Computed from the drag's start, not from the current position; otherwise the rubber
        // effect would be applied again on top of its own result with each event.
        var target = _contentStart + pulled;
        var (view, content) = Bounds();
        var back = EdgeOffset(view, new Box(target, content.Size));
        if (Movement == ScrollMovement.Clamped)
            target += back;
        else if (Movement == ScrollMovement.Elastic)
            target += back - new Vector2(Rubber(back.X, view.Size.X), Rubber(back.Y, view.Size.Y));
        MoveContentTo(target);
    }

    /// <summary>
    /// Keeps _velocity, which Coast then uses for the inertia.
    /// </summary>
    public void OnEndDrag(PointerEventData e) => IsDragging = false;

    protected internal override void OnDisable()
    {
        IsDragging = false;
        _velocity = Vector2.Zero;
        _glide = null;
    }

    protected internal override void Start() => _lastContentMin = Content is null ? default : Bounds().Content.Min;

    protected internal override void LateUpdate()
    {
        if (Content is null)
            return;
        var dt = GameObject.World.Time.UnscaledDeltaTime;
        if (_glide is { } glide)
            Advance(glide, dt);
        else if (!IsDragging && dt > 0)
            Coast(dt);

        var now = Bounds().Content.Min;
        // Blends the measured speed in gradually: a 0.016 s frame gives it a weight of 0.16, and
        // from 0.1 s on it replaces the old value. Holding the pointer still before release thus
        // lets the speed fade instead of flinging the content.
        if (IsDragging && Inertia && dt > 0)
            _velocity = Vector2.Lerp(_velocity, (now - _lastContentMin) / dt, Math.Min(1, dt * 10));
        if (now != _lastContentMin)
        {
            _lastContentMin = now;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    private Transform ViewTransform => Viewport ?? Transform;

    private void Advance(Glide glide, float dt)
    {
        glide.Elapsed += dt;
        var t = Math.Min(1, glide.Elapsed / glide.Seconds);
        // Eases out: fast at first, slowing to the end, so half the time covers 0.75 of the way.
        var eased = 1 - (1 - t) * (1 - t);
        NormalizedPosition = Vector2.Lerp(glide.From, glide.To, eased);
        if (t >= 1)
            _glide = null;
    }

    private void Coast(float dt)
    {
        var (view, content) = Bounds();
        var back = EdgeOffset(view, content);
        if (back == Vector2.Zero && _velocity == Vector2.Zero)
            return;
        var position = content.Min;
        for (var axis = 0; axis < 2; axis++)
        {
            // The spring is tested before inertia, so an elastic edge pulls content back even with
            // Inertia off.
            if (Movement == ScrollMovement.Elastic && back[axis] != 0)
            {
                var speed = _velocity[axis];
                var edge = position[axis] + back[axis];
                position[axis] = SmoothDamp(position[axis], edge, ref speed, Elasticity, dt);
                var remaining = edge - position[axis];
                // Coming back to the edge ends the spring there rather than coasting on past it.
                if (Math.Abs(remaining) < 0.5f || Math.Sign(remaining) != Math.Sign(back[axis]))
                {
                    position[axis] = edge;
                    speed = 0;
                }
                _velocity[axis] = speed;
            }
            else if (Inertia)
            {
                // The power of dt makes the slowdown independent of frame rate: at 0.135, a speed
                // of 1000 falls to about 367 after half a second and 135 after a full one.
                _velocity[axis] *= MathF.Pow(DecelerationRate, dt);
                if (Math.Abs(_velocity[axis]) < StopSpeed)
                    _velocity[axis] = 0;
                position[axis] += _velocity[axis] * dt;
            }
            else
            {
                _velocity[axis] = 0;
            }
        }
        if (Movement == ScrollMovement.Clamped)
        {
            var clamp = EdgeOffset(view, new Box(position, content.Size));
            position += clamp;
            // Only the axis that hit an edge loses its speed; the other coasts on.
            _velocity = new Vector2(clamp.X != 0 ? 0 : _velocity.X, clamp.Y != 0 ? 0 : _velocity.Y);
        }
        MoveContentTo(position);
    }

    private void SetNormalized(Vector2 normalized, Vector2 mask)
    {
        if (Content is null)
            return;
        var (view, content) = Bounds();
        var hidden = Vector2.Max(Vector2.Zero, content.Size - view.Size);
        var target = new Vector2(view.Min.X - Math.Clamp(normalized.X, 0, 1) * hidden.X, view.Min.Y - (1 - Math.Clamp(normalized.Y, 0, 1)) * hidden.Y);
        // The mask leaves the other axis where it is, so the single-axis setters can pass 0 for
        // it.
        MoveContentTo(content.Min + (target - content.Min) * mask);
    }

    /// <summary>What would bring the content back inside the viewport; content smaller than the view keeps to its pivot side.</summary>
    private Vector2 EdgeOffset(Box view, Box content)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;
        var min = content.Min;
        var max = content.Min + content.Size;
        var excess = Vector2.Max(Vector2.Zero, view.Size - content.Size);
        var pivot = Content!.Pivot;
        // Widens small content to the view's size, split by pivot. Content of 300 in a view of 400
        // has an excess of 100: pivot 0 holds it to the left or top, and 0.5 centres it.
        min -= excess * pivot;
        max += excess * (Vector2.One - pivot);
        var viewMax = view.Min + view.Size;
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (min[axis] > view.Min[axis])
                offset[axis] = view.Min[axis] - min[axis];
            else if (max[axis] < viewMax[axis])
                offset[axis] = viewMax[axis] - max[axis];
        }
        return Axes(offset);
    }

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private (Box View, Box Content) Bounds()
    {
        var viewRect = ViewTransform.LocalRect;
        // Goes from content space to world, then into viewport space. A viewport matrix with no
        // inverse, such as one scaled to zero, leaves the content rectangle in its own space.
        var toView = Matrix3x2.Invert(ViewTransform.WorldMatrix, out var inverse) ? Content!.WorldMatrix * inverse : Matrix3x2.Identity;
        var contentRect = Content!.LocalRect.TransformBounds(toView);
        return (Box.Of(viewRect), Box.Of(contentRect));
    }

    /// <summary>Moves the content so its top-left corner sits at a point of the viewport's space.</summary>
    private void MoveContentTo(Vector2 contentMin)
    {
        var shift = contentMin - Bounds().Content.Min;
        if (shift == Vector2.Zero)
            return;
        var parent = Content!.Parent;
        // The content's position is stored in its parent's space, so the shift is converted as a
        // direction, without translation. Under a parent scaled by 2, a shift of 10 in an unscaled
        // viewport becomes 5.
        if (parent is not null && Matrix3x2.Invert(parent.WorldMatrix, out var fromWorld))
            shift = Vector2.TransformNormal(Vector2.TransformNormal(shift, ViewTransform.WorldMatrix), fromWorld);
        // A RectLayout recomputes the transform's position from its anchors, so a shift written
        // straight to the transform would be lost at its next Apply.
        if (Content.GameObject.GetComponent<RectLayout>() is { } layout)
            layout.AnchoredPosition += shift;
        else
            Content.LocalPosition += new Vector3(shift, 0);
    }

    /// <summary>
    /// Damps the pull so that the stretch stays below the view's size: 100 past the edge of a 400
    /// view shows as about 48. The sign follows the input.
    /// </summary>
    private static float Rubber(float overStretch, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (Math.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * Math.Sign(overStretch);

    /// <summary>
    /// A critically damped spring step, with a polynomial in place of the exponential decay. From
    /// rest 20 short of the target, with smoothTime 0.1 and dt 0.016, it ends about 19.2 short with
    /// a velocity near 93. The caller must pass that velocity back in on the next step.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        var omega = 2f / Math.Max(0.0001f, smoothTime);
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        return target + (change + temp) * decay;
    }

    private readonly record struct Box(Vector2 Min, Vector2 Size)
    {
        public static Box Of(RectF r) => new(new Vector2(r.X, r.Y), new Vector2(r.Width, r.Height));
    }

    /// <summary>
    /// A class rather than a struct, so the time Advance adds to its argument also shows in _glide.
    /// </summary>
    private sealed class Glide(Vector2 from, Vector2 to, float seconds)
    {
        public Vector2 From { get; } = from;
        public Vector2 To { get; } = to;
        public float Seconds { get; } = seconds;
        public float Elapsed { get; set; }
    }
}
