using System.Numerics;

namespace Quorvel.Engine;

/// <summary>
/// Placement of an object in the 1920x1080 reference space (x right, y down, degrees clockwise),
/// relative to its parent. Size and pivot describe the object's rectangle for drawing and hit tests;
/// z is kept as data for the game's depth moves and does not affect drawing.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    // Walks for drawing and hit tests read every object's matrix each frame; most never move.
    private Matrix3x2 _localMatrix = Matrix3x2.Identity;
    private bool _matrixStale;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => _children.Count;
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition { get => _localPosition; set => SetPosition(value); }
    public Vector2 LocalScale { get => _localScale; set => (_localScale, _matrixStale) = (value, true); }
    public float LocalRotation { get => _localRotation; set => (_localRotation, _matrixStale) = (value, true); }

    /// <summary>Width and height of the object's rectangle in local units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Point of the rectangle that sits at the position: (0,0) top-left, (0.5,0.5) centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (_matrixStale)
            {
                _localMatrix = Matrix3x2.CreateScale(_localScale) * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f) *
                    Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
                _matrixStale = false;
            }
            return _localMatrix;
        }
    }

    private void SetPosition(Vector3 value)
    {
        _localPosition = value;
        _matrixStale = true;
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>World position; z is the sum of the local z values up the chain.</summary>
    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, WorldMatrix);
            return new Vector3(p, WorldZ());
        }
        set
        {
            var local = new Vector2(value.X, value.Y);
            if (Parent is not null && Matrix3x2.Invert(Parent.WorldMatrix, out var inverse))
                local = Vector2.Transform(local, inverse);
            SetPosition(new Vector3(local, value.Z - (Parent?.WorldZ() ?? 0)));
        }
    }

    public Vector2 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    /// <summary>The object's rectangle in local units, before scale and rotation.</summary>
    public RectF LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>Centre of the object's rectangle in world space.</summary>
    public Vector2 WorldCenter => Vector2.Transform(LocalRect.Center, WorldMatrix);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public Transform GetChild(int index) => _children[index];

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? World.RootIndexOf(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            World.MoveRoot(GameObject, index);
            return;
        }
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a direct child by name, or a descendant by a slash-separated path.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current._children.FirstOrDefault(c => c.GameObject.Name == part);
            if (current is null)
                return null;
        }
        return current;
    }

    /// <summary>Moves the object under a new parent; by default it keeps its local placement.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = false)
    {
        if (parent == Parent)
            return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException($"Cannot parent {GameObject.Name} under its own descendant");
        }

        var world = Position;
        var wasActive = GameObject.ActiveInHierarchy;
        if (Parent is null)
            World.RemoveRoot(GameObject);
        else
            Parent._children.Remove(this);

        Parent = parent;
        if (parent is null)
        {
            World.AddRoot(GameObject, GameObject.Scene);
        }
        else
        {
            parent._children.Add(this);
            GameObject.Scene = parent.GameObject.Scene;
        }
        if (worldPositionStays)
            Position = world;
        GameObject.World.OnHierarchyActivityChanged(GameObject, wasActive);
    }

    internal void AttachAtCreation(Transform parent)
    {
        Parent = parent;
        parent._children.Add(this);
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    private float WorldZ() => _localPosition.Z + (Parent?.WorldZ() ?? 0);
}
