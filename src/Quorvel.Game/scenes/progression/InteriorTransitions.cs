using System.Numerics;
using Quorvel.Engine.Animation;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>
/// The interior elements' change of level as an animation of their pictures: the old look squeezes down,
/// the new one takes its place and pops up a little larger before it settles.
/// </summary>
public static class InteriorTransitions
{
    private const string Rest = "Rest";
    private const float SwapShare = 0.4f;
    private static readonly Vector2 Squeezed = new(0.8f, 0.7f);
    private static readonly Vector2 Popped = new(1.18f, 1.18f);

    public static void Add(SpineObjectInterior art)
    {
        if (art.picture is null)
            return;
        var animator = art.picture.GameObject.AddComponent<Animator>();
        // At rest the picture has its own size, even when a transition was cut off by the zone closing.
        animator.AddState(new AnimationClip(Rest).Scale("", (0, Vector2.One)));
        animator.DefaultState = Rest;
        for (var from = 0; from + 1 < art.idles.Length && from < art.transitionsDuration.Length; from++)
        {
            var seconds = art.transitionsDuration[from];
            animator.AddState(new AnimationClip(SpineObjectInterior.TransitionState(from))
                .Sprite("", (0, art.idles[from]), (seconds * SwapShare, art.idles[from + 1]))
                .Scale("", (0, Vector2.One), (seconds * SwapShare, Squeezed), (seconds * 0.7f, Popped), (seconds, Vector2.One)));
        }
        art.transitionAnimator = animator;
    }
}
