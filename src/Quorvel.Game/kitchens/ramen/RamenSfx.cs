using Quorvel.Engine.Audio;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The Ramen sound set.</summary>
public sealed class RamenSfx : CoreSfxManager
{
    public List<AudioSource> boilingOverRamen = new();
    public List<AudioSource> boilingRamenIsPrepared = new();
    public AudioSource? beefIsReady;
    public AudioSource? chickenIsReady;
    public AudioSource? gyozaFrying;

    public override void StopSfxs()
    {
        base.StopSfxs();
        foreach (var source in boilingOverRamen.Concat(boilingRamenIsPrepared))
            source.Stop();
        beefIsReady?.Stop();
        chickenIsReady?.Stop();
        gyozaFrying?.Stop();
    }
}
