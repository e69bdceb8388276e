using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Progression;

/// <summary>
/// An interior element's pictures: one idle look per level 0..3, a blinking look while an upgrade runs and
/// the clutter around it until its first upgrade. A tutorial play holds it until the scene reloads.
/// </summary>
public sealed class SpineObjectInterior : Behaviour
{
    public const float BlinkPeriod = 0.5f;
    public const float ArrivalWait = 5f;

    /// <summary>A UI picture in the upgrade scene, a world sprite in a level.</summary>
    public Renderer? picture;
    public string[] idles = [];
    public GameObject? messyThing;

    /// <summary>The element's rigs, for the elements that have them; hidden until a tutorial plays on them.</summary>
    public SkeletonAnimation[] spines = [];

    /// <summary>The rigged part of the clutter, on the elements whose clutter has one.</summary>
    public SpineObjectMessyThings? messyThings;
    public bool hasMessyThings;
    public float[] transitionsDuration = [0.6f, 0.6f, 0.6f];
    public bool playingAnim;
    public bool isTutorialAnimation;

    /// <summary>The shine over the element when a level is completed.</summary>
    public GameObject? shiningVfx;

    /// <summary>Plays the change from one level's look to the next, one state per start level.</summary>
    public Animator? transitionAnimator;

    /// <summary>The level whose look shows now.</summary>
    public int ShownLevel { get; private set; }

    private Routine? _transition;
    private Routine? _blink;

    public void PlayIdles(int level)
    {
        if (isTutorialAnimation)
            return;
        playingAnim = false;
        StopRoutine(_transition);
        StopBlink();
        ShowClutter(level);
        Show(level);
    }

    /// <summary>The look of a running upgrade; once started it keeps going until the next idle.</summary>
    public void PlayBlink(int level)
    {
        if (playingAnim || isTutorialAnimation)
            return;
        playingAnim = true;
        ShowClutter(level);
        Show(level);
        StopBlink();
        _blink = StartRoutine(Blink());
    }

    /// <summary>The change of look that starts an upgrade from <paramref name="level"/>; the action runs when it ends.</summary>
    public void Upgrade(int level, Action? action)
    {
        StopRoutine(_transition);
        _transition = StartRoutine(Transition(Math.Max(0, level), action));
    }

    private IEnumerator Transition(int level, Action? action)
    {
        playingAnim = true;
        if (level == 0 && !isTutorialAnimation)
            cleanMessyThing();
        if (!isTutorialAnimation)
            PlayTransition(level);
        yield return new WaitForSeconds(transitionsDuration[Math.Min(level, transitionsDuration.Length - 1)]);
        action?.Invoke();
        if (isTutorialAnimation)
            yield break;
        Show(level);
        StopBlink();
        _blink = StartRoutine(Blink());
    }

    /// <summary>In a level: the element arrives at its new level a while after the scene opens.</summary>
    public IEnumerator activatingInteriorElemanInCore(int level)
    {
        yield return new WaitForSeconds(ArrivalWait);
        if (level >= 1 && !isTutorialAnimation)
            PlayTransition(level - 1);
    }

    public static string TransitionState(int fromLevel) => "Transition" + fromLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The look moves on to the next level's through its transition; without one it simply changes.</summary>
    private void PlayTransition(int fromLevel)
    {
        Show(fromLevel + 1);
        transitionAnimator?.Play(TransitionState(fromLevel), 0);
    }

    public void ActivateShinigVfx()
    {
        shiningVfx?.SetActive(false);
        shiningVfx?.SetActive(true);
    }

    public void cleanMessyThing() => messyThing?.SetActive(false);

    /// <summary>The tutorial's own play: it bypasses the hold once and then sets it.</summary>
    public void PlayAnimationTutorial(int level)
    {
        Show(level);
        isTutorialAnimation = true;
    }

    /// <summary>A tutorial's play on one of the element's rigs: it shows the rig and holds the element's look.</summary>
    public void PlayAnimationTutorial(SkeletonAnimation skeleton, string animation)
    {
        isTutorialAnimation = true;
        PlayOnce(skeleton, animation);
    }

    /// <summary>Shows a rig and plays an animation on it once, replacing what it played.</summary>
    public static void PlayOnce(SkeletonAnimation skeleton, string animation)
    {
        skeleton.GameObject.SetActive(true);
        skeleton.AnimationState.SetAnimation(0, animation, false);
    }

    public void SetShown(bool shown)
    {
        if (picture is not null)
            picture.GameObject.SetActive(shown);
    }

    private void ShowClutter(int level) => messyThing?.SetActive(hasMessyThings && level < 1);

    private void Show(int level)
    {
        ShownLevel = Math.Clamp(level, 0, idles.Length - 1);
        if (idles.Length == 0)
            return;
        switch (picture)
        {
            case Image image:
                image.Sprite = idles[ShownLevel];
                break;
            case SpriteRenderer sprite:
                sprite.Sprite = idles[ShownLevel];
                break;
        }
        if (picture is not null)
            picture.Color = Color.White;
    }

    private void StopBlink()
    {
        StopRoutine(_blink);
        if (picture is not null)
            picture.Color = Color.White;
    }

    private IEnumerator Blink()
    {
        var dim = new Color(1f, 1f, 1f, 0.55f);
        while (picture is not null)
        {
            picture.Color = dim;
            yield return new WaitForSeconds(BlinkPeriod);
            picture.Color = Color.White;
            yield return new WaitForSeconds(BlinkPeriod);
        }
    }
}
