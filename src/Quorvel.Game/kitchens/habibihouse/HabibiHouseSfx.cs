using Quorvel.Engine.Audio;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>The HabibiHouse sound set: a ready sound per grinder, burn slot (the shakshuka pan after them) and coffee pot, and the hummus processor's; the level's end stops the shared set.</summary>
public sealed class HabibiHouseSfx : CoreSfxManager
{
    public AudioSource? hummusIsReady;
    public List<AudioSource> rawFalafelIsReady = new();
    public List<AudioSource> fryingFoodIsReady = new();
    public List<AudioSource> coffeeIsReady = new();
}
