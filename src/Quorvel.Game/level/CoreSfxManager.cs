using Quorvel.Engine;
using Quorvel.Engine.Audio;

namespace Quorvel.Game.Level;

/// <summary>Base of each restaurant's sound set: the shared loops a level stops at its end.</summary>
public abstract class CoreSfxManager : Behaviour
{
    public List<AudioSource> pouringJuice = new();
    public List<AudioSource> fryingFood = new();
    public List<AudioSource> boilingFood = new();
    public List<AudioSource> burningFood = new();
    public List<AudioSource> placeFoodInPlate = new();
    public List<AudioSource> placeChinaPlate = new();
    public AudioSource? refillDessert;
    public AudioSource? tossOut;
    public AudioSource? coreMusic;
    public AudioSource? tickTockAudio;
    public AudioSource? doorOpened;
    public AudioSource? doorClosed;

    /// <summary>One per seat: the pop of a bubble opening there.</summary>
    public List<AudioSource> orderPop = new();

    public const float StartMusicVolume = 0.05f;

    /// <summary>The level's music starts quietly under the start panel.</summary>
    protected override void Start()
    {
        if (coreMusic is null)
            return;
        coreMusic.Volume = StartMusicVolume;
        coreMusic.Play();
    }

    /// <summary>Stops and switches off the shared loops, then the one-shots.</summary>
    public virtual void StopSfxs()
    {
        foreach (var list in new[] { pouringJuice, fryingFood, boilingFood, burningFood, placeFoodInPlate, placeChinaPlate })
            foreach (var source in list)
            {
                source.Stop();
                source.Enabled = false;
            }
        refillDessert?.Stop();
        tossOut?.Stop();
    }
}
