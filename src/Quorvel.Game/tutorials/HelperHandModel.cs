using System.Numerics;
using Quorvel.Engine;

namespace Quorvel.Game.Tutorials;

/// <summary>The hint hand's state: what it shows and how, told to whoever listens.</summary>
public sealed class HelperHandModel : Behaviour
{
    public enum HandAnimationState
    {
        Off = 0,
        Tapping = 1,
        Dragging = 2,
    }

    public HandAnimationState CurrentHandAnimationState;
    public HelperHandActionModel CurrentHandAction = new(HandActionState.None, HelperHandController.DefaultPriority, 0);

    /// <summary>Where a requested hint starts and ends, and the offsets added to both.</summary>
    public Vector3 startPos, endPos, startModifier, endModifier;

    public event Action<HandAnimationState>? OnAnimationStateChanged;
    public event Action<HelperHandActionModel>? OnActionStateChanged;

    public void SetHandAnimation(HandAnimationState state)
    {
        CurrentHandAnimationState = state;
        OnAnimationStateChanged?.Invoke(state);
    }

    public void SetHandAction(HelperHandActionModel action)
    {
        CurrentHandAction = action;
        OnActionStateChanged?.Invoke(action);
    }
}
