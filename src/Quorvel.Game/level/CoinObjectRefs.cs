using Quorvel.Engine;
using Quorvel.Engine.Input;

namespace Quorvel.Game.Level;

/// <summary>A seat's pile holder: the ten pile looks, its tap collider and the object hidden on collection.</summary>
public sealed class CoinObjectRefs : Behaviour
{
    public GameObject[] coinObjects = [];
    public BoxCollider2D? coinCol;
    public GameObject? coinParent;
}
