using System.Numerics;

namespace Quorvel.Engine.UI;

/// <summary>
/// Places its object's rectangle against the parent's rectangle (the 1920x1080 reference space for a
/// root): anchors are fractions of the parent rectangle, (0,0) top-left; the anchored position is the
/// pivot's offset from the anchor point, and the size delta what the rectangle adds to the anchors' span.
/// Every change resolves at once into the transform's position and size, and re-resolves child layouts.
/// Until first touched it adopts the transform's current placement, centre-anchored.
/// </summary>
public sealed class RectLayout : Component
{
    private static readonly RectF Reference = new(0, 0, 1920, 1080);

    private bool _adopted;
    private Vector2 _anchorMin;
    private Vector2 _anchorMax;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    public Vector2 AnchorMin { get => Adopted()._anchorMin; set => Change(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => Adopted()._anchorMax; set => Change(ref _anchorMax, value); }
    public Vector2 AnchoredPosition { get => Adopted()._anchoredPosition; set => Change(ref _anchoredPosition, value); }
    public Vector2 SizeDelta { get => Adopted()._sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 Pivot
    {
        get => Transform.Pivot;
        set
        {
            Adopted();
            Transform.Pivot = value;
            Apply();
        }
    }

    /// <summary>Top-left corner of the rectangle relative to the lower anchor corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var shift = value - OffsetMin;
            Set(AnchorMin, AnchorMax, _anchoredPosition + shift * (Vector2.One - Pivot), _sizeDelta - shift);
        }
    }

    /// <summary>Bottom-right corner of the rectangle relative to the upper anchor corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var shift = value - OffsetMax;
            Set(AnchorMin, AnchorMax, _anchoredPosition + shift * Pivot, _sizeDelta + shift);
        }
    }

    /// <summary>The resolved rectangle in the object's own space.</summary>
    public RectF Rect => Transform.LocalRect;

    public float Width => Transform.Size.X;
    public float Height => Transform.Size.Y;

    /// <summary>The rectangle's bounds in the reference space, after every parent's move, scale and rotation.</summary>
    public RectF WorldRect => Transform.LocalRect.TransformBounds(Transform.WorldMatrix);

    public Vector3 WorldPosition => Transform.Position;

    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        _adopted = true;
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = sizeDelta;
        Apply();
    }

    /// <summary>Gives the rectangle this size whatever its anchors span.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - AnchorSpan(ParentRect());

    /// <summary>Fills the parent rectangle, inset by a margin on every side.</summary>
    public void Stretch(float margin = 0) =>
        Set(Vector2.Zero, Vector2.One, new Vector2(margin, margin) * (Vector2.One - Pivot * 2), new Vector2(-2 * margin));

    /// <summary>Resolves the rectangle against the parent's as it is now, then the child layouts.</summary>
    public void Apply()
    {
        var parent = ParentRect();
        var low = new Vector2(parent.X, parent.Y) + new Vector2(parent.Width, parent.Height) * _anchorMin;
        var span = AnchorSpan(parent);
        var pivotAt = low + span * Transform.Pivot + _anchoredPosition;
        Transform.Size = span + _sizeDelta;
        Transform.LocalPosition = new Vector3(pivotAt, Transform.LocalPosition.Z);
        foreach (var child in Transform.Children)
            child.GameObject.GetComponent<RectLayout>()?.Apply();
    }

    private Vector2 AnchorSpan(RectF parent) => new Vector2(parent.Width, parent.Height) * (_anchorMax - _anchorMin);

    private RectF ParentRect() => Transform.Parent?.LocalRect ?? Reference;

    private void Change(ref Vector2 field, Vector2 value)
    {
        Adopted();
        field = value;
        Apply();
    }

    private RectLayout Adopted()
    {
        if (_adopted)
            return this;
        _adopted = true;
        var parent = ParentRect();
        _anchorMin = _anchorMax = new Vector2(0.5f);
        _sizeDelta = Transform.Size;
        var position = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        _anchoredPosition = position - parent.Center;
        return this;
    }
}
