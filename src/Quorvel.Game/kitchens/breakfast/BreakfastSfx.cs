using Quorvel.Engine.Audio;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>The Breakfast sounds: one source per pan or warmer slot, and the croissant oven's ticking.</summary>
public sealed class BreakfastSfx : CoreSfxManager
{
    public List<AudioSource> fryingEgg = new();
    public List<AudioSource> breakAnEgg = new();
    public List<AudioSource> putInWarmmer = new();
    public List<AudioSource> friedEggIsReady = new();
    public List<AudioSource> toastEggIsReady = new();
    public AudioSource? croissantTickTok;

    public override void StopSfxs()
    {
        base.StopSfxs();
        stopPlayingSfxs(fryingEgg);
        croissantTickTok?.Stop();
    }
}
