using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.State;
using Dish = Quorvel.Game.Progression.AchievementsFullfill.DishEnum;

namespace Quorvel.Game.Progression;

/// <summary>Which dish variant a main-dish delivery is, from its kind and the delivery's topping flags.</summary>
public sealed partial class AchievementsFullfill
{
    private static readonly Dish[] PlainRamen = [Dish.Ramen, Dish.ramenEgg, Dish.ramenGreenOnion, Dish.ramenEggGreenOnion];
    private static readonly Dish[] BeefRamen = [Dish.ramenBeef, Dish.ramenBeefEgg, Dish.ramenBeefGreenOnion, Dish.ramenBeefEggGreenOnion];
    private static readonly Dish[] ChickenRamen = [Dish.ramenChicken, Dish.ramenChickenEgg, Dish.ramenChickenGreenOnion, Dish.ramenChickenEggGreenOnion];

    /// <summary>The Seafood topping set (lemon 1, asparagus 2, corn 4) to its place in the dish order.</summary>
    private static readonly int[] SeafoodSetOrder = [0, 1, 2, 4, 3, 5, 6, 7];

    public void Achievement27DefineType(int foodTypeIndex)
    {
        if (DishOf(ActiveRestaurant, foodTypeIndex) is { } dish)
            Achievement27(dish);
    }

    /// <summary>A dish counts the first time it is ever served.</summary>
    public void Achievement27(Dish dish)
    {
        if (mainSceneDataHandler is not { } main || (int)dish >= main.achievementDishStatus.Length || main.achievementDishStatus[(int)dish] != 0)
            return;
        main.achievementDishStatus[(int)dish] = 1;
        Add(27, 1);
    }

    public Dish? DishOf(int restaurant, int kind) => restaurant switch
    {
        RestaurantIndex.Breakfast => kind switch
        {
            3 => Dish.Egg + Bits("isTomato", "isBean"),
            9 => Has("isBacon") ? Dish.ToastBacon : Dish.Toast,
            _ => null,
        },
        RestaurantIndex.Pizza => kind switch
        {
            7 => Dish.Pepperon + PizzaVariant(),
            9 => Dish.Pineapple + PizzaVariant(),
            11 => Dish.Sausage + PizzaVariant(),
            _ => null,
        },
        RestaurantIndex.Ramen => (kind switch { 3 => BeefRamen, 9 => ChickenRamen, _ => PlainRamen })[Bits("isEgg", "isGreenOnion")],
        RestaurantIndex.Seafood => kind switch
        {
            3 or 10 or 14 => Dish.Salmon + SeafoodSetOrder[Bits("isLemon", "isAsparagus", "isCorn")] * 3 + (kind == 3 ? 0 : kind == 10 ? 1 : 2),
            _ => null,
        },
        RestaurantIndex.HabibiHouse => kind switch
        {
            4 or 13 => Dish.Falafel + HabibiHouseDishes.ExtrasIndex(Has("isTahini"), Has("isLemon"), Has("isParsley"), Has("isHummus")) * 2 + (kind == 13 ? 1 : 0),
            _ => null,
        },
        _ => null,
    };

    /// <summary>The first of basil, red onion and mushroom picks the variant.</summary>
    private int PizzaVariant() => Has("isBasil") ? 1 : Has("isRedOnion") ? 2 : Has("isMushroom") ? 3 : 0;

    private bool Has(string flag) => toppings?.HasTopping(flag) ?? false;

    /// <summary>The set flags as bits, the first flag lowest.</summary>
    private int Bits(params string[] flags)
    {
        var bits = 0;
        for (var i = 0; i < flags.Length; i++)
            if (Has(flags[i]))
                bits |= 1 << i;
        return bits;
    }
}
