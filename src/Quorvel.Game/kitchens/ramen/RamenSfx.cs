using Quorvel.Engine.Audio;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The Ramen sound set: one boil-over and one ready sound per noodle pot, and the pans', colander's and gyoza's own.</summary>
public sealed class RamenSfx : CoreSfxManager
{
    public List<AudioSource> boilingOverRamen = new();
    public List<AudioSource> boilingRamenIsPrepared = new();
    public AudioSource? putCookingGarnishInPlate;
    public AudioSource? rinsingRamenSfx;
    public AudioSource? beefIsReady;
    public AudioSource? chickenIsReady;
    public AudioSource? eggIsReady;
    public AudioSource? gyozaIsReady;
    public AudioSource? gyozaFrying;

    public override void StopSfxs()
    {
        base.StopSfxs();
        foreach (var list in new[] { boilingOverRamen, boilingRamenIsPrepared })
            stopPlayingSfxs(list);
        beefIsReady?.Stop();
        chickenIsReady?.Stop();
        gyozaFrying?.Stop();
        refillDessert?.Stop();
        tossOut?.Stop();
    }
}
