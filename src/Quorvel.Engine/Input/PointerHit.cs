namespace Quorvel.Engine.Input;

/// <summary>A thing under the pointer: a UI graphic's object, or a world collider.</summary>
public readonly record struct PointerHit(GameObject Target, bool Ui, long Order, Collider2D? Collider)
{
    public string Tag => Target.Tag;
}
