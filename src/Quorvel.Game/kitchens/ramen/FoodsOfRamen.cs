using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The Ramen kitchen stations.</summary>
public sealed class FoodsOfRamen : Foods, IKitchenStart
{
    /// <summary>Starts the drink station when the level clock starts.</summary>
    public void GreenTeaPrepare()
    {
    }

    public void PrepareDrinkStation() => GreenTeaPrepare();

    public override void ArrangeDeskEleman()
    {
    }
}
