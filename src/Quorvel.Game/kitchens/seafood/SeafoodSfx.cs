using Quorvel.Engine.Audio;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>The Seafood sound set: one ready sound per pan and per lemonade tank, and the potato pot's own; the level's end stops the shared set.</summary>
public sealed class SeafoodSfx : CoreSfxManager
{
    public AudioSource? mashedPotatoIsReady;
    public AudioSource? mashingPotato;
    public List<AudioSource> fryingFoodIsReady = new();
    public List<AudioSource> LemonadeIsReady = new();
}
