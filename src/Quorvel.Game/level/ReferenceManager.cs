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
