using Quorvel.Game.State;
using Dish = Quorvel.Game.Progression.AchievementsFullfill.DishEnum;

namespace Quorvel.Game.Progression;

/// <summary>Which dish variant a main-dish delivery is, from its kind and the delivery's topping flags.</summary>
public sealed partial class AchievementsFullfill
{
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

    public Dish? DishOf(int restaurant, int kind) =>
        RestaurantIndex.IsValid(restaurant) ? QuorvelGame.Restaurants[restaurant].ServedDish(kind, new ServedToppings(toppings)) : null;
}
