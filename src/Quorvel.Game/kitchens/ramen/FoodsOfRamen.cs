using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The Ramen kitchen stations.</summary>
public sealed class FoodsOfRamen : Foods
{
    /// <summary>Starts the drink station when the level clock starts.</summary>
    public void GreenTeaPrepare()
    {
    }

    public override void ArrangeDeskEleman()
    {
    }
}
