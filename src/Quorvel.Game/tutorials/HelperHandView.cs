using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;
using static Quorvel.Game.Tutorials.HelperHandModel;

namespace Quorvel.Game.Tutorials;

/// <summary>The hint hand on screen: it taps at its start point, or carries from there to its end point.</summary>
public sealed class HelperHandView : Behaviour
{
    public HelperHandModel _helperHandModel = null!;
    public SkeletonAnimation HelperHandSkeleton = null!;
    public string HandTapAnime = "", HandDragAnime = "";
    public string HelperHandTarget = "";
    public Transform HelperHandStartPos = null!, HelperHandEndPos = null!;

    protected override void Awake() => _helperHandModel.OnAnimationStateChanged += Show;

    protected override void OnDestroy() => _helperHandModel.OnAnimationStateChanged -= Show;

    /// <summary>The offsets are in screen units with y up, as the hint table gives them.</summary>
    public void SetStartPos(Vector3 position, Vector3 modifier) => Place(HelperHandStartPos, position, modifier);

    public void SetEndPos(Vector3 position, Vector3 modifier) => Place(HelperHandEndPos, position, modifier);

    private static void Place(Transform point, Vector3 position, Vector3 modifier)
    {
        point.Position = position;
        point.LocalPosition += new Vector3(modifier.X, -modifier.Y, 0);
    }

    private void Show(HandAnimationState state)
    {
        var skeleton = HelperHandSkeleton;
        skeleton.AnimationState.ClearTrack(0);
        if (state == HandAnimationState.Off)
        {
            skeleton.GameObject.SetActive(false);
            skeleton.SetToSetupPose();
            return;
        }
        skeleton.GameObject.SetActive(true);
        skeleton.SetToSetupPose();
        skeleton.Transform.Position = HelperHandStartPos.Position;
        var end = HelperHandEndPos.Position;
        skeleton.MovePartTo(HelperHandTarget, new Vector2(end.X, end.Y));
        skeleton.AnimationState.AddAnimation(0, state == HandAnimationState.Tapping ? HandTapAnime : HandDragAnime, true, 0);
    }

    /// <summary>One run of the tap or drag animation, in seconds.</summary>
    public float Length(HandAnimationState state) => state switch
    {
        HandAnimationState.Tapping => HelperHandSkeleton.Data.Animations[HandTapAnime].Duration,
        HandAnimationState.Dragging => HelperHandSkeleton.Data.Animations[HandDragAnime].Duration,
        _ => 0,
    };
}
