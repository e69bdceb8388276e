using Quorvel.Engine.Skeletons;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>The HabibiHouse kitchen stations.</summary>
public sealed class FoodsOfHabibiHouse : Foods, IKitchenStart
{
    public List<SkeletonAnimation> falafelFryer = new();
    /// <summary>Entry 0 is the empty fryer.</summary>
    public List<string> falafelFryerAnimRef = new();

    /// <summary>Starts the drink station when the level clock starts.</summary>
    public void CoffeePrepare()
    {
    }

    public void PrepareDrinkStation() => CoffeePrepare();

    public override void ArrangeDeskEleman()
    {
    }
}
