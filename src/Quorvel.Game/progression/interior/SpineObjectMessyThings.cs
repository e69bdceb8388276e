using Quorvel.Engine;
using Quorvel.Engine.Skeletons;

namespace Quorvel.Game.Progression;

/// <summary>A rigged piece of an element's clutter; once a tutorial has played on it, it keeps the tutorial's pose.</summary>
public sealed class SpineObjectMessyThings : Behaviour
{
    public SkeletonAnimation mySkeletonAnimation = null!;
    public bool isTutorialAnimation;

    public void PlayAnimationTutorial(string animation)
    {
        isTutorialAnimation = true;
        SpineObjectInterior.PlayOnce(mySkeletonAnimation, animation);
    }
}
