/*
 * Dresses a customer and drives its skeleton animations. Enabling the object picks a skin, which
 * later decides which skin-bound idle and mood entries may play. Idle and walk clear the tracks
 * and start afresh, while moods are layered on the tracks after idle and are queued only when the
 * mood really changes. The methods share the active mood, the chosen skin and the last queued
 * track entry, which is the one that time scales are applied to.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Level;

/// <summary>
/// A customer's look: a skin chosen by language and season, and its idle, walk and mood animations on the
/// skeleton's tracks (idle and walk entry k on track k, mood entry k after the idle tracks).
/// </summary>
public sealed class Character : Behaviour
{
    public const string ChristmasKey = "Christmas_isActive";
    /// <summary>
    /// Bounds only the scan in showTracksName; queuing an animation does not check it.
    /// </summary>
    public const int TrackCount = 15;

    public SkeletonAnimation skeletonAnim = null!;
    public AnimationInfo[] idle = [];
    public AnimationInfo[] walk = [];
    public AnimationInfo[] happy = [];
    public AnimationInfo[] angry = [];
    public AnimationInfo[] worried = [];
    public AnimationInfo[] normal = [];
    public float happyTimeScale = 1;
    public float normalTimeScale = 1;
    public float worriedTimeScale = 1;
    public float angryTimeScale = 1;
    public CharacterNames CharacterName;
    public animationState activeState = animationState.none;
    public string[] skinNormal = [];
    public string[] skinMuslems = [];
    public string[] skinChristmas = [];
    public List<string> TracksNames = new();

    /// <summary>
    /// The entry queued last by Add or EmptyTracks, null until one of them has queued something. A
    /// time scale set through it reaches that single entry, not the other tracks.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The game's own name.")]
    private TrackEntry? entry;
    [SuppressMessage("Style", "IDE1006", Justification = "The game's own name.")]
    private string activatedSkin = SkeletonData.DefaultSkinName;
    /// <summary>
    /// The skin object behind the drawn name, kept so that normalAnimation can put the same look
    /// back without drawing again.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The game's own name.")]
    private Skin? activatedSkinSkin;

    private AnimationState Tracks => skeletonAnim.AnimationState;

    public string ActivatedSkin => activatedSkin;

    /// <summary>
    /// Each enabling draws again, so a customer that is disabled and shown once more may wear
    /// another skin.
    /// </summary>
    protected override void OnEnable() => changeSkin();

    public void changeSkin()
    {
        // With no stored locale the value is 1. The Christmas flag matters only for locales 0 and
        // 2, and an unknown locale gives an empty list.
        var skins = Prefs.GetInt(LocalizationDefaultValue.LocaleKey, 1) switch
        {
            0 or 2 => Prefs.GetInt(ChristmasKey) == 1 ? skinChristmas : skinNormal,
            1 => skinMuslems,
            _ => [],
        };
        // An empty list keeps the skin name already held, at first the default one, and avoids
        // indexing into nothing.
        if (skins.Length > 0)
            activatedSkin = skins[Rng.Range(0, skins.Length)];
        skeletonAnim.SetSkin(activatedSkin);
        activatedSkinSkin = skeletonAnim.Skin;
        skeletonAnim.SetToSetupPose();
    }

    public void idleAnimation()
    {
        EmptyTracks(walk, 0);
        Tracks.ClearTracks();
        for (var k = 0; k < idle.Length; k++)
        {
            if (ForThisSkin(idle[k]))
                Add(k, idle[k]);
        }
        // Still null when no walk entry was emptied, no idle entry fits the skin and nothing was
        // queued earlier.
        if (entry is not null)
            entry.TimeScale = 1;
    }

    public void walkAnimation()
    {
        EmptyTracks(idle, 0);
        Tracks.ClearTracks();
        for (var k = 0; k < walk.Length; k++)
            Add(k, walk[k]);
        if (entry is not null)
            entry.TimeScale = 2.8f;
    }

    public void happyAnimation()
    {
        // Animations are appended to a track's queue, so without this check every repeated call
        // would queue the mood again.
        if (activeState != animationState.happy)
        {
            activeState = animationState.happy;
            SetStoredTimeScale(happyTimeScale);
            AddMood(happy);
        }
        showTracksName();
    }

    public void normalAnimation()
    {
        if (activeState != animationState.normal)
        {
            activeState = animationState.normal;
            SetStoredTimeScale(normalTimeScale);
            // Happy's tracks are emptied with no mix or delay before normal is queued on the same
            // range. With two idle entries and two happy ones, these are tracks 2 and 3.
            for (var k = 0; k < happy.Length; k++)
                Tracks.AddEmptyAnimation(idle.Length + k, 0, 0);
            AddMood(normal);
            skeletonAnim.SetSkin(activatedSkinSkin);
            skeletonAnim.SetToSetupPose();
        }
        showTracksName();
    }

    public void worriedAnimation() => ChangeMood(animationState.worried, worriedTimeScale, normal, worried);

    public void angryAnimation() => ChangeMood(animationState.angry, angryTimeScale, worried, angry);

    /// <summary>
    /// Nothing is cleared here, unlike walkAnimation: the walk is queued behind the empty
    /// animations. The track names are taken first, so they show what played before leaving.
    /// </summary>
    public void walkGoneOutAnimation()
    {
        showTracksName();
        foreach (var kind in new[] { idle, happy, normal, worried, angry })
            EmptyTracks(kind, 0);
        for (var k = 0; k < walk.Length; k++)
            Add(k, walk[k]);
    }

    public void showTracksName()
    {
        TracksNames.Clear();
        for (var track = 0; track < TrackCount; track++)
        {
            // Tracks with nothing playing are skipped, so a name's place in the list is not its
            // track number.
            if (Tracks.GetCurrent(track) is { } current)
                TracksNames.Add(current.AnimationName);
        }
    }

    /// <summary>
    /// Only the tracks of the previous mood passed in are emptied, so the caller must name the mood
    /// that comes before: normal for worried, worried for angry.
    /// </summary>
    private void ChangeMood(animationState mood, float timeScale, AnimationInfo[] previous, AnimationInfo[] next)
    {
        if (activeState != mood)
        {
            activeState = mood;
            SetStoredTimeScale(timeScale);
            EmptyTracks(previous, idle.Length);
            AddMood(next);
        }
        showTracksName();
    }

    private void AddMood(AnimationInfo[] mood)
    {
        for (var k = 0; k < mood.Length; k++)
        {
            // A skipped entry leaves a gap instead of moving the later ones up: with two idle
            // entries, mood entry 1 goes on track 3 even if entry 0 was skipped.
            if (ForThisSkin(mood[k]))
                Add(idle.Length + k, mood[k]);
        }
    }

    private void EmptyTracks(AnimationInfo[] kind, int firstTrack)
    {
        for (var k = 0; k < kind.Length; k++)
            entry = Tracks.AddEmptyAnimation(firstTrack + k, kind[k].mixDuration, kind[k].animationDelay);
    }

    private void Add(int track, AnimationInfo info) => entry = Tracks.AddAnimation(track, info.anim, info.loop, info.animationDelay);

    private void SetStoredTimeScale(float timeScale)
    {
        if (entry is not null)
            entry.TimeScale = timeScale;
    }

    /// <summary>
    /// Compares with the name drawn in changeSkin, so a skin must be chosen before idle or mood
    /// entries are queued.
    /// </summary>
    private bool ForThisSkin(AnimationInfo info) => !info.isForSpacialSkin || info.skinName == activatedSkin;
}
