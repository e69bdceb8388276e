using System.Numerics;

namespace Quorvel.Engine.Rendering;

/// <summary>An active object met while walking the scene, with what its ancestors make of it.</summary>
public struct WalkNode
{
    public GameObject Target;
    public Matrix3x2 World;
    /// <summary>True under a <see cref="Canvas"/>: drawn above the world and hit as UI.</summary>
    public bool Ui;
    public int CanvasOrder;
    public float Alpha;
    public bool BlocksRaycasts;
    public bool Interactable;
    public int Index;
    /// <summary>Set under a <see cref="RectMask"/>: what this node draws and catches is cut to <see cref="Clip"/>.</summary>
    public bool Clipped;
    public RectF Clip;
}
