using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>The Seafood kitchen stations.</summary>
public sealed class FoodsOfSeafood : Foods, IKitchenStart
{
    /// <summary>Starts the drink station when the level clock starts.</summary>
    public void LemonadePrepare()
    {
    }

    public void PrepareDrinkStation() => LemonadePrepare();

    public override void ArrangeDeskEleman()
    {
    }
}
