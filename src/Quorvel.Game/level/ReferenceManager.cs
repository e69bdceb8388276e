using Quorvel.Engine;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Level;

/// <summary>
/// The core scene's dispatch table: one member of each per-restaurant class, by role and restaurant index.
/// A core scene fills only its own restaurant's entries; callers choose the restaurant themselves.
/// </summary>
public sealed class ReferenceManager : Behaviour
{
    public readonly IKitchenStart?[] foods = new IKitchenStart?[RestaurantIndex.Count];
    public readonly IOrderPricing?[] incomes = new IOrderPricing?[RestaurantIndex.Count];
    public readonly Order?[] orderCreates = new Order?[RestaurantIndex.Count];
    public readonly Behaviour?[] orderDelivers = new Behaviour?[RestaurantIndex.Count];
    public readonly IOrderBubbleBuilder?[] customerCreates = new IOrderBubbleBuilder?[RestaurantIndex.Count];
    public readonly ILevelRowReader?[] levelData = new ILevelRowReader?[RestaurantIndex.Count];
    public readonly SnapController?[] snapControllers = new SnapController?[RestaurantIndex.Count];
    public HelperHandBreakfast? helperHandBreakfast;

    /// <summary>Puts a restaurant's kitchen, pricing and delivery in its own entries.</summary>
    public void SetKitchen(int restaurant, IKitchenStart food, IOrderPricing income, Behaviour deliver) =>
        (foods[restaurant], incomes[restaurant], orderDelivers[restaurant]) = (food, income, deliver);

    /// <summary>Puts a restaurant's assembly and order bubbles in its own entries.</summary>
    public void SetOrders(int restaurant, Order orderCreate, IOrderBubbleBuilder bubbles) =>
        (orderCreates[restaurant], customerCreates[restaurant]) = (orderCreate, bubbles);

    public void SetData(int restaurant, ILevelRowReader reader) => levelData[restaurant] = reader;

    /// <summary>Where the restaurant's items are dropped, which also shows and hides the seats' drop points.</summary>
    public void SetSnapController(int restaurant, SnapController snap) => snapControllers[restaurant] = snap;

    public IKitchenStart? Food(int restaurant) => At(foods, restaurant);

    public IOrderPricing? Income(int restaurant) => At(incomes, restaurant);

    public ILevelRowReader? Data(int restaurant) => At(levelData, restaurant);

    public IOrderBubbleBuilder? CustomerCreate(int restaurant) => At(customerCreates, restaurant);

    private static T? At<T>(T?[] members, int restaurant) where T : class =>
        RestaurantIndex.IsValid(restaurant) ? members[restaurant] : null;
}
