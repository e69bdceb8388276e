using Quorvel.Engine.Audio;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>The Pizza sounds: one source per table spot, dispenser or oven, and the cheese pot's frying.</summary>
public sealed class PizzaSfx : CoreSfxManager
{
    public AudioSource? fryingCheese;
    public List<AudioSource> spreadingSauce = new();
    public List<AudioSource> sodaCap = new();
    public List<AudioSource> cookingPizza = new();
    public List<AudioSource> readyPizza = new();

    public override void StopSfxs()
    {
        base.StopSfxs();
        foreach (var list in new[] { spreadingSauce, sodaCap, pouringSoda, ovenFire, cookingPizza, readyPizza })
            stopPlayingSfxs(list);
        fryingCheese?.Stop();
    }
}
