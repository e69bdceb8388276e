using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;

namespace Quorvel.Game.Progression;

/// <summary>
/// A burst of sparkles drawn by one rig: each time its object is switched on it plays a fresh random choice
/// of its animations, one a track, and may switch itself off again after a while.
/// </summary>
public sealed class PlayMultiAnimationSpine : Behaviour
{
    public SkeletonAnimation? skeletnAnimation;
    public string[] animationsShouldPlay = [];
    public int howMuchParticlesWeNeed;
    public bool loop = true;
    public bool disableAfterTime;
    public float disableTime;
    public List<int> playList = new();

    private Routine? _hide;

    protected override void OnEnable()
    {
        if (skeletnAnimation is not { } skeleton)
            return;
        playList = new List<int>();
        var state = skeleton.AnimationState;
        for (var track = 0; track < animationsShouldPlay.Length; track++)
            state.ClearTrack(track);
        skeleton.SetToSetupPose();
        var candidates = Enumerable.Range(0, animationsShouldPlay.Length).ToList();
        for (var k = 0; k < Math.Min(howMuchParticlesWeNeed, animationsShouldPlay.Length); k++)
        {
            var at = Rng.Range(0, candidates.Count);
            playList.Add(candidates[at]);
            candidates.RemoveAt(at);
        }
        for (var track = 0; track < playList.Count; track++)
            state.SetAnimation(track, animationsShouldPlay[playList[track]], loop);
        if (disableAfterTime)
            _hide = StartRoutine(HideLater());
    }

    protected override void OnDisable() => StopRoutine(_hide);

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(disableTime);
        GameObject.SetActive(false);
    }
}
