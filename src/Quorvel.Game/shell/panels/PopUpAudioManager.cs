using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Audio;

namespace Quorvel.Game.Shell;

/// <summary>Plays a popup's sound a moment after it opens, in real time so a paused level still hears it.</summary>
public sealed class PopUpAudioManager : Behaviour
{
    public float delayTime;

    protected override void OnEnable() => StartRoutine(PlayAfterDelay());

    private IEnumerator PlayAfterDelay()
    {
        yield return new WaitForSecondsRealtime(delayTime);
        GetComponent<AudioSource>()?.Play();
    }
}
