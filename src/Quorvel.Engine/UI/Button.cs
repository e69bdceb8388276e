using System.Numerics;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.UI;

/// <summary>
/// A control that calls its click listeners when pressed and released on it. While pressed it shrinks
/// to 95 %; while it cannot be used (its own flag, or a canvas group above) its graphic is greyed and
/// it ignores the pointer.
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PressedScale = 0.95f;

    private Vector2? _restingScale;

    public UiEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the disabled look; by default the renderer on the button's object.</summary>
    public Renderer? TargetGraphic { get; set; }

    /// <summary>False where the owner draws its own locked look, so the grey does not darken it twice.</summary>
    public bool GreyWhenDisabled { get; set; } = true;

    public bool IsInteractable => Interactable && CanvasGroups.AllowInteraction(GameObject);

    public bool IsPressed => _restingScale is not null;

    public void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable || IsPressed)
            return;
        _restingScale = Transform.LocalScale;
        Transform.LocalScale *= PressedScale;
    }

    public void OnPointerUp(PointerEventData e) => Unpress();

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }

    protected internal override void LateUpdate()
    {
        if ((TargetGraphic ?? GetComponent<Renderer>()) is { } graphic)
            graphic.Greyed = GreyWhenDisabled && !IsInteractable;
    }

    protected internal override void OnDisable() => Unpress();

    private void Unpress()
    {
        if (_restingScale is { } scale)
            Transform.LocalScale = scale;
        _restingScale = null;
    }
}
