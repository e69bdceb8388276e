using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Level;

/// <summary>What every bubble item has: its animator, the tick shown once delivered, and its dessert picture.</summary>
public abstract class OrderItem : Behaviour
{
    public Animator animator = null!;
    public GameObject checkedObject = null!;
    public SpriteRenderer? Dessert;

    public void Open() => animator.Play("Open");
    public void Close() => animator.Play("Close");
    public void Scale() => animator.Play("Scale");
    public void UnScale() => animator.Play("UnScale");
}
