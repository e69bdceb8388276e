namespace Quorvel.Engine.Rendering;

/// <summary>Marks a UI root: everything below it draws above the world, in child order, and is hit as UI.</summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Canvases with a higher order draw, and take pointer hits, above lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>A nested canvas with this set uses its own <see cref="SortOrder"/> instead of its parent's.</summary>
    public bool OverrideSorting { get; set; }
}
