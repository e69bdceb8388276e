using System.Numerics;
using Quorvel.Engine.Input;

namespace Quorvel.Engine.UI;

/// <summary>
/// A left-to-right value control over its object's rectangle. Pressing or dragging sets the value from
/// the pointer's place along the rectangle. The fill's right anchor and the handle's anchors follow the
/// value, so both should sit under the slider with <see cref="RectLayout"/>s.
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private RectLayout? _fill;
    private RectLayout? _handle;

    public UiEvent<float> OnValueChanged { get; } = new();

    public RectLayout? Fill
    {
        get => _fill;
        set
        {
            _fill = value;
            ShowValue();
        }
    }

    public RectLayout? Handle
    {
        get => _handle;
        set
        {
            _handle = value;
            ShowValue();
        }
    }

    public bool Interactable { get; set; } = true;
    public bool WholeNumbers { get; set; }

    public float MinValue { get => _min; set => SetRange(value, _max); }
    public float MaxValue { get => _max; set => SetRange(_min, value); }

    public float Value { get => _value; set => SetValue(value, notify: true); }

    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0f;
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sets the value without calling the listeners, for code that mirrors saved settings.</summary>
    public void SetValueWithoutNotify(float value) => SetValue(value, notify: false);

    public void OnPointerDown(PointerEventData e) => FollowPointer(e.Position);

    public void OnDrag(PointerEventData e) => FollowPointer(e.Position);

    private void FollowPointer(Vector2 world)
    {
        if (!Interactable || !CanvasGroups.AllowInteraction(GameObject))
            return;
        var rect = Transform.LocalRect;
        if (rect.Width > 0)
            NormalizedValue = (Transform.InverseTransformPoint(world).X - rect.X) / rect.Width;
    }

    private void SetRange(float min, float max)
    {
        _min = min;
        _max = Math.Max(min, max);
        SetValue(_value, notify: true);
    }

    private void SetValue(float value, bool notify)
    {
        var clamped = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, _min, _max);
        if (clamped == _value)
        {
            ShowValue();
            return;
        }
        _value = clamped;
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(_value);
    }

    private void ShowValue()
    {
        var n = NormalizedValue;
        if (_fill is not null)
            _fill.AnchorMax = _fill.AnchorMax with { X = n };
        if (_handle is not null)
            _handle.Set(_handle.AnchorMin with { X = n }, _handle.AnchorMax with { X = n }, _handle.AnchoredPosition, _handle.SizeDelta);
    }
}
