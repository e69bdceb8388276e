using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>Base of each restaurant's sound set: the sources every kitchen shares, and the stop of the active set at level end.</summary>
public abstract class CoreSfxManager : Behaviour
{
    public const float StartMusicVolume = 0.05f;

    /// <summary>This set at its own restaurant's index, the other entries empty.</summary>
    public readonly CoreSfxManager?[] ownSets = new CoreSfxManager?[RestaurantIndex.Count];
    public AudioSource? coreMusic;

    /// <summary>One per seat: a coin pile landing on that table.</summary>
    public List<AudioSource> tossIncomeOnTable = new();

    /// <summary>One per seat: the pop of a bubble opening there.</summary>
    public List<AudioSource> orderPop = new();

    public AudioSource? doorClosed, doorOpened, tickTockAudio, coinBarFilling, coinCounterInFinishPanel;
    public List<AudioClip> IncomeTypesSfx = new();
    public AudioSource? deliverOrder;
    public AudioSource? refillDessert;
    public AudioSource? tossOut;
    public List<AudioSource> pouringJuice = new();
    public List<AudioSource> pouringSoda = new();
    public List<AudioSource> fryingFood = new();
    public List<AudioSource> boilingFood = new();
    public List<AudioSource> burningFood = new();
    public List<AudioSource> placeFoodInPlate = new();
    public List<AudioSource> placeChinaPlate = new();
    public List<AudioSource> openOven = new();
    public List<AudioSource> closeOven = new();
    public List<AudioSource> ovenFire = new();
    public List<AudioSource> blender = new();

    /// <summary>Marks this set as restaurant <paramref name="restaurant"/>'s, the one the level end stops.</summary>
    public void SetOwnSet(int restaurant) => ownSets[restaurant] = this;

    /// <summary>The level's music starts quietly under the start panel.</summary>
    protected override void Start()
    {
        if (coreMusic is null)
            return;
        coreMusic.Volume = StartMusicVolume;
        coreMusic.Play();
    }

    /// <summary>Stops the active restaurant's set; an event level keeps its kitchen sounds.</summary>
    public void stopAllSfxs()
    {
        var restaurant = Prefs.GetInt(Customer.CategoryKey);
        if (RestaurantIndex.IsValid(restaurant))
            ownSets[restaurant]?.StopSfxs();
    }

    public static void stopPlayingSfxs(IEnumerable<AudioSource> sources)
    {
        foreach (var source in sources)
        {
            source.Stop();
            source.Enabled = false;
        }
    }

    /// <summary>Stops and switches off the shared loops, then the one-shots.</summary>
    public virtual void StopSfxs()
    {
        foreach (var list in new[] { pouringJuice, fryingFood, boilingFood, burningFood, placeFoodInPlate, placeChinaPlate })
            stopPlayingSfxs(list);
        refillDessert?.Stop();
        tossOut?.Stop();
    }

    /// <summary>Plays entry <paramref name="i"/> of a per-station list, if the scene gave it one.</summary>
    public static void PlayAt(IReadOnlyList<AudioSource> sources, int i, float? volume = null)
    {
        if (i < 0 || i >= sources.Count)
            return;
        if (volume is { } v)
            sources[i].Volume = v;
        sources[i].Play();
    }

    public static void StopAt(IReadOnlyList<AudioSource> sources, int i)
    {
        if (i >= 0 && i < sources.Count)
            sources[i].Stop();
    }
}
