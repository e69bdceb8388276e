namespace Quorvel.Engine.Rendering;

/// <summary>Cuts what its object's descendants draw, and where they catch the pointer, to its rectangle.</summary>
public sealed class RectMask : Behaviour
{
}
