namespace Quorvel.Engine.Rendering;

/// <summary>Fades and gates a UI subtree; nested groups multiply alpha and combine their flags.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }
}
