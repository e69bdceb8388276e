using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Shell;

/// <summary>Fits the background to the screen's reference frame and scales a level's draggable objects with it.</summary>
public sealed class FixRatio : Behaviour
{
    /// <summary>The background height the draggable objects were drawn for.</summary>
    public const float DesignHeight = 620f;

    public List<Transform> dragObject = new();
    public SpriteRenderer bg = null!;

    /// <summary>The rectangle the layout stretches over the screen, measured in the background's own units.</summary>
    public Transform FixSizeBgImage = null!;
    public float worldScreenHeight;
    public float worldScreenWidth;
    public float imageHeight;
    public float imageWidth;
    public bool isCore;
    public bool isInteriorCore;

    protected override void Awake()
    {
        var frame = FixSizeBgImage.Size;
        worldScreenHeight = frame.Y;
        worldScreenWidth = frame.X;
        bg.SetNativeSize();
        imageHeight = bg.Transform.Size.Y;
        imageWidth = bg.Transform.Size.X;
        if (imageHeight <= 0)
            return;
        var targetHeight = isInteriorCore ? frame.Y / 2f : worldScreenHeight;
        bg.Transform.Size = new Vector2(imageWidth * targetHeight / imageHeight, targetHeight);
        if (!isCore)
            return;
        var factor = bg.Transform.Size.Y / DesignHeight;
        foreach (var t in dragObject)
            t.LocalScale = new Vector2(t.LocalScale.X * factor, t.LocalScale.Y * factor);
    }
}
