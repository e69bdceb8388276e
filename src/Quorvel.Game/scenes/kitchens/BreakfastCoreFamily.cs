/*
 * Plugs the Breakfast restaurant into the core level scene through ICoreFamily: it names the level
 * file and backdrop, adds the order component, and in Install builds the kitchen and attaches the
 * level reader.
 */
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>The Breakfast restaurant's part of its level scene: its kitchen and the Breakfast members of the dispatch table.</summary>
public class BreakfastCoreFamily : ICoreFamily
{
    public const string SceneName = "BreakfastCore";

    public int Restaurant => RestaurantIndex.Breakfast;
    public string LevelCoreFile => "BreakfastLevelCore.json";
    public string Backdrop => BreakfastArtNames.Backdrop;

    public Order AddOrder(GameObject holder) => holder.AddComponent<OrderCreateBreakfast>();

    public virtual void Install(CoreLevel level)
    {
        // The cast needs level.Order to be the type that AddOrder attaches; any other Order type
        // throws here, before the reader exists.
        BreakfastKitchenScene.Build(level, (OrderCreateBreakfast)level.Order);
        var reader = level.Root.GameObject.AddComponent<DataToCustomerOrderBreakfast>();
        reader.customer = level.Customer;
        reader.breakfastLvls = BreakfastLvls.Load();
        reader.BreakfastLvlsAB_Test = BreakfastLvlsAB_Test.Load();
        level.ReferenceManager.breakfastData = reader;
    }
}
