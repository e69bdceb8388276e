using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>The music player: the first one to start lives for the whole run; copies in later scenes stay silent.</summary>
public sealed class BackGroundAudio : Behaviour
{
    public AudioSource? SoundSource;

    protected override void Start()
    {
        if (StaticDataRef.isMusicPlaying)
        {
            // Out of the way, so switching music on finds the one kept player and never starts a second.
            GameObject.SetActive(false);
            return;
        }
        StaticDataRef.isMusicPlaying = true;
        GameObject.DontDestroyOnLoad(GameObject);
        if (Prefs.GetInt("MusicMute") == 1)
            SoundSource?.Stop();
        else if (SoundSource is { IsPlaying: false })
            SoundSource.Play();
    }
}
