using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>A hidden puff of steam or smoke that rises and fades over and over while shown.</summary>
public static class WispTemplate
{
    public static GameObject Build(Transform parent, string name, Vector2 at, Vector2 size, string sprite, int order)
    {
        var wisp = Ui.Sprite(parent, name, at, size, sprite, order, shown: false);
        wisp.RaycastTarget = false;
        var animator = wisp.GameObject.AddComponent<Animator>();
        animator.AddState(new AnimationClip("rise", loop: true)
            .Position("", (0, at), (1.2f, at - new Vector2(0, 30)))
            .Alpha("", (0, 0.9f), (1.2f, 0)));
        return wisp.GameObject;
    }
}
