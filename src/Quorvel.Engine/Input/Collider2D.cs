using System.Numerics;

namespace Quorvel.Engine.Input;

/// <summary>A 2D area of a world object that pointer input and ray casts can hit; its object's tag goes with a hit.</summary>
public abstract class Collider2D : Behaviour
{
    public Vector2 Offset { get; set; }

    /// <summary>Whether a point in the object's local space falls inside.</summary>
    public abstract bool ContainsLocal(Vector2 local);

    /// <summary>Centre of the area in world space, where a scripted tap aims.</summary>
    public Vector2 WorldCenter => Transform.TransformPoint(Offset);

    public bool ContainsWorld(Vector2 world, in Matrix3x2 worldMatrix) =>
        Matrix3x2.Invert(worldMatrix, out var inverse) && ContainsLocal(Vector2.Transform(world, inverse));

    internal int Order => GameObject.GetComponent<Rendering.Renderer>()?.SortingOrder ?? 0;
}
