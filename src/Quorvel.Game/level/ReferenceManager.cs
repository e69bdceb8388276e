using Quorvel.Engine;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Level;

/// <summary>
/// The core scene's dispatch table: one member of each per-restaurant class, by role. A core scene fills
/// only its own restaurant's members; callers choose the restaurant themselves.
/// </summary>
public sealed class ReferenceManager : Behaviour
{
    public IKitchenStart? breakfastFood;
    public IOrderPricing? breakfastIncome;
    public Order? orderCreateBreakfast;
    public Behaviour? orderDeliverBreakfast;
    public IOrderBubbleBuilder? customerCreateBreakfast;
    public ILevelRowReader? breakfastData;
    public HelperHandBreakfast? helperHandBreakfast;

    public IKitchenStart? pizzaFood;
    public IOrderPricing? pizzaIncome;
    public Order? orderCreatePizza;
    public Behaviour? orderDeliverPizza;
    public IOrderBubbleBuilder? customerCreatePizza;
    public ILevelRowReader? pizzaData;

    public IKitchenStart? ramenFood;
    public IOrderPricing? ramenIncome;
    public Order? orderCreateRamen;
    public Behaviour? orderDeliverRamen;
    public IOrderBubbleBuilder? customerCreateRamen;
    public ILevelRowReader? ramenData;
    public SnapControllerRamen? snapControllerRamen;

    public IKitchenStart? seafoodFood;
    public IOrderPricing? seafoodIncome;
    public Order? orderCreateSeafood;
    public Behaviour? orderDeliverSeafood;
    public IOrderBubbleBuilder? customerCreateSeafood;
    public ILevelRowReader? seafoodData;
    public SnapControllerSeafood? snapControllerSeafood;

    public IKitchenStart? habibiHouseFood;
    public IOrderPricing? habibiHouseIncome;
    public Order? orderCreateHabibiHouse;
    public Behaviour? orderDeliverHabibiHouse;
    public IOrderBubbleBuilder? customerCreateHabibiHouse;
    public ILevelRowReader? habibiHouseData;
    public SnapControllerHabibiHouse? snapControllerHabibiHouse;

    /// <summary>Puts a restaurant's kitchen, pricing and delivery in its own members.</summary>
    public void SetKitchen(int restaurant, IKitchenStart food, IOrderPricing income, Behaviour deliver)
    {
        PerRestaurant.Member(restaurant, ref breakfastFood, ref pizzaFood, ref ramenFood, ref seafoodFood, ref habibiHouseFood) = food;
        PerRestaurant.Member(restaurant, ref breakfastIncome, ref pizzaIncome, ref ramenIncome, ref seafoodIncome, ref habibiHouseIncome) = income;
        PerRestaurant.Member(restaurant, ref orderDeliverBreakfast, ref orderDeliverPizza, ref orderDeliverRamen, ref orderDeliverSeafood, ref orderDeliverHabibiHouse) = deliver;
    }

    /// <summary>Puts a restaurant's assembly and order bubbles in its own members.</summary>
    public void SetOrders(int restaurant, Order orderCreate, IOrderBubbleBuilder bubbles)
    {
        PerRestaurant.Member(restaurant, ref orderCreateBreakfast, ref orderCreatePizza, ref orderCreateRamen, ref orderCreateSeafood, ref orderCreateHabibiHouse) = orderCreate;
        PerRestaurant.Member(restaurant, ref customerCreateBreakfast, ref customerCreatePizza, ref customerCreateRamen, ref customerCreateSeafood, ref customerCreateHabibiHouse) = bubbles;
    }

    public void SetData(int restaurant, ILevelRowReader reader) =>
        PerRestaurant.Member(restaurant, ref breakfastData, ref pizzaData, ref ramenData, ref seafoodData, ref habibiHouseData) = reader;

    public IKitchenStart? Food(int restaurant) => Pick(restaurant, breakfastFood, pizzaFood, ramenFood, seafoodFood, habibiHouseFood);

    public IOrderPricing? Income(int restaurant) => Pick(restaurant, breakfastIncome, pizzaIncome, ramenIncome, seafoodIncome, habibiHouseIncome);

    public ILevelRowReader? Data(int restaurant) => Pick(restaurant, breakfastData, pizzaData, ramenData, seafoodData, habibiHouseData);

    public IOrderBubbleBuilder? CustomerCreate(int restaurant) =>
        Pick(restaurant, customerCreateBreakfast, customerCreatePizza, customerCreateRamen, customerCreateSeafood, customerCreateHabibiHouse);

    private static T? Pick<T>(int restaurant, T? breakfast, T? pizza, T? ramen, T? seafood, T? habibiHouse) where T : class => restaurant switch
    {
        RestaurantIndex.Breakfast => breakfast,
        RestaurantIndex.Pizza => pizza,
        RestaurantIndex.Ramen => ramen,
        RestaurantIndex.Seafood => seafood,
        RestaurantIndex.HabibiHouse => habibiHouse,
        _ => null,
    };
}
